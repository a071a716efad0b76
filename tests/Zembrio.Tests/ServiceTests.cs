/*
 * Checks the links to services outside the game: leaderboards, the share chooser and reminders.
 * The device field records what the game asks of each service, and the tests compare those
 * recordings after taps, waits and focus changes. What the device stores or reports at start-up is
 * set before the Player is built, because the game reads it then.
 */
using Zembrio.Game;

namespace Zembrio.Tests;

public class ServiceTests
{
    private readonly Device device = new();

    [Theory]
    [InlineData(false, false, new string[0])]
    [InlineData(false, true, new string[0])]
    [InlineData(true, false, new[] { "sign in" })]
    [InlineData(true, true, new[] { "post 5400083 to zembrio-14-soru", "post 1000060 to zembrio-7-soru", "show" })]
    public void The_leaderboard_button_posts_both_records_when_online_and_signed_in(bool online, bool signedIn, string[] calls)
    {
        // Score and time are posted as one number, score times 1000 plus seconds: 5400 and 83 give
        // 5400083. The fast record is left at its default of 1000 and 60.
        device.Preferences.SetRecord(GameMode.Normal, new(5400, 83));
        (device.IsOnline, device.GamesServices.IsSignedIn) = (online, signedIn);

        new Player(device).Tap("Sıralama");

        // The first three calls come from start-up and happen even offline; only the rest are due
        // to the button.
        Assert.Equal(["initialize True", "activate", "sign in", .. calls], device.GamesServices.Calls);
    }

    [Fact]
    public void Sharing_opens_one_chooser_until_the_player_is_back()
    {
        var player = new Player(device);
        var calls = device.Bridge.Calls;
        player.Engine.SetFocus(true);
        player.Click("Paylaş");
        player.Click("Paylaş");
        // The chooser opens after a short delay, between 0.28 and 0.38 seconds, and the double
        // click must still lead to a single one.
        player.Wait(seconds: 0.28);
        Assert.Empty(calls);

        player.Wait(seconds: 0.1);
        player.Tap("Paylaş");
        // Losing focus means the chooser is in front; until focus returns, further taps are
        // ignored.
        player.Engine.SetFocus(false);
        player.Wait(seconds: 5);
        player.Tap("Paylaş");
        player.Wait(seconds: 5);
        Assert.Equal(
            [
                "intent.setAction(ACTION_SEND)",
                "intent.putExtra(EXTRA_TEXT, KZ7 - Zembrio Oyunu\n https://store.example.com/store/apps/details?id=com.example.zembrio)",
                "intent.setType(text/plain)",
                "android.content.Intent.createChooser(intent, KZ7 - Zembrio Oyunu)",
                "currentActivity.startActivity(chooser)",
            ],
            calls);

        player.Engine.SetFocus(true);
        player.Step();
        player.Click("Paylaş");
        player.Wait(seconds: 1);
        // Each chooser takes five calls, so ten means exactly one more was opened.
        Assert.Equal(10, calls.Count);
    }

    /// <summary>
    /// No chooser means no change of focus, so the button must become usable again without waiting
    /// for one. Only the failing bridge leaves a log entry.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_share_that_opens_no_chooser_leaves_the_button_usable(bool bridgeFails, bool inEditor)
    {
        var player = new Player(device);
        player.Engine.SetFocus(true);
        (device.Bridge.Broken, device.IsEditor) = (bridgeFails, inEditor);
        player.Click("Paylaş");
        player.Wait(seconds: 0.4);
        Assert.Empty(device.Bridge.Calls);
        Assert.Equal(bridgeFails, device.Log.Contains("Sharing failed: no such class"));

        (device.Bridge.Broken, device.IsEditor) = (false, false);
        player.Click("Paylaş");
        player.Wait(seconds: 0.4);

        Assert.NotEmpty(device.Bridge.Calls);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(-1, true)]
    public void Reminders_are_rescheduled_on_the_first_start_of_each_day(int daysLater, bool rescheduled)
    {
        _ = new Player(device);
        Assert.Equal(["boş", "05 / 03 / 2024"], device.Log[^2..]);
        // The delays are 1, 3, 5, 8, 11, 14, 17 and 20 days.
        Assert.Equal([24, 72, 120, 192, 264, 336, 408, 480], device.Reminders.Select(reminder => reminder.Delay.TotalHours));
        Assert.All(device.Reminders, reminder =>
            Assert.Equal(("KZ7 Zembrio", "Voder Odedudoda zamanı !"), (reminder.Notification.Title, reminder.Notification.Message)));
        // Taking one away makes rescheduling visible: 7 stay if nothing happens, and 8 rather than
        // 15 shows that the old ones are cleared first.
        device.Reminders.RemoveAt(0);

        // A day earlier counts as well, so the stored day is compared for difference, not for
        // order.
        device.Today = device.Today.AddDays(daysLater);
        _ = new Player(device);

        Assert.Equal(rescheduled ? 8 : 7, device.Reminders.Count);
    }
}
