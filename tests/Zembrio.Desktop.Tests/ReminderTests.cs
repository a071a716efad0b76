/*
 * Tests the reminders that systemd shows while the game is closed, from the unit files to the
 * notification on a desktop. Reschedule plays one short run of the game against a FakeSystemctl,
 * which records its orders; the tests then look at the files, the orders and the log. The class is
 * itself the developer log that UserTimer gets, so its lines land in a list here. The desktop test
 * has systemd parse the service, then runs the parsed command on a private bus and a virtual
 * display with a real dunst.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SkiaSharp;
using Zembrio.Desktop.Reminders;
using Zembrio.Desktop.Storage;
using Zembrio.Platform;

namespace Zembrio.Desktop.Tests;

public sealed class ReminderTests : IDisposable, IDeveloperLog
{
    private static readonly Notification Reminder = new("KZ7 Zembrio", "Voder Odedudoda zamanı !", default, default);

    private readonly TemporaryFolder home = new();
    private readonly FakeSystemctl systemctl = new();
    private readonly List<string> log = [];
    private readonly DataFolder data;

    public ReminderTests()
    {
        // The name is full of characters that mean something to systemd or a shell, so the icon's
        // path tests the escaping as well. In a raw string \n stays a backslash and an n.
        data = DataFolder.Open(home.PathOf("""a 100%h $HOME "b" 'c' \n #ş"""), TextWriter.Null);
    }

    private string TimerPath => home.PathOf("config/systemd/user/zembrio-reminders.timer");

    private string ServicePath => home.PathOf("config/systemd/user/zembrio-reminders.service");

    void IDeveloperLog.Write(string line) => log.Add(line);

    public void Dispose()
    {
        // The data folder lies inside home, so it is closed before home is deleted.
        data.Dispose();
        systemctl.Dispose();
        home.Dispose();
    }

    [Fact]
    public void Rescheduling_and_quitting_at_once_leaves_one_valid_timer_with_only_the_new_times()
    {
        // Stands for an earlier run, whose one-hour reminder must not survive the next one.
        Reschedule(systemctl.Folder, Reminder, hours: [1]);
        int earlierOrders = systemctl.Orders.Length;

        Reschedule(systemctl.Folder, Reminder, hours: [24, 72, 480]);

        // The clock stands at 22:30 with an offset of three hours, which is 19:30 UTC on 5 March.
        // Adding 24, 72 and 480 hours, or 1, 3 and 20 days, gives the 6th, the 8th and the 25th.
        Assert.Equal(
            [
                "OnCalendar=2040-03-06 19:30:00 UTC", "OnCalendar=2040-03-08 19:30:00 UTC",
                "OnCalendar=2040-03-25 19:30:00 UTC", "Persistent=true",
            ],
            File.ReadLines(TimerPath).SkipWhile(line => line != "[Timer]").Skip(1).TakeWhile(line => line != ""));
        // Only the second run's orders count. Enabling skips its own reload because one follows
        // anyway, and the restart comes last so that the timer starts from the reloaded file.
        Assert.Equal(
            [
                "--user show --property=Version", "--user enable --no-reload zembrio-reminders.timer",
                "--user daemon-reload", "--user restart zembrio-reminders.timer",
            ],
            systemctl.Orders[earlierOrders..]);
        // The real systemd must accept both files without a word, which the fake one cannot tell.
        Assert.Equal((0, "", ""), Verify(logLevel: "info"));
        Assert.Empty(log);
    }

    [Fact]
    public void Cancelling_removes_what_an_earlier_run_scheduled()
    {
        Reschedule(systemctl.Folder, Reminder, hours: [24]);

        Reschedule(systemctl.Folder, Reminder, hours: []);

        // The service has to go as well as the timer.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(TimerPath)!));
        Assert.Contains("--user disable --now zembrio-reminders.timer", systemctl.Orders);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_manager_one_line_is_logged_and_nothing_is_written(bool systemdInstalled)
    {
        using var refusing = new FakeSystemctl(exitCode: 1);

        // With true, a systemctl is found but fails; with false, the search path is a folder that
        // has none.
        Reschedule(systemdInstalled ? refusing.Folder : home.Path, Reminder, hours: [24, 72]);

        // The run cancels once and schedules twice, yet may complain only once.
        Assert.Single(log);
        Assert.False(Directory.Exists(home.PathOf("config")));
    }

    /// <summary>
    /// The second message starts like an option and holds a specifier, a variable, quotes, a
    /// semicolon and a backslash; each must arrive as plain text.
    /// </summary>
    [Theory]
    [InlineData("Voder Odedudoda zamanı !")]
    [InlineData("""-5 %h ${HOME} "a" ; b\c""")]
    public void The_service_shows_the_reminder_and_its_icon_on_a_real_desktop(string message)
    {
        Reschedule(systemctl.Folder, Reminder with { Message = message }, hours: [24]);
        using var display = new VirtualDisplay(640, 480);
        // The daemon prints its address as its first line, and the programs below find the bus by
        // that.
        using var bus = new Daemon(PrivateBus());
        var desktop = new Dictionary<string, string?>
        {
            ["DBUS_SESSION_BUS_ADDRESS"] = bus.ReadLine(),
            ["DISPLAY"] = display.Name,
            ["WAYLAND_DISPLAY"] = null,
        };
        Command OnDesktop(string program, params string[] arguments) => new(program, arguments) { Environment = desktop };
        Command AskDunst(string method) => OnDesktop(
            "busctl", "--user", "--json=short", "call",
            "org.freedesktop.Notifications", "/org/freedesktop/Notifications", "org.dunstproject.cmd0", method);
        using var dunst = new Daemon(OnDesktop("dunst", "-config", "/dev/null"));
        // A started dunst is not yet on the bus, so it is asked until it answers, for 30 seconds
        // at most.
        Assert.True(SpinWait.SpinUntil(() => AskDunst("Ping").Run().ExitCode == 0, TimeSpan.FromSeconds(30)));

        OnDesktop("sh", "-c", ServiceCommandLine()).Output();

        // Only closed notifications are listed.
        AskDunst("NotificationCloseAll").Output();
        var shown = Assert.Single(JsonNode.Parse(AskDunst("NotificationListHistory").Output())!["data"]![0]!.AsArray())!;
        Assert.Equal("KZ7 Zembrio", (string?)shown["summary"]!["data"]);
        Assert.Equal(message, (string?)shown["body"]!["data"]);
        Assert.Equal(data.PathOf("icon.png"), (string?)shown["icon_path"]!["data"]);
        // Icon draws the same picture again, so the saved file can be compared byte by byte.
        Assert.Equal(Icon(), File.ReadAllBytes(data.PathOf("icon.png")));
    }

    private static byte[] Icon()
    {
        using var bitmap = new SKBitmap(32, 32);
        bitmap.Erase(SKColors.Gold);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>One short run of the game, on the evening of 5 March 2040 in Istanbul.</summary>
    private void Reschedule(string searchPath, Notification notification, int[] hours)
    {
        // Disposal at the end of the method stands for quitting right after the last call, so the
        // tests see only what outlasts the run.
        using var reminders = new SystemdReminders(
            new UserTimer(home.PathOf("config"), new Systemctl(new(searchPath)), data, Icon, this),
            new ManualClock(new DateTimeOffset(2040, 3, 5, 22, 30, 0, TimeSpan.FromHours(3))));
        // Each run cancels before it schedules; with no hours it is a run that only cancels.
        reminders.CancelAll();
        foreach (int delay in hours)
        {
            reminders.ScheduleWithAppIcon(TimeSpan.FromHours(delay), notification);
        }
    }

    /// <summary>
    /// The variables point systemd at the temporary folder, so that the units of the user who runs
    /// the tests play no part.
    /// </summary>
    private (int ExitCode, string Output, string Errors) Verify(string logLevel) =>
        new Command("systemd-analyze", "--user", "verify", TimerPath, ServicePath)
        {
            Environment = new()
            {
                ["HOME"] = home.Path,
                ["XDG_CONFIG_HOME"] = home.PathOf("config"),
                ["XDG_RUNTIME_DIR"] = home.Path,
                ["SYSTEMD_LOG_LEVEL"] = logLevel,
            },
        }.Run();

    /// <summary>The command as systemd itself has parsed it, which its debugging output quotes for a shell.</summary>
    private string ServiceCommandLine()
    {
        // Takes the command from the debugging output. In the replacement below, \$\${HOME} first
        // matches as \$\$ and becomes \$, which leaves \${HOME}, and the shell prints ${HOME} as
        // text. A dollar that was not doubled in the unit gives \${HOME} at once, and the whole
        // variable vanishes, so the message no longer matches.
        string parsed = Regex.Match(Verify(logLevel: "debug").Output, "Command Line: (.*busctl.*)").Groups[1].Value;

        // Variables are the one thing left until the command is run: $$ becomes $, and ${NAME} its value.
        return Regex.Replace(parsed, @"\\\$(\\\$|\{\w+\})", match => match.Groups[1].Value == @"\$" ? @"\$" : "");
    }

    /// <summary>A bus that knows no services, so that it cannot start a notification daemon of its own.</summary>
    private Command PrivateBus()
    {
        // A bus refuses what no policy allows, so this one lets its clients own names, send and
        // receive.
        File.WriteAllText(home.PathOf("bus.conf"), $"""
            <busconfig>
              <listen>unix:dir={home.Path}</listen>
              <policy context="default"><allow own="*"/><allow send_destination="*"/><allow receive_sender="*"/></policy>
            </busconfig>
            """);
        return new Command("dbus-daemon", "--config-file", home.PathOf("bus.conf"), "--print-address");
    }
}
