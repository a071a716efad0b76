/*
 * Checks the menu and the ways in and out of a game: stored records and settings, panels that
 * block what lies behind them, promotions, the rating prompt and the game over screen. A test
 * restarts the game by building another Player on the same device, so whatever survives must have
 * been saved there. The device is online by default because the rating prompt needs a network;
 * tests that build a Player without this device see no prompt.
 */
using Zembrio.Game;
using Zembrio.Platform;
using static Zembrio.Game.OyunDurumu;

namespace Zembrio.Tests;

public class MenuTests
{
    private const string StorePage = "https://store.example.com/store/apps/details?id=com.example.";

    private readonly Device device = new() { IsOnline = true };

    [Fact]
    public void The_first_start_opens_on_the_menu_with_the_defaults()
    {
        var player = new Player(device);

        Assert.All((string[])["2000", "2:00", "1000", "1:00"], text => Assert.True(player.Sees(text)));
        Assert.Equal((Menu, 1, 1, 1f), (player.State, Oyun.iYardim, Oyun.iDegistir, Oyun.fYardimUret));
        // The defaults do not count as records of the player's own, so the record display stays
        // hidden.
        Assert.False(player.Game.goOynRek.Active || player.Game.goDegistirKazanBtn.Active);
        Assert.Equal([Sound.Music, Sound.Letter], device.Audio.Played);
        Assert.Equal((30, true), (device.FrameRate, device.ScreenKeptOn));
        Assert.Contains("soru sayısı : 5665", device.Log);

        player.Click("Çıkış");
        Assert.True(device.HasQuit);
    }

    /// <summary>
    /// The score is accepted when its copy, divided by 7919, agrees and it is not under the default
    /// of 2000. Otherwise score and time both fall back to 2000 and 120, so the stored 200 seconds
    /// are dropped too.
    /// </summary>
    [Theory]
    [InlineData(2500, 2500, 2500, 200)]
    [InlineData(2500, 2499, 2000, 120)]
    [InlineData(2000, 2000, 2000, 200)]
    [InlineData(1999, 1999, 2000, 120)]
    public void A_stored_record_counts_only_with_its_check_copy(int plain, int check, int record, int seconds)
    {
        // The multiplier is spelled out: saved games depend on it.
        device.Preferences.SetInts(("RkN", plain), ("ssa", check * 7919), ("SrN", 200 * 7919));

        var game = new Player(device).Game;

        // A score equal to the default is valid and keeps its time, but only a higher one shows
        // the record display.
        Assert.Equal((record, seconds, record > 2000), (game.rekorNormal, game.rekorSureNormal, game.goOynRek.Active));
    }

    [Fact]
    public void Switched_off_sound_and_music_stay_off_after_a_restart()
    {
        var player = new Player(device);
        player.Tap("Müzik");
        player.Tap("Ses");
        Assert.False(device.Audio.Source(Sound.Music).IsPlaying);
        // A stored 1 means switched off.
        Assert.Equal((1, 1), (device.Preferences.Ints["ssm"], device.Preferences.Ints["sss"]));

        device.Audio.Played.Clear();
        // The new Player must read both settings before it plays anything, or the list just
        // cleared would hold the music again.
        player = Player.InFastGame(device);
        player.StopClock();
        player.Tap("Pas");
        var game = player.Game;
        Assert.Empty(device.Audio.Played);
        Assert.All([game.goSesKapali, game.goOyunSesKapali, game.goMuzikKapali, game.goOyunMuzikKapali], off => Assert.True(off.Active));

        player.Tap("Müzik");
        // Music plays much more softly during a game, and leaving for the menu brings the volume
        // back up.
        Assert.Equal((true, 0.07f), (game.asMuzik.IsPlaying, game.asMuzik.Volume));
        player.Tap("Menü");
        Assert.Equal(0.6f, game.asMuzik.Volume);
    }

    [Fact]
    public void The_information_panel_blocks_the_menu_until_it_is_closed()
    {
        var player = new Player(device);
        player.Tap("Nasıl oynanır");
        player.Tap("Normal oyun");
        Assert.Equal(Menu, player.State);

        player.Tap("Anladım");
        player.Tap("Normal oyun");
        Assert.Equal(MenudenOyuna, player.State);
    }

    [Fact]
    public void The_promotions_take_turns_and_each_opens_its_store_page()
    {
        device.Preferences.SetRecord(GameMode.Fast, new(1001, 0));
        var player = new Player(device);
        // Promotions change every 7 seconds. The clicks fall at 6.9, 7.1, 14.1 and 21.1 seconds,
        // so the fourth finds the first promotion again.
        player.Wait(seconds: 6.9);
        for (int turn = 0; turn < 4; turn++)
        {
            player.Click("Göz at");
            player.Wait(seconds: turn == 0 ? 0.2 : 7);
        }

        player.Click("Değerlendir");

        Assert.Equal(((string[])["velkor", "trampu", "sidrevo", "velkor", "zembrio"]).Select(game => StorePage + game), device.OpenedUrls);
    }

