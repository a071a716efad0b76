/*
 * Drives the desktop's advertisements, leaderboards and share chooser through a DesktopPlayer,
 * with no window. A typical test builds its own player, presses controls by their labels or at a
 * pixel, lets frames pass with Wait or Step, and then reads the outcome from the visible labels,
 * the device's log and opened links, or the clipboard. The joker count and the clock are read from
 * static members of Oyun, so they must be read while the player under test is the one that last
 * set them.
 */
using System.Numerics;
using Zembrio.Game;
using Zembrio.Platform;
using Zembrio.Services;

namespace Zembrio.Desktop.Tests;

public class ServiceScreenTests
{
    private const string SharedText = "KZ7 - Zembrio Oyunu\n https://store.example.com/store/apps/details?id=com.example.zembrio";

    /// <summary>
    /// The two cases lie on either side of the video's end. Leaving after 4.8 seconds keeps the
    /// single joker and logs no Rewarded; after 5.1 seconds there are two jokers, and Rewarded
    /// comes before Closed.
    /// </summary>
    [Theory]
    [InlineData(4.8, "Vazgeç, joker istemiyorum", 1, "Loaded Opened Started LeftApplication Closed Loaded")]
    [InlineData(5.1, "Oyuna dön", 2, "Loaded Opened Started LeftApplication Rewarded Closed Loaded")]
    public void The_video_pays_only_at_its_end_and_reports_in_order(double watched, string wayOut, int jokers, string events)
    {
        using var player = new DesktopPlayer();
        player.Click(DesktopPlayer.EarnButton);
        player.Click("Mağazada gör");
        // A whole minute passes while minimised. If it counted as watching, the 4.8 second case
        // would be rewarded as well.
        player.Stage.Frame(TimeSpan.FromMinutes(1), minimised: true);
        player.Wait(watched);
        player.Tap(wayOut);
        // Long enough for the next video to arrive, which is the last Loaded in both expected
        // strings.
        player.Wait(seconds: 6);

        Assert.Equal((jokers, events), (Oyun.iDegistir, VideoEvents(player)));
        Assert.Equal([Deployment.StorePage("velkor")!], player.Device.OpenedUrls);
    }

    [Fact]
    public void Offline_no_advertisement_loads()
    {
        using var player = new DesktopPlayer(new Device { IsOnline = false });

        Assert.Equal("FailedToLoad", VideoEvents(player));
        Assert.False(player.Sees("Göz at") || player.Engine.Find<AdmobReklam>().gecisAdmob!.IsLoaded);
    }

    [Fact]
    public void An_interstitial_outlives_its_object_takes_every_click_and_holds_the_clock()
    {
        var device = new Device { IsOnline = true };
        // At a stored count of 3 an opportunity shows the interstitial, so starting the game
        // brings one up.
        device.Preferences.SetInts(("kogad", 3));
        using var player = new DesktopPlayer(device);
        player.Start("Hızlı oyun");
        float clock = Oyun.fSure;

        // Both presses aim at the game's own controls beneath the advertisement. The clock must
        // still equal the value read before them and the state must still be Dusunme, so neither
        // the presses nor the ten seconds got through.
        player.Click("Yardım");
        player.Wait(seconds: 10);
        player.Tap("Menü");
        Assert.Equal((true, clock, OyunDurumu.Dusunme), (player.Covered, Oyun.fSure, player.State));

        player.Tap("Reklamı kapat");
        // fSure counts down, so a smaller value means that the game runs again as soon as the
        // advertisement is closed.
        Assert.True(Oyun.fSure < clock);
        // The label belongs to the banner. Finding it just once shows that a banner loaded along
        // the way replaced the earlier one instead of joining it.
        Assert.Single(player.Shown(), shown => shown.Object.Find<Label>()?.Text == "Göz at");
    }

