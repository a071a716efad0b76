using SDL;
using static SDL.SDL3;

namespace Zembrio.Desktop.Window;

internal sealed class DisplayException(string message) : Exception(message);

/// <summary>The connection to the desktop. It must outlive the window and the audio device.</summary>
internal sealed class Display : IDisposable
{
    public Display()
    {
        // The click that focuses the window is a click like any other, and every finger is reported as itself.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetAppMetadata(GameWindow.Title, (string?)null, "zembrio");
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxDrivers());

            // Through XInput2, an instant click arrives twice under a window manager that grabs the button to raise
            // the window. Without it, the X server turns a touch into a click.
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

            // Some desktops would switch off their compositing for as long as the game runs.
            SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new DisplayException($"KZ7 Zembrio cannot open the display: {SDL_GetError()}");
        }

        // X11 takes the pixels as they are, which saves loading a graphics driver. Other drivers may need one.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    public void Dispose() => SDL_Quit();

    // Left to itself, SDL falls back to a driver that shows nothing, and the game would run unseen.
    private static string LinuxDrivers()
    {
        bool wayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        return wayland ? "wayland,x11" : "x11";
    }
}
