/*
 * Plays whole games through the real scene and checks what stands on the screen, which sounds were
 * played and what the preferences hold afterwards. Each test makes a Player, on a fresh Device or
 * on one that it prepared, and drives it by button texts, which Player turns into clicks and
 * steps. The expected scores follow from the word lengths at 100 points a letter: a fast game asks
 * 4 to 10 letters, so 49 × 100 = 4900, and a normal game asks each length twice, so 9800. Oyun's
 * static fields are shared by all games, so they tell of the latest Player.
 */
using System.Globalization;
using Zembrio.Game;
using Zembrio.Platform;
using static Zembrio.Game.OyunDurumu;

namespace Zembrio.Tests;

public class WholeGameTests
{
    [Theory]
    [InlineData("Normal oyun", "9800", "RkN ssa SrN", new[] { 4, 4, 5, 5, 6, 6, 7, 7, 8, 8, 9, 9, 10, 10 })]
    [InlineData("Hızlı oyun", "4900", "RkH ssb SrH", new[] { 4, 5, 6, 7, 8, 9, 10 })]
    public void A_perfect_game_sets_a_record_that_survives_a_restart(string mode, string score, string keys, int[] lengths)
    {
        var player = new Player();
        player.Start(mode);

        Assert.Equal(lengths, player.PlayOut());
        player.WaitFor(OyunBittiEkrani);

        // Read from the game, not fixed in the test, because the time left depends on how many
        // steps the clicks took.
        string time = player.Game.tmObSure.Text;
        Assert.Equal(score, player.Game.tmObPuan.Text);
        Assert.Equal($"{score}\n{time}", player.Game.tmObRekorSure.Text);
        Assert.True(player.Sees("Yeni rekor!"));
        Assert.Equal([Sound.GameOver, Sound.Applause], player.Device.Audio.Played[^2..]);
        // The order of the keys matters: the first holds the score, the second the score times
        // 7919, the third the whole seconds times 7919. For the fast game the second is 4900 ×
        // 7919 = 38803100.
        Assert.Equal([Oyun.iPuan, Oyun.iPuan * 7919, (int)Oyun.fSure * 7919], keys.Split(' ').Select(key => player.Device.Preferences.Ints[key]));

        // The constructor resets the class-wide state, so the score and time seen below can only
        // have come from the device's preferences.
        var restarted = new Player(player.Device);
        Assert.True(restarted.Sees(score) && restarted.Sees(time));
        Assert.Equal(("2", "2"), (restarted.Game.txMenuYardimSay.Text, restarted.Game.txMenuDegistirSay.Text));
        Assert.True(restarted.Game.goOynRek.Active);
    }

    [Theory]
    [InlineData("Normal oyun", false, "5:00", 14)]
    [InlineData("Hızlı oyun", false, "2:30", 7)]
    [InlineData("Hızlı oyun", true, "5:00", 14)]
    public void A_second_game_starts_afresh_in_the_mode_that_was_asked_for(string first, bool normalFromMenu, string clock, int questions)
    {
        var player = new Player();
        player.Start(first);
        player.PlayToGameOverScreen();
        player.Tap(normalFromMenu ? "Menü" : "Tekrar oyna");
        Assert.False(player.Sees("Rekor seni bekliyor"));
        if (normalFromMenu)
        {
            player.WaitFor(Menu);
            player.Click("Normal oyun");
        }

        player.WaitFor(Dusunme);
        // A perfect first game ends on a ten-letter word worth 1000 points, so "+1000 Puan" would
        // be left over from that game.
        Assert.Equal((clock, "0", false), (player.Game.txGeriSay.Text, player.Game.txPuan.Text, player.Sees("+1000 Puan")));
        // The same pause that Start makes before play; this path reaches the question without
        // Start.
        player.Wait(seconds: 1);
        Assert.Equal(questions, player.PlayOut(rightAnswers: 1).Count);
        player.WaitFor(OyunBittiEkrani);

        // One right answer of four letters scores 400. In the third case no normal game was stored
        // before, and 400 points still must not count as a new record.
        Assert.True(player.Sees("400") && player.Sees("Rekor seni bekliyor") && !player.Sees("Yeni rekor!"));
    }

    [Fact]
    public void The_five_transitions_take_their_steps_and_offer_their_advertisements()
    {
        var player = new Player();
        (int Steps, int Opportunities, int Shown) After(string button, OyunDurumu state)
        {
            player.Click(button);
            // Tuple items are evaluated from left to right, so the wait is over before the two
            // counters are read.
            return (player.WaitFor(state), player.Device.Preferences.GetInt("kogad", 0), player.Ads.InterstitialsShown);
        }

        Assert.Equal((54, 0, 0), After("Hızlı oyun", Dusunme));
        // Cleared so that the count below covers only the return to the menu, not the requests
        // made before it.
        player.Ads.VideoRequests = 0;
        // Leaving a running game only raises the stored count to 1. Leaving either game-over
        // screen below finds the count at 0 and one more interstitial shown; InterstitialsShown is
        // a running total.
        Assert.Equal((58, 1, 0), After("Menü", Menu));
        Assert.Equal(1, player.Ads.VideoRequests);
        player.Start("Hızlı oyun");
        // Nobody answers, so the clock has to run out. Waiting for this state first makes the 90
        // steps below measure the transition alone.
        player.WaitFor(OyunBittiGecis);
        Assert.Equal(90, player.WaitFor(OyunBittiEkrani));
        Assert.Equal((71, 0, 1), After("Tekrar oyna", Dusunme));
        player.WaitFor(OyunBittiEkrani);
        Assert.Equal((45, 0, 2), After("Menü", Menu));
    }

