using SkiaSharp;

namespace Zembrio.Desktop.Tests;

/// <summary>An X server of the test's own, on the first free display number.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly Daemon server;
    private readonly SKImageInfo screen;

    public VirtualDisplay(int width, int height)
    {
        // Without -noreset the server restarts whenever its last client leaves, and turns the next one away.
        server = new Daemon(new Command(
            "Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset", "-fbdir", folder.Path));
        screen = new(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);

        // The number is printed once the server accepts clients.
        Name = ":" + server.ReadLine();
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    public SKBitmap Screenshot()
    {
        // The server keeps its screen in this file: a header, then the pixels.
        byte[] file = File.ReadAllBytes(folder.PathOf("Xvfb_screen0"));
        var bitmap = new SKBitmap(screen);
        file.AsSpan(file.Length - bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }
}
