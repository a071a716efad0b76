/*
 * Checks the aids a player can use on a word, taking a letter, help and change, and the timed
 * production that earns new help and change jokers. The device field stands for the phone: the
 * constructor stores three jokers of each kind on it before a Player is built, and tests read the
 * saved counters back from it. Game state is read from, and in places written straight to, the
 * static members of Oyun.
 */
using Zembrio.Game;
using static Zembrio.Game.OyunDurumu;

namespace Zembrio.Tests;

public class JokerTests
{
    private readonly Device device = new();

    public JokerTests() => device.Preferences.GiveJokers(help: 3, change: 3);

    [Fact]
    public void A_taken_letter_costs_100_and_counts_in_the_answer()
    {
        var player = Player.InFastGame(device);
        player.Tap("Harf al");
        player.Wait(seconds: 2);
        // Which slot receives the letter is not fixed, so the green mark is used to find it.
        int given = Array.FindIndex(player.Game.goCevap, slot => slot.Mark == Oyun.verilenHarfRengi);
        Assert.Equal((player.Answer[given], "300"), (player.Row[given], player.Game.txKelimePuan.Text));

        player.StopClock();
        // The given letter already stands in its slot, so only the other three are spelled; the
        // word then brings 400 - 100 = 300.
        player.Spell(player.Answer.Remove(given, 1));
        player.WaitFor(KelimeSonu);

        Assert.Equal(300, Oyun.iPuan);
    }

    /// <summary>
    /// Four letters at 100 each bring the value of 400 down to 0. The fifth and sixth press must
    /// not push it below that.
    /// </summary>
    [Fact]
    public void Taking_every_letter_ends_the_question_for_nothing_and_further_presses_take_none()
    {
        var player = Player.InFastGame(device);
        for (int press = 0; press < 6; press++)
        {
            player.Click("Harf al");
        }

        Assert.Equal((CevapDogru, 0), (player.State, Oyun.iKelimePuan));
    }

    [Fact]
    public void Taking_a_letter_with_no_empty_slot_changes_nothing()
    {
        var player = Player.InFastGame(device);
        // The row is filled directly because cells take no taps while the clock runs, which is
        // also the only state in which a letter can be taken.
        Array.Fill(Oyun.sCevap, "J", 0, 4);

        player.Tap("Harf al");

        Assert.Equal(("JJJJ", 400), (player.Row, Oyun.iKelimePuan));
    }

    [Fact]
    public void Help_leaves_only_the_letters_of_the_word_and_works_once_a_word()
    {
        var player = Player.InFastGame(device);
        // The second press falls on the same word, so the count goes from 3 to 2 and no further.
        player.Click("Yardım");
        player.Tap("Yardım");
        player.StopClock();

        // Both sides are sorted because cells lie in any order; a letter that occurs twice in the
        // word must keep two cells.
        Assert.Equal(player.Answer.Order(), player.UsableCells.Select(cell => Player.LetterOn(cell)[0]).Order());
        Assert.Equal(("2", 2), (player.Game.txYardim.Text, device.Preferences.GetCounter("yarS")));
        Assert.Equal((false, 1), (player.Game.goYardim.Interactable, device.Preferences.Ints["kogad"]));

        player.Tap("Değiştir");
        Assert.True(player.Game.goYardim.Interactable);
    }

    /// <summary>
    /// The filler enters slot 0 before help rules its cell out. Each way of returning the letter
    /// must empty the slot without making that cell usable again.
    /// </summary>
    [Theory]
    [InlineData("slot tap")]
    [InlineData("delete")]
    [InlineData("check")]
    public void An_eliminated_cell_stays_unusable_when_its_letter_comes_back(string way)
    {
        var player = Player.InFastGame(device);
        player.StopClock();
        var filler = player.TapFiller();
        player.Tap("Yardım");

        switch (way)
        {
            case "slot tap": player.TapSlot(0); break;
            case "delete": player.Tap("Sil"); break;
            // Filling slots 1 to 3 completes the row, and the failed check sends the filler back.
            default: player.Spell(player.Answer[1..]); break;
        }

        player.Wait(seconds: 2);
        Assert.Equal('.', player.Row[0]);
        Assert.False(filler.Interactable);
    }

    /// <summary>
    /// The first word is worth 300 after a taken letter and has a slot filled, so the result shows
    /// that both are reset. The second click must not spend another joker.
    /// </summary>
    [Fact]
    public void Change_spends_one_joker_on_a_fresh_word_of_the_same_length()
    {
        var player = Player.InFastGame(device);
        int row = Oyun.kelimeNo;
        player.Tap("Harf al");
        player.StopClock();
        player.TapFiller();

        player.Click("Değiştir");
        player.Click("Değiştir");
        player.Wait(seconds: 2);

        Assert.NotEqual(row, Oyun.kelimeNo);
        Assert.Equal((Dusunme, "....", 400), (player.State, player.Row, Oyun.iKelimePuan));
        Assert.Equal(("2", 2), (player.Game.txDegistir.Text, device.Preferences.GetCounter("degS")));
    }

