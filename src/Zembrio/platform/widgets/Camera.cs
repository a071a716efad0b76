using System.Numerics;

namespace Zembrio.Platform;

/// <summary>A rectangle in fractions of the screen's width and height.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height);

/// <summary>Shows the design space, whose origin is its centre and whose y points up, in a part of the screen.</summary>
public sealed class Camera(Art backdrop, Color bars) : Component
{
    public const float DesignWidth = 540;
    public const float DesignHeight = 960;

    /// <summary>What lies behind the whole scene.</summary>
    public Art Backdrop { get; } = backdrop;

    /// <summary>The colour of the screen outside the viewport.</summary>
    public Color Bars { get; } = bars;

    public Viewport Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>From design units to pixels, whose y points down.</summary>
    public Matrix3x2 ToScreen(Vector2 screenSize)
    {
        var size = new Vector2(Viewport.Width, Viewport.Height) * screenSize;
        var centre = new Vector2(Viewport.X, Viewport.Y) * screenSize + size / 2;
        return Matrix3x2.CreateScale(size.X / DesignWidth, -size.Y / DesignHeight) * Matrix3x2.CreateTranslation(centre);
    }

    /// <summary>The point under a pixel; null in the bars, where panels that have slid away must not be pressed.</summary>
    public Vector2? ToDesign(Vector2 pixel, Vector2 screenSize)
    {
        Matrix3x2.Invert(ToScreen(screenSize), out var toDesign);
        var point = Vector2.Transform(pixel, toDesign);
        return MathF.Abs(point.X) <= DesignWidth / 2 && MathF.Abs(point.Y) <= DesignHeight / 2 ? point : null;
    }
}
