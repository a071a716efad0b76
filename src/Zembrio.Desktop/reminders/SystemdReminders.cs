using Zembrio.Desktop.Storage;
using Zembrio.Platform;

namespace Zembrio.Desktop.Reminders;

/// <summary>
/// Reminders that arrive without the game. Calls only edit a list; a moment later a background thread hands the whole
/// list to systemd, in place of whatever an earlier run left there.
/// </summary>
internal sealed class SystemdReminders(UserTimer timer, TimeProvider clock) : INotificationScheduler, IDisposable
{
    // Long enough for a burst of calls to become one change, and for the first frame to be drawn undisturbed.
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(0.4);
    private static readonly TimeSpan PatienceAtExit = TimeSpan.FromSeconds(3);

    private readonly Lock gate = new();
    private readonly ManualResetEventSlim closing = new();
    private readonly List<Reminder> reminders = [];
    private bool changed;
    private Thread? worker;
    private int lastId;

    /// <summary>Uses this user's systemd. <paramref name="iconPng"/> is called on a background thread.</summary>
    public static SystemdReminders ForThisUser(DataFolder folder, Func<byte[]> iconPng, IDeveloperLog log)
    {
        // On Linux this is XDG_CONFIG_HOME, or ~/.config without it.
        string configFolder = Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var systemctl = new Systemctl(SearchPath.OfThisProcess);
        return new SystemdReminders(new UserTimer(configFolder, systemctl, folder, iconPng, log), TimeProvider.System);
    }

    public void CancelAll()
    {
        lock (gate)
        {
            reminders.Clear();
            NoteChange();
        }
    }

    public int ScheduleWithAppIcon(TimeSpan delay, Notification notification)
    {
        lock (gate)
        {
            reminders.Add(new Reminder(clock.GetUtcNow() + delay, notification));
            NoteChange();
            return ++lastId;
        }
    }

    /// <summary>Finishes a change that is still waiting: the game would not ask again until tomorrow.</summary>
    public void Dispose()
    {
        closing.Set();
        Volatile.Read(ref worker)?.Join(PatienceAtExit);
    }

    private void NoteChange()
    {
        changed = true;
        if (worker is null)
        {
            worker = new Thread(Work) { Name = "Reminders", IsBackground = true };
            worker.Start();
        }
    }

    private void Work()
    {
        closing.Wait(SettlingTime);
        while (TakeChange() is { } wanted)
        {
            timer.Set(wanted);
        }
    }

    /// <summary>The reminders if they have changed. Otherwise null, and the next change gets a new worker.</summary>
    private Reminder[]? TakeChange()
    {
        lock (gate)
        {
            if (!changed)
            {
                worker = null;
                return null;
            }

            changed = false;
            return [.. reminders];
        }
    }
}
