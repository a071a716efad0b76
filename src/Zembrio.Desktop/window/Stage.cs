using System.Numerics;
using Zembrio.Platform;

namespace Zembrio.Desktop.Window;

/// <summary>The game together with the services' screens and events: one frame of all that needs no window.</summary>
internal sealed class Stage : IWindowListener
{
    private readonly Overlay overlay;
    private readonly Dispatcher dispatcher;
    private bool windowHasFocus = true;
    private bool? reportedFocus;

    public Stage(Engine engine, Overlay overlay, Dispatcher dispatcher)
    {
        Engine = engine;
        this.overlay = overlay;
        this.dispatcher = dispatcher;
        engine.Root.Add(overlay.Root);
    }

    public Engine Engine { get; }

    public void Pressed(Vector2 pixel) => Engine.Press(pixel);

    public void Resized(Vector2 size) => Engine.Resize(size);

    public void FocusChanged(bool focus)
    {
        windowHasFocus = focus;
        ReportFocus();
    }

    public void Frame(TimeSpan elapsed, bool minimised)
    {
        if (!minimised)
        {
            overlay.ShowFrame(elapsed < Engine.LongestFrame ? elapsed : Engine.LongestFrame);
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
