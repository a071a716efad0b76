using SkiaSharp;
using Zembrio.Platform;

namespace Zembrio.Desktop.Drawing;

/// <summary>A picture or a text, made ready to draw. Its units are the scene's, with y pointing down.</summary>
internal abstract class Drawable
{
    public SKRect Bounds { get; protected init; }

    public abstract void Draw(SKCanvas canvas, SKPaint paint, Color tint);
}
