using System.Globalization;
using Zembrio.Platform;

namespace Zembrio.Desktop.Reminders;

/// <summary>The texts of the systemd timer and of the service that it starts.</summary>
internal static class UnitFiles
{
    public const string TimerName = "zembrio-reminders.timer";
    public const string ServiceName = "zembrio-reminders.service";

    /// <summary>
    /// A persistent timer makes up for any moment between its last firing and now. These are single moments, all
    /// still to come, so a new schedule has nothing to make up for, while one missed with the machine off is caught.
    /// </summary>
    public static string Timer(IEnumerable<Reminder> reminders) => $"""
        [Unit]
        Description=KZ7 Zembrio reminders

        [Timer]
        {string.Join('\n', reminders.Select(OnCalendar))}
        Persistent=true

        [Install]
        WantedBy=timers.target

        """;

    /// <summary>
    /// busctl comes with systemd, so it is there wherever the timer is. A missed reminder fires at login, often before
    /// the desktop can show it, hence the further tries.
    /// </summary>
    public static string Service(Notification notification, string iconPath) => $"""
        [Unit]
        Description=KZ7 Zembrio reminder
        After=graphical-session.target
        StartLimitIntervalSec=1h
        StartLimitBurst=20

        [Service]
        ExecStart=busctl --user --quiet -- call {string.Join(' ', NotifyCall(notification, iconPath))}
        Restart=on-failure
        RestartSec=30

        """;

    // In UTC, so that travel and summer time move nothing.
    private static string OnCalendar(Reminder reminder) =>
        string.Create(CultureInfo.InvariantCulture, $"OnCalendar={reminder.Due.UtcDateTime:yyyy-MM-dd HH:mm:ss} UTC");

    private static string[] NotifyCall(Notification notification, string iconPath)
    {
        const string Desktop = "org.freedesktop.Notifications";
        const string Sender = "KZ7 Zembrio";
        const string ReplacesNothing = "0", NoActions = "0", NoHints = "0", UsualTimeout = "-1";
        return
        [
            Desktop, "/org/freedesktop/Notifications", Desktop, "Notify", "susssasa{sv}i",
            Quote(Sender), ReplacesNothing, Quote(FileUri(iconPath)), Quote(notification.Title),
            Quote(notification.Message), NoActions, NoHints, UsualTimeout,
        ];
    }

    private static string FileUri(string path) =>
        "file://" + string.Join('/', path.Split('/').Select(Uri.EscapeDataString));

    // Even between quotes, systemd expands specifiers after % and variables after $.
    private static string Quote(string text) =>
        '"' + text.Replace(@"\", @"\\").Replace("\"", "\\\"").Replace("\n", @"\n").Replace("%", "%%").Replace("$", "$$") + '"';
}
