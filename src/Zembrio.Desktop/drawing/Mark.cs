using System.Numerics;
using SkiaSharp;
using Zembrio.Platform;

namespace Zembrio.Desktop.Drawing;

/// <summary>One thing drawn in one place. Equal marks give equal pixels.</summary>
internal readonly record struct Mark(Drawable Drawable, Matrix3x2 ToScreen, Color Tint)
{
    private const float StepsPerPixel = 8;

    /// <summary>The pixels that the mark may touch.</summary>
    public SKRectI Bounds { get; } =
        SKRectI.Inflate(SKRectI.Ceiling(ToScreen.ToSkia().MapRect(Drawable.Bounds), outwards: true), 1, 1);

    /// <summary>Easings never quite arrive; rounding away what no eye could see lets their marks come to rest.</summary>
    public static Mark Rounded(Drawable drawable, Matrix3x2 m, Color tint)
    {
        float steps = MathF.Max(1, drawable.Bounds.Width + drawable.Bounds.Height) * StepsPerPixel;
        return new(
            drawable,
            new(Round(m.M11, steps), Round(m.M12, steps), Round(m.M21, steps), Round(m.M22, steps),
                Round(m.M31, StepsPerPixel), Round(m.M32, StepsPerPixel)),
            tint);
    }

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        canvas.SetMatrix(ToScreen.ToSkia());
        Drawable.Draw(canvas, paint, Tint);
    }

    private static float Round(float value, float steps) => MathF.Round(value * steps) / steps;
}
