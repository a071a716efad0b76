/*
 * Answers the game's questions about its host and passes its requests to SDL. Quit and
 * SetTargetFrameRate only record a value, which takes effect when the property is read.
 */
using Zembrio.Platform;
using static SDL.SDL3;

namespace Zembrio.Desktop.Window;

internal sealed class DesktopApplication(IDeveloperLog log) : IApplication
{
    private readonly Reachability reachability = new();

    public int FramesPerSecond { get; private set; } = 60;

    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Can lag about three seconds behind the network, since a background thread does the asking.
    /// </summary>
    public bool IsOnline => reachability.IsOnline;

    public bool IsEditor => false;

    /// <summary>
    /// Read afresh from the local clock, so it can change while the game runs.
    /// </summary>
    public DateOnly Today => DateOnly.FromDateTime(DateTime.Now);

    public void SetTargetFrameRate(int framesPerSecond) => FramesPerSecond = framesPerSecond;

    public void KeepScreenOn() => SDL_DisableScreenSaver();

    public void OpenUrl(string url) => Links.Open(url, log);

    public void Quit() => QuitRequested = true;

    /// <summary>Puts a text on the clipboard; false when the system refuses.</summary>
    public bool Copy(string text)
    {
        bool copied = SDL_SetClipboardText(text);
        if (!copied)
        {
            log.Write($"Cannot copy to the clipboard: {SDL_GetError()}");
        }

        return copied;
    }
}
