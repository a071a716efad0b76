using SkiaSharp;
using Zembrio.Platform;

namespace Zembrio.Desktop.Drawing;

internal static class Fonts
{
    private const int GlyphCacheBytes = 512 * 1024;

    private static readonly SKTypeface Regular = Load("Manrope-SemiBold.ttf");
    private static readonly SKTypeface Heavy = Load("Manrope-ExtraBold.ttf");

    // Growing letters pass through many sizes, each only for a frame, and would fill any cache that they are given.
    static Fonts() => SKGraphics.SetFontCacheLimit(GlyphCacheBytes);

    // Unhinted and placed between pixels, so that a text keeps its shape while it slides or grows.
    public static SKFont Create(TextStyle style) => new(style.Weight == Weight.Heavy ? Heavy : Regular, style.Size)
    {
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };

    private static SKTypeface Load(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
