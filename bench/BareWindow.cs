using System.Diagnostics;
using System.Numerics;
using SkiaSharp;
using Zembrio.Desktop.Drawing;
using Zembrio.Desktop.Window;
using Zembrio.Platform;

namespace Zembrio.Bench;

/// <summary>The yardstick: 28 lettered hexagons over a kept background, on the game's own stack.</summary>
internal sealed class BareWindow : ISubject, IWindowListener
{
    private const string Letters = "ABCÇDEFGĞHIİJKLMNOÖPRSŞTUÜVY";

    private readonly Display display = new();
    private readonly GameWindow window = new();
    private readonly FrameClock clock = new();
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKFont font = Fonts.Create(new(40, Weight.Heavy));
    private readonly SKPath hexagon = SKPath.ParseSvgPathData("M0-46 40-23V23L0 46-40 23V-23z");
    private readonly SKTextBlob[] letters = new SKTextBlob[Letters.Length];
    private readonly SKImage background;

    public BareWindow()
    {
        window.Surface.Canvas.Clear(SKColors.MidnightBlue);
        background = window.Surface.Snapshot();
        for (int i = 0; i < letters.Length; i++)
        {
            letters[i] = SKTextBlob.Create(Letters.AsSpan(i, 1), font)!;
        }
    }

    public void NextFrame()
    {
        clock.WaitForFrame(30);
        window.PumpEvents(this);
    }

    public TimeSpan Draw()
    {
        long start = Stopwatch.GetTimestamp();
        var canvas = window.Surface.Canvas;
        canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
        for (int i = 0; i < letters.Length; i++)
        {
            canvas.Scale(background.Width / Camera.DesignWidth);
            canvas.Translate(120 + i % 4 * 86 + i / 4 % 2 * 43, 250 + i / 4 * 76);
            paint.Color = SKColors.Gold;
            canvas.DrawPath(hexagon, paint);
            paint.Color = SKColors.Black;
            canvas.DrawText(letters[i], -13, 14, paint);
            canvas.ResetMatrix();
        }

        var drawing = Stopwatch.GetElapsedTime(start);
        window.Present([SKRectI.Create(background.Width, background.Height)]);
        return drawing;
    }

    public bool Play() => true;

    public void Pressed(Vector2 pixel)
    {
    }

    public void Resized(Vector2 size)
    {
    }

    public void FocusChanged(bool focus)
    {
    }

    public void Dispose()
    {
        window.Dispose();
        display.Dispose();
    }
}
