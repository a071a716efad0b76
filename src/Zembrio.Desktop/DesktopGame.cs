using Zembrio.Desktop.Ads;
using Zembrio.Desktop.Audio;
using Zembrio.Desktop.Drawing;
using Zembrio.Desktop.Leaderboards;
using Zembrio.Desktop.Reminders;
using Zembrio.Desktop.Sharing;
using Zembrio.Desktop.Storage;
using Zembrio.Desktop.Window;
using Zembrio.Platform;
using Zembrio.Scene;
using Zembrio.WordBank;

namespace Zembrio.Desktop;

/// <summary>The game in its window, wired to the desktop's facilities.</summary>
internal sealed class DesktopGame : IDisposable
{
    private readonly FileLog log;
    private readonly DesktopApplication application;
    private readonly DesktopAudio audio;
    private readonly SystemdReminders reminders;
    private readonly Painter painter = new();
    private readonly FrameClock clock;

    public DesktopGame(DataFolder folder)
    {
        // The questions are read on another core while the window opens.
        new Thread(() => _ = Soru.RowCount) { IsBackground = true }.Start();
        Window = new();
        using (var icon = AppIcon.Render())
        {
            Window.SetIcon(icon);
        }

        log = new(folder);
        application = new(log);
        audio = DesktopAudio.Open(log);
        reminders = SystemdReminders.ForThisUser(folder, AppIcon.Png, log);

        var overlay = new Overlay();
        var dispatcher = new Dispatcher();
        var facilities = new Facilities(
            application,
            new FilePreferences(folder),
            log,
            new SystemRandom(),
            audio,
            new HouseAds(application, overlay, dispatcher),
            new LocalLeaderboards(folder, Environment.UserName, overlay, dispatcher),
            new ShareBridge(new Chooser(overlay, dispatcher, application.Copy, application.OpenUrl)),
            reminders);
        Stage = new(GameScene.Start(facilities, Window.PixelSize), overlay, dispatcher);
        clock = new();
    }

    public GameWindow Window { get; }

    public Stage Stage { get; }

    /// <summary>Waits for the next frame and plays it; false once the game is to end.</summary>
    public bool NextFrame()
    {
        var elapsed = clock.WaitForFrame(application.FramesPerSecond);
        Window.PumpEvents(Stage);
        Stage.Frame(elapsed, Window.Minimised);
        return !Window.CloseRequested && !application.QuitRequested;
    }

    public void Draw()
    {
        if (!Window.Minimised)
        {
            Window.Present(painter.Paint(Window.Surface, Stage.Engine));
        }
    }

    public void Dispose()
    {
        painter.Dispose();
        Window.Dispose();
        audio.Dispose();
        reminders.Dispose();
        log.Dispose();
    }
}