    [Fact]
    public void The_clock_ticks_through_its_last_ten_seconds_and_then_ends_the_game()
    {
        var player = Player.InFastGame();
        var audio = player.Device.Audio;
        (Oyun.iPuan, player.Game.rekorHizli) = (1500, 2000);

        // InFastGame has already used one second, so 150 - 1 - 138.5 leaves 10.5 seconds: shown as
        // 0:10, but still too early for the ticking.
        player.Wait(seconds: 138.5);
        Assert.Equal("0:10", player.Game.txGeriSay.Text);
        Assert.DoesNotContain(Sound.HurryTick, audio.Played);

        player.WaitFor(OyunBittiGecis);
        // A sound lasts half a second in FakeAudio, so ticks played end to end fill ten seconds
        // with 20; 21 allows for one more at the edge.
        Assert.InRange(audio.Played.Count(sound => sound == Sound.HurryTick), 20, 21);
        // Checked at the very step on which the game ends, when the last tick could still be
        // sounding if nothing had stopped it.
        Assert.False(audio.Source(Sound.HurryTick).IsPlaying);

        player.WaitFor(OyunBittiEkrani);
        Assert.Equal(Sound.TimeUp, audio.Played[^1]);
        Assert.Equal(("1500", "0:00", "2000\n1:00"), (player.Game.tmObPuan.Text, player.Game.tmObSure.Text, player.Game.tmObRekorSure.Text));
    }

    // Two right answers of a fast game score 900 and three score 1500; either game leaves about 142 seconds.
    [Theory]
    [InlineData(3, 1500, 100, true, Sound.GameOver)]
    [InlineData(3, 1500, 149, false, Sound.GameOver)]
    [InlineData(3, 1600, 0, false, Sound.GameOver)]
    [InlineData(2, 1000, 0, false, Sound.TimeUp)]
    public void A_record_needs_more_points_or_as_many_in_less_time(int rightAnswers, int record, int seconds, bool beaten, Sound sound)
    {
        var device = new Device();
        // The stored time is what was left on the clock, so more is better: with 1500 points each,
        // 142 seconds beat 100 but not 149.
        device.Preferences.SetRecord(GameMode.Fast, new(record, seconds));
        var player = Player.InFastGame(device);

        player.PlayOut(rightAnswers);

        Assert.Equal(beaten, player.Game.goKupa.Active);
        Assert.Equal(beaten, device.Preferences.GetRecord(GameMode.Fast) != new Game.Record(record, seconds));
        // The 900-point game must end on TimeUp with time still left, so this sound does not prove
        // that the clock ran out.
        Assert.Equal(sound, device.Audio.Played[^1]);
    }

    [Fact]
    public void Dying_while_a_record_is_stored_leaves_the_old_record_or_the_new()
    {
        var device = new Device();
        device.Preferences.SetRecord(GameMode.Fast, new(1200, 5));
        var survivors = new HashSet<Game.Record>();
        // Subscribed after the old record is stored, so each entry is what a restart would find
        // after some write of the game itself.
        device.Preferences.Changed += () => survivors.Add(device.Preferences.GetRecord(GameMode.Fast));

        Player.InFastGame(device).PlayOut();

        // A record written in two parts would show up here as a third value, such as the new score
        // with the old time.
        Assert.Equal([new(1200, 5), new(4900, (int)Oyun.fSure)], survivors);
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    public void A_game_reads_and_stores_the_same_under_every_locale(string locale)
    {
        // Both runs use a Device with the same default seed and so draw the same words, which
        // leaves the culture as the only difference. The locales differ from the invariant one in,
        // for instance, the casing of i (Turkish), the minus sign (Swedish) and the calendar
        // (Arabic, Thai).
        Assert.Equal(Transcript(CultureInfo.InvariantCulture), Transcript(new(locale)));

        static List<string> Transcript(CultureInfo culture)
        {
            var before = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = culture;
            try
            {
                var player = Player.InFastGame(new() { IsOnline = true });
                player.Tap("Yardım");
                player.StopClock();
                string usable = string.Concat(player.UsableCells.Select(Player.LetterOn));
                player.Tap("Pas");
                // Taken before NextQuestion, while the labels still belong to the passed question.
                List<string> texts = [usable, .. player.Engine.Root.All<Label>().Select(label => label.Text)];
                player.NextQuestion();
                player.PlayToGameOverScreen();
                return [.. texts, player.Game.tmObRekorSure.Text, .. player.Device.Preferences.Strings.Values, .. player.Device.Log];
            }
            finally
            {
                // Restored even when the run throws, so that a failure does not carry its culture
                // into later code.
                CultureInfo.CurrentCulture = before;
            }
        }
    }
}
