/*
 * Stands in for the phone: it implements four platform interfaces itself, holds fakes for the
 * others and keeps what the game did for tests to read. Player passes the result of Facilities to
 * the scene, and a Device given to a second Player carries its preferences, log and reminders
 * over.
 */
using Zembrio.Platform;

namespace Zembrio.Tests;

/// <summary>All that lies outside the game. It outlives a run, so a second player on it is a restart.</summary>
internal sealed class Device(int seed = 1) : IApplication, IDeveloperLog, IRandom, INotificationScheduler
{
    /// <summary>
    /// Seeded, so a test draws the same words on each run. A restart on the same device continues
    /// the sequence and does not repeat it.
    /// </summary>
    private readonly Random random = new(seed);

    public MemoryPreferences Preferences { get; } = new();

    public FakeAudio Audio { get; } = new();

    public FakeGamesServices GamesServices { get; } = new();

    public FakeBridge Bridge { get; } = new();

    public List<string> Log { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    public List<(TimeSpan Delay, Notification Notification)> Reminders { get; } = [];

    public bool IsOnline { get; set; }

    public bool IsEditor { get; set; }

    public DateOnly Today { get; set; } = new(2024, 3, 5);

    public int FrameRate { get; private set; }

    public bool ScreenKeptOn { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>
    /// Advertising comes from the caller because each Player has its own, so advertisements do not
    /// outlive a run as the rest does.
    /// </summary>
    public Facilities Facilities(IAdvertising advertising) =>
        new(this, Preferences, this, this, Audio, advertising, GamesServices, Bridge, this);

    public void SetTargetFrameRate(int framesPerSecond) => FrameRate = framesPerSecond;

    public void KeepScreenOn() => ScreenKeptOn = true;

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Quit() => HasQuit = true;

    public void Write(string line) => Log.Add(line);

    public int Below(int limit) => random.Next(limit);

    public void CancelAll() => Reminders.Clear();

    public int ScheduleWithAppIcon(TimeSpan delay, Notification notification)
    {
        Reminders.Add((delay, notification));
        // The count after adding serves as the id, so ids start at 1, and again at 1 after
        // CancelAll.
        return Reminders.Count;
    }
}