    [Fact]
    public void The_clock_stands_still_while_the_window_is_minimised()
    {
        using var player = new DesktopPlayer();
        player.Start("Hızlı oyun");
        float clock = Oyun.fSure;

        player.Minimised = true;
        // Wait ends up in DesktopPlayer.Frame, which hands Minimised to the stage with each frame,
        // so the frames do run here and only the game's clock must not move.
        player.Wait(seconds: 10);

        Assert.Equal(clock, Oyun.fSure);
    }

    [Fact]
    public void The_game_has_the_focus_only_while_its_window_has_it_and_nothing_covers_it()
    {
        using var player = new DesktopPlayer();
        var share = player.Engine.Find<Paylas>();
        // An open chooser shows one "Vazgeç", so the count is the number of choosers on screen,
        // and 2 would mean that a press was accepted beneath an open one.
        int ChoosersAfterAnotherPress()
        {
            player.Step(2);
            // Called directly, because a tap on the button could not reach the game while the
            // chooser covers it.
            share.PaylasButon();
            player.Wait(seconds: 2);
            return player.Shown().Count(shown => shown.Object.Find<Label>()?.Text == "Vazgeç");
        }

        // Sharing accepts a press only once the focus has come back from the last.
        Assert.Equal(1, ChoosersAfterAnotherPress());
        // The chooser of the first press is still open, so 1 means that the second press was
        // refused.
        Assert.Equal(1, ChoosersAfterAnotherPress());
        // The window loses the focus before the chooser closes. Uncovering the game then does not
        // give the focus back, and the next press opens nothing until the window has it again.
        player.Stage.FocusChanged(false);
        player.Tap("Vazgeç");
        Assert.Equal(0, ChoosersAfterAnotherPress());
        player.Stage.FocusChanged(true);
        Assert.Equal(1, ChoosersAfterAnotherPress());
    }

    [Fact]
    public void A_double_click_that_closes_a_screen_does_not_fall_through_to_the_banner()
    {
        using var player = new DesktopPlayer();
        player.Tap("Sıralama");
        // Taken while the screen is open. The same pixel lies over the banner once the screen has
        // closed.
        var pixel = player.PixelOf("Oyuna dön");
        int LinksOpenedAfterClick(double wait)
        {
            player.Wait(wait);
            player.Stage.Pressed(pixel);
            return player.Device.OpenedUrls.Count;
        }

        // The elements are evaluated from left to right and the count of links adds up. The first
        // press closes the screen, the second comes 0.2 seconds later and is swallowed, and the
        // third, a full second on, opens the banner's link.
        Assert.Equal([0, 0, 1], [LinksOpenedAfterClick(0), LinksOpenedAfterClick(0.2), LinksOpenedAfterClick(1)]);
    }

    [Fact]
    public void No_control_of_the_game_reaches_into_the_banner()
    {
        using var player = new DesktopPlayer();
        var gameScreens = player.Engine.Root.Children.SkipLast(1).ToList();
        // A grid of 55 by 4 points: x from -270 to 270 in steps of 10, y from -480 to -420 in
        // steps of 20.
        var strip = from x in Enumerable.Range(-27, 55) from y in Enumerable.Range(0, 4) select new Vector2(x * 10, y * 20 - 480);
        // The names are not needed. Asking for the next one is what moves the player on, and the
        // check runs at each stop.
        foreach (string _ in Tour.Of(player))
        {
            Assert.DoesNotContain(gameScreens, screen => strip.Any(point => Panel.At(screen, point) is Button));
        }
    }