    [Theory]
    [InlineData(OyundanMenuye)]
    [InlineData(OyunBittiGecis)]
    public void Buttons_on_a_panel_that_slides_away_do_not_revive_the_game(OyunDurumu leaving)
    {
        var player = Player.InFastGame(device);
        // Without a menu click the clock simply runs out, which leads to the other leaving state.
        player.Wait(seconds: 10);
        if (leaving == OyundanMenuye)
        {
            player.Click("Menü");
        }

        player.WaitFor(leaving);
        foreach (string button in (string[])["DUR", "Harf al", "Pas", "Değiştir", "Yardım"])
        {
            player.Click(button);
        }

        Assert.Equal((leaving, 400, 3, 3), (player.State, Oyun.iKelimePuan, Oyun.iDegistir, Oyun.iYardim));
    }

    [Theory]
    [InlineData("DUR", new[] { Dusunme })]
    [InlineData("Harf al", new[] { Dusunme })]
    [InlineData("Pas", new[] { Dusunme, CevapGirisi })]
    [InlineData("Değiştir", new[] { Dusunme, CevapGirisi })]
    [InlineData("Yardım", new[] { Dusunme, CevapGirisi })]
    public void An_action_works_only_in_its_states_whatever_its_button_says(string button, OyunDurumu[] states)
    {
        // An action that takes effect raises petekGuncelleSay. Setting the state and clearing the
        // counter just before the click therefore shows whether the button did anything in that
        // state.
        Assert.Equal(states, Enum.GetValues<OyunDurumu>().Where(state =>
        {
            var player = Player.InFastGame();
            (Oyun.oyunDurumu, Oyun.petekGuncelleSay) = (state, 0);
            player.Click(button);
            return Oyun.petekGuncelleSay > 0;
        }));
    }

    /// <summary>
    /// A joker takes 2400 s. From 2385, 8.5 s of play leave 6.5, shown as 00:07, while the stored
    /// counter is at 2390. Seven seconds later the cycle starts over, and a count of 99 stays where
    /// it is.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(99, 99)]
    public void Forty_minutes_online_earn_a_joker_of_each_kind_up_to_99(int held, int after)
    {
        device.Preferences.GiveJokers(held, held);
        device.Preferences.SetCounter("fYU", 2385);
        device.IsOnline = true;
        var player = new Player(device);

        player.Wait(seconds: 8.5);
        Assert.True(player.Sees("İNTERNET\nVAR") && player.Sees("ÜRETİM\nBAŞLADI"));
        Assert.Equal(("00:07", 2390), (player.Game.txMenuYardimSure.Text, device.Preferences.GetCounter("fYU")));

        player.Wait(seconds: 7);
        Assert.Equal(("40:00", 0), (player.Game.txMenuYardimSure.Text, device.Preferences.GetCounter("fYU")));
        Assert.Equal((after, after), (device.Preferences.GetCounter("yarS"), device.Preferences.GetCounter("degS")));
        Assert.Equal(($"{after}", $"{after}"), (player.Game.txMenuYardimSay.Text, player.Game.txMenuDegistirSay.Text));
    }

    [Fact]
    public void Offline_production_stands_still_and_its_countdown_never_goes_below_zero()
    {
        // 2465 lies past the full 2400, so a plain subtraction would give -65 seconds.
        device.Preferences.SetCounter("fYU", 2465);
        var player = new Player(device);
        float wheel = player.Game.goCarkB.Rotation;

        player.Wait(seconds: 3);
        Assert.True(player.Sees("İNTERNET\nYOK") && player.Sees("ÜRETİM\nDURDU"));
        Assert.Equal(("00:00", 3, wheel), (player.Game.txMenuYardimSure.Text, Oyun.iYardim, player.Game.goCarkB.Rotation));

        player.Start("Hızlı oyun");
        Assert.Equal("DURDU", player.Game.txYardimSure.Text);
    }

    [Fact]
    public void Production_pauses_for_an_idle_player_and_resumes_with_play()
    {
        device.IsOnline = true;
        var player = new Player(device);
        player.Wait(seconds: 2510);
        float produced = Oyun.fYardimUret;

        // Running on for 5510 s in all would have made two jokers. Only one arrived, and
        // production stands exactly where it stood before this wait.
        player.Wait(seconds: 3000);
        Assert.Equal((produced, 4), (Oyun.fYardimUret, Oyun.iYardim));

        player.Start("Hızlı oyun");
        Assert.True(Oyun.fYardimUret > produced);
        // At most 110 s of the new cycle were produced before the pause, hence a little over 38
        // minutes to go.
        Assert.StartsWith("38:", player.Game.txYardimSure.Text);
    }
}
