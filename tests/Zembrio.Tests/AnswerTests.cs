/*
 * Plays the first, four-letter word of a fast game and checks stopping the clock, filling slots,
 * checking, passing and deleting. Each test gets its own Player from the field, because xUnit
 * builds a new instance per test, but the game's state lives in static members of Oyun that the
 * next test reuses. Letters are accepted only after StopClock, so nearly every test calls it
 * first, then drives the game with taps and timed steps and compares slots, cells, gauge and
 * score.
 */
using Zembrio.Game;
using Zembrio.Platform;
using static Zembrio.Game.OyunDurumu;

namespace Zembrio.Tests;

public class AnswerTests
{
    private readonly Player player = Player.InFastGame();

    [Fact]
    public void Cells_take_taps_only_once_the_clock_is_stopped()
    {
        // This tap comes while the clock still runs, so it must leave the row empty and the cursor
        // hidden.
        player.Tap(player.Game.goPetek[0]);
        Assert.Equal(("....", false), (player.Row, player.Game.goImlec.Active));

        player.StopClock();
        float clock = Oyun.fSure;
        var used = player.TapLetter(player.Answer[0]);
        player.Wait(seconds: 5);

        Assert.Equal(player.Answer[0] + "...", player.Row);
        Assert.Equal(clock, Oyun.fSure);
        Assert.Equal(player.PixelOf(player.Game.goCevap[1]).X, player.PixelOf(player.Game.goImlec).X);
        Assert.All(player.Game.goPetek, cell => Assert.Equal(cell == used ? 0.7f : 1, cell.LocalScale.X, tolerance: 0.01f));
        // The gauge is 37.6 long and drains in 34 seconds, so after 5 seconds 29/34 of it is left,
        // about 32.1.
        Assert.Equal(37.6 * 29 / 34, player.Game.goIbre.LocalScale.X, tolerance: 0.5);
        Assert.Equal(Sound.Stop, player.Device.Audio.Played[^1]);
    }

    [Fact]
    public void A_wrong_answer_keeps_its_right_letters_for_another_try()
    {
        string word = player.Answer;
        player.StopClock();
        player.TapLetter(word[0]);
        player.TapFiller();
        player.TapLetter(word[2]);
        player.TapFiller();
        float gauge = Oyun.ibreSay;

        int steps = player.WaitFor(CevapYanlis);
        var (green, red) = (Oyun.verilenHarfRengi, Oyun.yanlisHarfRengi);
        Assert.Equal([green, red, green, red], player.Game.goCevap[..4].Select(slot => slot.Mark));
        // A wrong check costs a fifth of the gauge, 7.52, on top of the normal drain of 37.6/34 a
        // second over the 0.02-second steps waited.
        Assert.Equal(gauge - 37.6f / 5 - steps * 0.02f * 37.6f / 34, Oyun.ibreSay, tolerance: 0.01f);
        Assert.Equal(Sound.Wrong, player.Device.Audio.Played[^1]);

        player.WaitFor(CevapGirisi);
        Assert.Equal(1, Oyun.seciliHarf);
        // Slot 0 is green by now, so tapping it must not give its letter back.
        player.TapSlot(0);
        Assert.Equal($"{word[0]}.{word[2]}.", player.Row);
        // Only the two green letters still hold their cells; those of the two red letters are free
        // again.
        Assert.Equal(16, player.UsableCells.Count());

        player.Spell($"{word[1]}{word[3]}");
        player.WaitFor(KelimeSonu);
        player.Step();
        Assert.True(player.Sees("+400 Puan"));
        Assert.False(player.Game.goBegeni.GetInChildren<Picture>().FlipY);
        Assert.Equal(("400", Sound.Right), (player.Game.txPuan.Text, player.Device.Audio.Played[^1]));
    }

    /// <summary>
    /// After 26 of 34 seconds about 8.85 of the gauge is left, under a quarter (9.4), so the check
    /// takes no fifth and only the drain remains.
    /// </summary>
    [Fact]
    public void Checking_spares_the_last_quarter_of_the_gauge()
    {
        player.StopClock();
        player.Wait(seconds: 26);
        player.Spell(player.Answer);
        float gauge = Oyun.ibreSay;

        int steps = player.WaitFor(CevapDogru);

        Assert.Equal(gauge - steps * 0.02f * 37.6f / 34, Oyun.ibreSay, tolerance: 0.01f);
    }

