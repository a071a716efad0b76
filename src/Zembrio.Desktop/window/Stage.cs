using System.Numerics;
using Zembrio.Platform;

namespace Zembrio.Desktop.Window;

/// <summary>The game together with the services' screens and events: one frame of all that needs no window.</summary>
internal sealed class Stage : IWindowListener
{
    private const float DoubleClickPixels = 10;

    private static readonly TimeSpan DoubleClickTime = TimeSpan.FromSeconds(0.4);

    private readonly Overlay overlay;
    private readonly Dispatcher dispatcher;
    private bool windowHasFocus = true;
    private bool? reportedFocus;
    private TimeSpan now;
    private (Vector2 Pixel, TimeSpan Time, bool Covered) lastPress;

    public Stage(Engine engine, Overlay overlay, Dispatcher dispatcher)
    {
        Engine = engine;
        this.overlay = overlay;
        this.dispatcher = dispatcher;
        engine.Root.Add(overlay.Root);
    }

    public Engine Engine { get; }

    public void Pressed(Vector2 pixel)
    {
        // When a click has opened or closed a screen, the second half of a double click is not meant for what is there now.
        bool repeats = now - lastPress.Time < DoubleClickTime && Vector2.Distance(pixel, lastPress.Pixel) < DoubleClickPixels;
        if (!repeats || lastPress.Covered == overlay.CoversGame)
        {
            lastPress = (pixel, now, overlay.CoversGame);
            Engine.Press(pixel);
        }
    }

    public void Resized(Vector2 size) => Engine.Resize(size);

    public void FocusChanged(bool focus)
    {
        windowHasFocus = focus;
        ReportFocus();
    }

    public void Frame(TimeSpan elapsed, bool minimised)
    {
        now += elapsed;
        if (!minimised)
        {
            overlay.ShowFrame(Engine.WithoutStall(elapsed));
        }

        dispatcher.Run(elapsed);
        ReportFocus();
        Engine.Frame(elapsed, paused: minimised || overlay.CoversGame);
    }

    private void ReportFocus()
    {
        bool focus = windowHasFocus && !overlay.CoversGame;
        if (focus != reportedFocus)
        {
            reportedFocus = focus;
            Engine.SetFocus(focus);
        }
    }
}
