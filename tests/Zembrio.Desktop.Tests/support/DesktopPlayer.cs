/*
 * Lets tests play the game with the desktop's real services in place of some of the base player's
 * fakes. Services creates a temporary home, an overlay and a dispatcher, and its Replace method
 * builds the facilities around them. The stage receives the same overlay and dispatcher, and the
 * Frame override sends the base player's frames through it, so that screens, callbacks and game
 * advance together.
 */
using SkiaSharp;
using Zembrio.Desktop.Ads;
using Zembrio.Desktop.Drawing;
using Zembrio.Desktop.Leaderboards;
using Zembrio.Desktop.Sharing;
using Zembrio.Desktop.Storage;
using Zembrio.Desktop.Window;
using Zembrio.Platform;

namespace Zembrio.Desktop.Tests;

/// <summary>A player without a window, but with the desktop's own advertisements, leaderboards, chooser and painter.</summary>
internal sealed class DesktopPlayer : Player, IDisposable
{
    public const string EarnButton = "Video izle, Değiştir jokeri kazan";

    private readonly Services services;

    public DesktopPlayer(Device? device = null, string? savedBoards = null)
        : this(device ?? new() { IsOnline = true }, new Services(savedBoards))
    {
    }

    /// <summary>
    /// The services are created before this runs because the base constructor already needs
    /// Replace. Stage is still null during that call, so no frame may run in it.
    /// </summary>
    private DesktopPlayer(Device device, Services services)
        : base(device, services.Replace)
    {
        this.services = services;
        Stage = new(Engine, services.Overlay, services.Dispatcher);
        // Runs frames, so Stage must be set by now. The start-up loads settle in this time: a test
        // that is offline finds the failure logged right after construction.
        Wait(seconds: 1.5);
    }

    public Stage Stage { get; }

    public bool Minimised { get; set; }

    public bool Covered => services.Overlay.CoversGame;

    public List<string> Clipboard => services.Clipboard;

    public string SavedBoards => File.ReadAllText(services.Home.PathOf("leaderboards.json"));

    /// <summary>
    /// The surface draws straight into the bitmap's memory, so the bitmap must outlive it.
    /// </summary>
    public static SKSurface SurfaceOn(SKBitmap bitmap) => SKSurface.Create(bitmap.Info, bitmap.GetPixels());

    public SKBitmap NewBitmap() => new((int)Engine.ScreenSize.X, (int)Engine.ScreenSize.Y, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>
    /// The caller owns the bitmap and disposes of it.
    /// </summary>
    public SKBitmap Picture()
    {
        var bitmap = NewBitmap();
        using var surface = SurfaceOn(bitmap);
        using var painter = new Painter();
        painter.Paint(surface, Engine);
        return bitmap;
    }

    public void Dispose()
    {
        // The data folder is closed before the directory beneath it is deleted.
        services.Folder.Dispose();
        services.Home.Dispose();
    }

    protected override void Frame(TimeSpan elapsed) => Stage.Frame(elapsed, Minimised);

    private sealed class Services
    {
        public Services(string? savedBoards)
        {
            // Must be written before the folder is opened, so that the leaderboards find it. Home
            // already exists, as property initialisers run before the constructor's body.
            File.WriteAllText(Home.PathOf("leaderboards.json"), savedBoards ?? "{}");
            Folder = DataFolder.Open(Home.Path, TextWriter.Null);
        }

        public TemporaryFolder Home { get; } = new();

        public DataFolder Folder { get; }

        public Overlay Overlay { get; } = new();

        public Dispatcher Dispatcher { get; } = new();

        public List<string> Clipboard { get; } = [];

        /// <summary>
        /// Facilities that are not named here stay the fakes. The local player is called "deniz",
        /// the name under which scores are posted.
        /// </summary>
        public Facilities Replace(Facilities fakes) => fakes with
        {
            Advertising = new HouseAds(fakes.Application, Overlay, Dispatcher),
            GamesServices = new LocalLeaderboards(Folder, "deniz", Overlay, Dispatcher),
            Bridge = new ShareBridge(new Chooser(Overlay, Dispatcher, Copy, fakes.Application.OpenUrl)),
        };

        private bool Copy(string text)
        {
            Clipboard.Add(text);
            return true;
        }
    }
}
