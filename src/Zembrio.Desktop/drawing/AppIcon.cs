using SkiaSharp;
using Zembrio.Platform;
using Zembrio.Scene;

namespace Zembrio.Desktop.Drawing;

/// <summary>The game's logo as an icon, for the window and for notifications.</summary>
internal static class AppIcon
{
    private const int Size = 128;

    /// <summary>Red, green, blue and alpha bytes, not premultiplied.</summary>
    public static SKBitmap Render()
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = Painter.NewPaint();
        canvas.Clear();
        canvas.Translate(Size / 2f, Size / 2f);
        new Sketch(Drawings.Logo).Draw(canvas, paint, Color.White);
        return bitmap;
    }

    public static byte[] Png()
    {
        using var bitmap = Render();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
