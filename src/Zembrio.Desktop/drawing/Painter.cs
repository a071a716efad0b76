/*
 * Reads each frame into marks, lets Damage compare them with the previous frame's, and repaints
 * only the rectangles that differ: backdrop first, then the marks that reach into them. A new
 * surface first gets its bars and backdrop, whose snapshot serves until the surface changes again.
 * The returned span is overwritten by the next call to Paint.
 */
using SkiaSharp;
using Zembrio.Platform;

namespace Zembrio.Desktop.Drawing;

/// <summary>Draws a scene onto a surface that keeps its pixels, so only what has changed is drawn again.</summary>
internal sealed class Painter : IDisposable
{
    private readonly SceneReader reader = new();
    private readonly Damage damage = new();
    private readonly List<Mark> marks = [];
    private readonly SKPaint paint = NewPaint();
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly SKRectI[] wholeScreen = new SKRectI[1];
    private SKSurface? lastSurface;
    private SKImage? backdrop;
    private SKRectI viewport;

    public static SKPaint NewPaint() => new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Returns the areas that were drawn: on a surface that it did not draw on last, everything.</summary>
    public ReadOnlySpan<SKRectI> Paint(SKSurface surface, Engine engine)
    {
        reader.Read(engine, marks);
        var canvas = surface.Canvas;
        if (surface != lastSurface)
        {
            lastSurface = surface;
            PaintBackdrop(surface, engine);
            // The result is dropped, but the call stores these marks, so the next frame is
            // compared with this one.
            damage.Find(marks, viewport);
            PaintArea(canvas, viewport);
            return wholeScreen;
        }

        var areas = damage.Find(marks, viewport);
        foreach (var area in areas)
        {
            PaintArea(canvas, area);
        }

        return areas;
    }

    public void Dispose()
    {
        backdrop?.Dispose();
        paint.Dispose();
        copy.Dispose();
    }

    private void PaintBackdrop(SKSurface surface, Engine engine)
    {
        var (size, (x, y, width, height)) = (engine.ScreenSize, engine.Camera.Viewport);
        wholeScreen[0] = SKRectI.Create((int)size.X, (int)size.Y);
        // The camera gives fractions of the screen: an x of 0.25 on 800 pixels starts at 200.
        viewport = SKRectI.Round(SKRect.Create(x * size.X, y * size.Y, width * size.X, height * size.Y));

        var canvas = surface.Canvas;
        canvas.Clear(engine.Camera.Bars.ToSkia());
        canvas.Save();
        canvas.ClipRect(viewport);
        reader.MarkOf(engine.Camera.Backdrop, engine.Camera.ToScreen(size), Color.White).Draw(canvas, paint);
        canvas.Restore();
        backdrop?.Dispose();
        backdrop = surface.Snapshot();
    }

    private void PaintArea(SKCanvas canvas, SKRectI area)
    {
        // Mark.Draw replaces the canvas matrix; restoring it keeps the next area's clip and
        // backdrop in plain pixels.
        canvas.Save();
        canvas.ClipRect(area);
        // Src overwrites instead of blending, so old marks vanish even where the backdrop is
        // translucent.
        canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default, copy);
        foreach (var mark in marks)
        {
            if (mark.Bounds.IntersectsWith(area))
            {
                mark.Draw(canvas, paint);
            }
        }

        canvas.Restore();
    }
}