    /// <summary>
    /// Supporting adds two help jokers even above the limit of 99 and opens the store page. A
    /// stored 2 ends the asking for good, while the 1 of a postponed answer goes back to 0 at the
    /// next start.
    /// </summary>
    [Theory]
    [InlineData("Destek ol", 101, 2, 2)]
    [InlineData("Sonra hatırlat", 99, 1, 0)]
    [InlineData("Bir daha sorma", 99, 2, 2)]
    public void Leaving_a_record_asks_for_a_rating_once(string answer, int helpJokers, int stored, int storedAfterRestart)
    {
        device.Preferences.GiveJokers(help: 99, change: 1);
        var player = Player.InFastGame(device);
        player.PlayToGameOverScreen();
        string timeLeft = player.Game.tmObSure.Text;

        var topOfPlayAgain = player.PixelOf("Tekrar oyna") with { Y = 686 };
        player.Engine.Press(topOfPlayAgain);
        // The first press brings up the prompt; the second hits the same spot and must neither
        // answer it nor start a game.
        player.Engine.Press(topOfPlayAgain);
        Assert.False(player.Game.goOyunBitti.Active);
        player.Tap(answer);

        Assert.Equal((OyunBittiEkrani, timeLeft), (player.State, player.Game.tmObSure.Text));
        Assert.Equal((helpJokers, stored), (device.Preferences.GetCounter("yarS"), device.Preferences.Ints["destek"]));
        Assert.Equal(helpJokers > 99 ? [StorePage + "zembrio"] : [], device.OpenedUrls);
        player.Tap("Tekrar oyna");
        Assert.Equal(OyunBittidenOyuna, player.State);
        Assert.Equal(storedAfterRestart, new Player(device).Device.Preferences.Ints["destek"]);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(7, false)]
    public void Without_a_record_or_a_network_no_rating_is_asked_even_by_a_second_press(int rightAnswers, bool online)
    {
        device.IsOnline = online;
        var player = Player.InFastGame(device);
        player.PlayToGameOverScreen(rightAnswers);

        player.Click("Tekrar oyna");
        // Leaving has begun with the first press, so the network coming back must not bring the
        // prompt up on the second.
        device.IsOnline = true;
        player.Click("Menü");

        Assert.Equal((OyunBittidenMenuye, false), (player.State, player.Game.goDestek.Active));
    }

    [Fact]
    public void The_rate_us_panel_blocks_the_game_over_panel_that_slides_in_behind_it()
    {
        var player = Player.InFastGame(device);
        player.PlayOut();
        player.Step(80);
        player.Tap("Menü");
        player.WaitFor(OyunBittiEkrani);
        // Offline no prompt is raised, so a press that got through to the menu button would now
        // change the state instead of going unnoticed.
        device.IsOnline = false;

        player.Tap("Menü");

        Assert.True(player.Game.goDestek.Active);
        Assert.Equal(OyunBittiEkrani, player.State);
    }

    [Fact]
    public void Play_again_waits_for_the_panel_and_a_double_click_keeps_the_mode()
    {
        var player = Player.InFastGame();
        player.PlayOut();
        player.Step(80);
        // The panel is still sliding in, so this tap must do nothing and the game over screen must
        // still be reached.
        player.Tap("Tekrar oyna");
        player.WaitFor(OyunBittiEkrani);
        Assert.Equal("4900", player.Game.tmObPuan.Text);

        player.Tap("Tekrar oyna");
        player.Tap("Tekrar oyna");

        // The second tap must not restart with other settings: a fast game begins with 150
        // seconds.
        Assert.Equal((OyunBittidenOyuna, 1f, 150f, "2:30"), (player.State, Oyun.harfArti, Oyun.fSure, player.Game.txGeriSay.Text));
    }

    /// <summary>
    /// The game panel slides out at the end of a game and back in for another one; the menu button
    /// is pressed in the middle of each slide.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_menu_button_of_a_sliding_game_panel_leaves_only_the_menu(bool playingAgain)
    {
        var player = Player.InFastGame();
        player.WaitFor(OyunBittiGecis);
        if (playingAgain)
        {
            player.WaitFor(OyunBittiEkrani);
            player.Click("Tekrar oyna");
            player.Step(69);
        }

        player.Click("Menü");
        Assert.Equal(OyunBittidenMenuye, player.State);
        player.WaitFor(Menu);

        Assert.False(player.Game.goOyun.Active || player.Game.goOyunBitti.Active);
    }
}
