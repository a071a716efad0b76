/*
 * Checks when advertisements are loaded and shown and what a watched video earns, against the fake
 * advertising of Player. Tests prepare the stored counters on the device first, since a player is
 * built on top of them, then press a button or call AdmobReklam directly and compare counters,
 * requests and state. Player.Ads plays the network: it delivers, fails or ends a video when told
 * to. VideoRequests is often set to 0 just before the step under test, so that only the loads
 * caused by that step count.
 */
using Zembrio.Game;
using Zembrio.Services;
using static Zembrio.Game.OyunDurumu;

namespace Zembrio.Tests;

public class AdvertisingTests
{
    private const string EarnButton = "Video izle, Değiştir jokeri kazan";
    private const string FreeChangeButton = "Video izle, değiştir";

    /// <summary>
    /// xUnit creates a new instance for each case, so no stored counter carries over.
    /// </summary>
    private readonly Device device = new() { IsOnline = true };

    /// <summary>
    /// An interstitial appears if one is loaded and the counter has reached 3 or atOnce is set, and
    /// the counter then returns to 0. Otherwise the counter grows by one, even past 3: without a
    /// loaded advertisement 7 becomes 8. A new banner comes at 2 or 3 when online, but not at 0,
    /// nor at 7 when offline.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, true, 1, false, false)]
    [InlineData(2, false, true, true, 3, false, true)]
    [InlineData(3, false, true, true, 0, true, true)]
    [InlineData(0, true, true, true, 0, true, false)]
    [InlineData(2, true, true, true, 0, true, true)]
    [InlineData(0, true, false, true, 1, false, false)]
    [InlineData(7, false, false, false, 8, false, false)]
    [InlineData(7, false, true, false, 0, true, false)]
    public void An_opportunity_follows_the_stored_counter(
        int counter, bool atOnce, bool loaded, bool online, int counterAfter, bool interstitial, bool newBanner)
    {
        device.Preferences.SetInts(("kogad", counter));
        device.IsOnline = online;
        var player = new Player(device);
        var controller = player.Engine.Find<AdmobReklam>();
        // Decides whether the interstitial requested on the next line is delivered. It is switched
        // back on afterwards so that the load following the opportunity succeeds, which the check
        // of IsLoaded relies on in every case.
        player.Ads.Serving = loaded;
        controller.GecisReklam();
        player.Ads.Serving = true;

        controller.GecisReklamGoster(atOnce);

        Assert.Equal((counterAfter, interstitial, newBanner), (device.Preferences.Ints["kogad"], player.Ads.InterstitialsShown == 1, player.Ads.BannersLoaded == 2));
        Assert.True(controller.gecisAdmob!.IsLoaded);
        // One banner and one interstitial. A third would mean that a replaced one was not
        // destroyed.
        Assert.Equal(2, player.Ads.UnitsAlive);
    }

    [Theory]
    [InlineData(true, "2", 2)]
    [InlineData(false, "1", 1)]
    public void A_video_pays_only_when_it_is_watched_to_the_end(bool watched, string jokers, int newRequests)
    {
        var player = new Player(device);
        player.Ads.DeliverVideo();
        player.Tap(EarnButton);
        Assert.False(player.Sees(EarnButton));
        player.Ads.VideoRequests = 0;

        player.Ads.EndVideo(watched);

        Assert.Equal((jokers, newRequests, Menu), (player.Game.txMenuDegistirSay.Text, player.Ads.VideoRequests, player.State));
        // A second player on the same device reads the count from the preferences, which shows
        // that it was stored and not just displayed.
        Assert.Equal(jokers, new Player(device).Game.txMenuDegistirSay.Text);
    }

    [Theory]
    [InlineData(false, 0, KelimeHazirla)]
    [InlineData(true, 1, KelimeSonu)]
    public void The_free_change_is_spent_at_once_or_kept_when_the_question_is_over(bool questionOver, int jokers, OyunDurumu state)
    {
        // Without change jokers the offer of a free change can take the place of "Değiştir", but
        // only once a video has been delivered.
        device.Preferences.GiveJokers(help: 0, change: 0);
        var player = Player.InFastGame(device);
        Assert.False(player.Sees(FreeChangeButton));
        player.Ads.DeliverVideo();
        player.StopClock();
        Assert.False(player.Sees("Değiştir"));
        player.Tap(FreeChangeButton);
        if (questionOver)
        {
            // Lets the question run out beneath the video. The reward then has no question to
            // change and is kept as a joker, whereas otherwise it is spent at once and the next
            // word is prepared.
            player.WaitFor(KelimeSonu);
        }

        player.Ads.EndVideo(watched: true);

        Assert.Equal((jokers, state), (device.Preferences.GetCounter("degS"), player.State));
    }

    /// <summary>
    /// Two jokers are enough to need no video, one joker starts a load, and a video that is already
    /// loaded is not requested again.
    /// </summary>
    [Theory]
    [InlineData(2, false, 0)]
    [InlineData(1, false, 1)]
    [InlineData(1, true, 0)]
    public void A_draw_preloads_a_video_for_a_player_who_is_low_on_jokers(int jokers, bool loaded, int requests)
    {
        device.Preferences.GiveJokers(help: 0, change: jokers);
        var player = new Player(device);
        if (loaded)
        {
            player.Ads.DeliverVideo();
        }

        player.Ads.VideoRequests = 0;
        player.Start("Normal oyun");

        Assert.Equal(requests, player.Ads.VideoRequests);
    }

    [Fact]
    public void Spending_down_to_one_joker_or_asking_for_a_missing_video_starts_a_load()
    {
        device.Preferences.GiveJokers(help: 0, change: 2);
        var player = Player.InFastGame(device);
        player.Ads.VideoRequests = 0;

        // Going from two jokers to one makes the first request. The call after it finds no video
        // to show and makes the second, without showing anything.
        player.Click("Değiştir");
        player.Engine.Find<AdmobReklam>().OdulReklamGoster(hemenKullanMi: true);

        Assert.Equal((2, false), (player.Ads.VideoRequests, player.Ads.VideoShowing));
    }

    [Fact]
    public void Every_video_event_is_logged()
    {
        var player = new Player(device);
        // Drops the lines of the start-up, because the whole log is compared at the end and an
        // extra or misplaced line must fail.
        device.Log.Clear();

        player.Ads.FailVideo("no fill");
        player.Ads.DeliverVideo();
        player.Click(EarnButton);
        player.Ads.FollowVideoLink();
        player.Ads.EndVideo(watched: true);

        string[] events =
        [
            "FailedToLoad event received with message: no fill", "Loaded event received", "Opened event received", "Started event received",
            "LeftApplication event received", "Rewarded event received for 10 coins", "Closed event received",
        ];
        Assert.Equal(events.Select(line => "HandleRewardBasedVideo" + line), device.Log);
    }
}
