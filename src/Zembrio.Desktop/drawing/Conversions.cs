/*
 * Carries colours and transforms over to Skia, whose matrix is laid out as the transpose of
 * Matrix3x2.
 */
using System.Numerics;
using SkiaSharp;
using Zembrio.Platform;

namespace Zembrio.Desktop.Drawing;

internal static class Conversions
{
    public static SKColor ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