    [Fact]
    public void A_board_keeps_the_best_of_each_player_and_shows_them_in_order()
    {
        // A stored number is the score times 1000 plus the seconds: 2000121 is shown as 2000 in
        // 2:01, and 4100075 as 4100 in 1:15. The higher number ranks first, which puts ece's
        // 2000121 ahead of deniz's 2000120.
        const string Saved = """{ "zembrio-14-soru/ece": 2000121, "zembrio-14-soru/can": 900007, "zembrio-7-soru/deniz": 4100075, "zembrio-7-soru/x": "?" }""";
        using var first = new DesktopPlayer(savedBoards: Saved);
        first.Tap("Sıralama");
        using var player = new DesktopPlayer(savedBoards: first.SavedBoards);
        var results = new List<bool>();

        player.Engine.Facilities.GamesServices.PostScore(5, Deployment.NormalBoardId, results.Add);
        player.Engine.Facilities.GamesServices.PostScore(5, "", results.Add);
        player.Engine.Facilities.GamesServices.ShowLeaderboards();
        player.Step();

        string shown = string.Join(' ', player.Shown().Select(shown => shown.Object.Find<Label>()?.Text).OfType<string>());
        // The 2000 of deniz is not in Saved, and the 5 posted above does not displace it. The
        // entry of x, whose value is no number, takes no rank on the other board, where place 2
        // stays empty.
        Assert.Contains("1 ece 2000 2:01 2 deniz 2000 2:00 3 can 900 0:07 4 – ", shown);
        Assert.Contains("1 deniz 4100 1:15 2 – ", shown);
        Assert.Equal([true, false], results);
    }

    [Fact]
    public void The_chooser_copies_or_mails_the_exact_text()
    {
        using var player = new DesktopPlayer();
        foreach (string choice in (string[])["Panoya kopyala", "E-postayla gönder", "Vazgeç"])
        {
            player.Tap("Paylaş");
            player.Wait(seconds: 2);
            Assert.True(player.Sees("KZ7 - Zembrio Oyunu") && player.Sees(SharedText));
            player.Tap(choice);
            player.Wait(seconds: 1);
            // Each choice must close the chooser, or the next round's tap on "Paylaş" would not
            // reach the game.
            Assert.False(player.Covered);
        }

        // One text and one link after three rounds: "Vazgeç" leaves no trace, and neither of the
        // other choices does the other's work.
        Assert.Equal([SharedText], player.Clipboard);
        Assert.Equal(
            ["mailto:?subject=KZ7%20-%20Zembrio%20Oyunu&body=KZ7%20-%20Zembrio%20Oyunu%0D%0A%20"
                + "https%3A%2F%2Fstore.example.com%2Fstore%2Fapps%2Fdetails%3Fid%3Dcom.example.zembrio"],
            player.Device.OpenedUrls);
    }

    [Fact]
    public void The_bridge_rejects_all_but_a_complete_request_to_share_plain_text()
    {
        using var player = new DesktopPlayer();
        var bridge = player.Engine.Facilities.Bridge;
        var intents = bridge.GetClass("android.content.Intent");
        var intent = bridge.NewObject("android.content.Intent");
        var activity = bridge.GetClass(IPlatformBridge.PlayerClass).GetStatic<IBridgeObject>(IPlatformBridge.CurrentActivityField);
        // The calls run in this order on one shared intent. Since its type and data are refused,
        // it is still empty when createChooser and startActivity receive it, and those must refuse
        // it too.
        Action[] calls =
        [
            () => bridge.GetClass("java.lang.Runtime"),
            () => bridge.NewObject("java.io.File"),
            () => intents.GetStatic<string>("ACTION_VIEW"),
            () => intent.Call("setType", "image/png"),
            () => intent.Call("setData", "file:///"),
            () => intents.CallStatic("createChooser", intent, "an intent without a text"),
            () => activity.Call("startActivity", intent),
        ];

        Assert.All(calls, call => Assert.Throws<BridgeException>(call));
    }

    /// <summary>
    /// Cuts each matching log line down to its event: "HandleRewardBasedVideoLoaded event received"
    /// becomes "Loaded". A matching line must contain a space, or the range would be invalid.
    /// </summary>
    private static string VideoEvents(Player player) => string.Join(' ', player.Device.Log
        .Where(line => line.StartsWith("HandleRewardBasedVideo", StringComparison.Ordinal))
        .Select(line => line["HandleRewardBasedVideo".Length..line.IndexOf(' ')]));
}
