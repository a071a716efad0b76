using System.Numerics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zembrio.Desktop.Window;

/// <summary>What the window reports. Places and sizes are in pixels.</summary>
internal interface IWindowListener
{
    void Pressed(Vector2 pixel);

    void Resized(Vector2 size);

    void FocusChanged(bool focus);
}

/// <summary>The native window: events in, pixels out.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "KZ7 Zembrio";

    private readonly SDL_Window* window;
    private SKSurface? surface;
    private bool exposed;

    public GameWindow()
    {
        // Whole multiples of 9 by 16, with room to spare for the title bar.
        SDL_Rect desktop;
        int unit = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Math.Max(1, (int)(Math.Min(desktop.w / 9f, desktop.h / 16f) * 0.9f))
            : 45;
        window = SDL_CreateWindow(Title, 9 * unit, 16 * unit,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
        {
            throw new DisplayException($"KZ7 Zembrio cannot open its window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(window, 9 * 20, 16 * 20);
    }

    public bool CloseRequested { get; private set; }

    // Wayland never says that a window is minimised, only that it cannot be seen.
    public bool Minimised =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>The window's own pixels. They last from frame to frame; a resize brings a new surface.</summary>
    public SKSurface Surface => surface ??= WrapPixels();

    public void SetIcon(SKBitmap rgba)
    {
        var icon = SDL_CreateSurfaceFrom(rgba.Width, rgba.Height, SDL_PIXELFORMAT_RGBA32, rgba.GetPixels(), rgba.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Reports every event since the last call, in order, so that no click is too short to be seen.</summary>
    public void PumpEvents(IWindowListener listener)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    listener.Pressed(new Vector2(e.button.x, e.button.y) * SDL_GetWindowPixelDensity(window));
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsTouchScreen(e.tfinger.touchID):
                    listener.Pressed(new Vector2(e.tfinger.x, e.tfinger.y) * PixelSize);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    DropSurface();
                    listener.Resized(PixelSize);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    listener.FocusChanged(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    exposed = true;
                    break;
                case SDL_EventType.SDL_EVENT_QUIT:
                    CloseRequested = true;
                    break;
            }
        }
    }

    /// <summary>Puts the changed areas of the surface on the screen.</summary>
    public void Present(ReadOnlySpan<SKRectI> areas)
    {
        if (exposed)
        {
            exposed = false;
            SDL_UpdateWindowSurface(window);
        }
        else if (!areas.IsEmpty)
        {
            var rects = stackalloc SDL_Rect[areas.Length];
            for (int i = 0; i < areas.Length; i++)
            {
                rects[i] = new() { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
            }

            SDL_UpdateWindowSurfaceRects(window, rects, areas.Length);
        }
    }

    public void Dispose()
    {
        DropSurface();
        SDL_DestroyWindow(window);
    }

    // A finger on a touchpad points at the pad, not at the window; its taps arrive as clicks.
    private static bool IsTouchScreen(SDL_TouchID device) => SDL_GetTouchDeviceType(device) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    private SKSurface WrapPixels()
    {
        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null)
        {
            throw new DisplayException($"KZ7 Zembrio cannot draw in its window: {SDL_GetError()}");
        }

        var colors = pixels->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            var other => throw new DisplayException($"KZ7 Zembrio cannot draw on a display of the format {other}."),
        };
        return SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, colors, SKAlphaType.Premul), pixels->pixels, pixels->pitch);
    }

    private void DropSurface()
    {
        surface?.Dispose();
        surface = null;
    }
}