    [Fact]
    public void A_gauge_that_runs_out_costs_the_value_of_the_question()
    {
        player.StopClock();

        // The gauge itself lasts 34 seconds; the rest of the 35.8 passes before the word ends.
        Assert.Equal(35.8, player.WaitFor(KelimeSonu) * 0.02, tolerance: 0.1);
        Assert.False(player.Device.Audio.Source(Sound.HurryTick).IsPlaying);
        player.Wait(seconds: 1);
        Assert.Equal([Sound.HurryTick, Sound.Pass], player.Device.Audio.Played[^2..]);
        Assert.Equal(("-400", player.Answer), (player.Game.txPuan.Text, player.Row));
        Assert.True(player.Sees("-400 Puan"));
    }

    [Theory]
    [InlineData(false, "0", "+0 Puan")]
    [InlineData(true, "-400", "-400 Puan")]
    public void A_pass_is_free_until_the_clock_is_stopped(bool stopped, string score, string badge)
    {
        if (stopped)
        {
            player.StopClock();
        }

        player.Tap("Pas");

        Assert.Equal((score, ""), (player.Game.txPuan.Text, player.Game.txAciklama.Text));
        Assert.True(player.Sees(badge));
        Assert.True(player.Game.goBegeni.GetInChildren<Picture>().FlipY);
        Assert.Equal(3, player.WaitFor(Dusunme) * 0.02, tolerance: 0.05);
    }

    [Fact]
    public void A_letter_taken_back_after_a_long_pause_frees_its_cell()
    {
        player.StopClock();
        var cell = player.TapLetter(player.Answer[0]);
        player.Wait(seconds: 10);

        player.TapSlot(0);

        Assert.True(cell.Interactable);
        Assert.Equal("....", player.Row);
    }

    [Fact]
    public void Taps_between_two_steps_lose_no_letter_and_no_cell()
    {
        player.StopClock();
        var filler = player.TapFiller();

        // A cell is freed, another taken and freed again before a single step runs, so the
        // bookkeeping cannot rely on a step in between.
        player.Click(player.Game.goCevap[0]);
        player.Click(player.CellWith(player.Answer[1]));
        player.Click(player.Game.goCevap[0]);
        player.Step();
        player.Click(filler);
        player.Click(player.Game.goCevap[0]);
        foreach (char letter in player.Answer)
        {
            player.Click(player.CellWith(letter));
        }

        Assert.True(filler.Interactable);
        player.WaitFor(CevapDogru);
    }

    [Fact]
    public void Delete_goes_left_round_the_row_and_spares_green_letters()
    {
        string word = player.Answer;
        player.StopClock();
        player.TapFiller();
        player.TapLetter(word[1]);
        player.TapFiller();
        player.TapFiller();
        player.WaitFor(CevapGirisi);
        // The failed check left slot 1 green and emptied the others; this moves the cursor to slot
        // 3 for the next filler.
        player.TapSlot(3);
        player.TapFiller();

        player.Tap("Sil");
        Assert.Equal(($".{word[1]}..", 3), (player.Row, Oyun.seciliHarf));
        player.Tap("Sil");
        Assert.Equal(2, Oyun.seciliHarf);
        // From slot 2 the cursor must pass green slot 1 and land on 0. One cell stays in use, for
        // the green letter.
        player.Tap("Sil");
        Assert.Equal(($".{word[1]}..", 0, 17), (player.Row, Oyun.seciliHarf, player.UsableCells.Count()));
    }

    [Fact]
    public void Delete_without_a_white_slot_changes_nothing()
    {
        player.StopClock();
        player.TapFiller();
        // With every slot green the search for a white one finds nothing, yet it has to end and
        // leave letters, cursor and refresh counter alone.
        Array.ForEach(player.Game.goCevap, slot => slot.Mark = Oyun.verilenHarfRengi);
        var before = (string.Concat(Oyun.sCevap), Oyun.seciliHarf, Oyun.petekGuncelleSay);

        player.Click("Sil");

        Assert.Equal(before, (string.Concat(Oyun.sCevap), Oyun.seciliHarf, Oyun.petekGuncelleSay));
    }
}
