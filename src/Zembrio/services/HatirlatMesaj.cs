/*
 * Compares the stored date with today's at start and, when they differ, replaces the pending
 * reminders with a new set. A later start on the same day returns early and leaves the schedule
 * alone.
 */
using System.Globalization;
using Zembrio.Platform;

namespace Zembrio.Services;

/// <summary>Keeps eight reminders ahead of the player, counted from the first start of the latest day of play.</summary>
public sealed class HatirlatMesaj : SahneDavranisi
{
    private const string DateKey = "kobmsjtrh";

    /// <summary>
    /// Hours from the moment of scheduling, so the reminders fall 1 to 20 days later.
    /// </summary>
    private static readonly int[] hatirlatmaSaatleri = [24, 72, 120, 192, 264, 336, 408, 480];

    private static readonly Notification Reminder =
        new("KZ7 Zembrio", "Voder Odedudoda zamanı !", SmallIconColor: new(0, 0.6f, 1, 1), SmallIcon.Message);

    protected override void Baslangic()
    {
        // The default can never equal a formatted date, so a first start always schedules.
        string lastScheduled = Host.Preferences.GetString(DateKey, "boş");
        string today = Host.Application.Today.ToString("dd / MM / yyyy", CultureInfo.InvariantCulture);
        Host.Log.Write(lastScheduled);
        Host.Log.Write(today);
        if (lastScheduled == today)
        {
            return;
        }

        Host.Preferences.SetString(DateKey, today);
        // Without this, each new day of play would add another eight to those still pending.
        Host.Notifications.CancelAll();
        foreach (int hours in hatirlatmaSaatleri)
        {
            Host.Notifications.ScheduleWithAppIcon(TimeSpan.FromHours(hours), Reminder);
        }
    }
}
