/*
 * Plays the game with random clicks for a set number of steps and checks rules that must hold
 * whatever is pressed. Each round may change network, videos or records, then makes a burst of
 * clicks, then lets some steps pass. Observe follows the state after every click and every step
 * and keeps the record of running games, while the screen and letter checks run after steps only.
 * At the end every state must have been visited.
 */
using System.Globalization;
using Xunit.Abstractions;
using Zembrio.Game;
using Zembrio.Platform;
using static Zembrio.Game.OyunDurumu;

namespace Zembrio.Tests;

/// <summary>Clicks anywhere, in bursts and after long pauses. Set ZEMBRIO_RANDOM_STEPS for a longer run.</summary>
public class RandomPlayerTests(ITestOutputHelper output)
{
    /// <summary>
    /// Both seeds are fixed, so a failing run can be repeated exactly.
    /// </summary>
    private readonly Random random = new(7);
    private readonly Player player = new(new(seed: 7));
    private readonly HashSet<OyunDurumu> visited = [];
    private OyunDurumu lastState = Menu;
    private int stepsInState, started, ended, clicks;
    /// <summary>
    /// True from the start of a game until it ends or is left; question states are allowed only
    /// while it holds.
    /// </summary>
    private bool running;

    [Fact]
    public void No_way_of_clicking_breaks_the_game()
    {
        int steps = int.Parse(Environment.GetEnvironmentVariable("ZEMBRIO_RANDOM_STEPS") ?? "400000", CultureInfo.InvariantCulture);
        player.Engine.SetFocus(true);
        // The step count advances in the pause loop below, so the last pause may run past the
        // limit.
        for (int step = 0; step < steps;)
        {
            ChangeTheWorld();
            // One round in five makes two to eight clicks with no step between them.
            for (int burst = random.Next(5) == 0 ? random.Next(2, 9) : 1; burst > 0; burst--)
            {
                Click();
                Observe();
            }

            // One pause in 400 lasts 200 to 2999 steps, up to a minute of game time; the others
            // take 1 to 24.
            for (int pause = random.Next(400) == 0 ? random.Next(200, 3000) : random.Next(1, 25); pause > 0; pause--, step++)
            {
                player.Step();
                Observe();
                CheckScreens();
                CheckAnswerable();
            }
        }

        output.WriteLine($"{steps} steps, {clicks} clicks, {started} games started, {ended} ended, records {player.Game.rekorNormal} and {player.Game.rekorHizli}");
        Assert.Equal(Enum.GetValues<OyunDurumu>(), visited.Order());
    }

    private void ChangeTheWorld()
    {
        var device = player.Device;
        // Flips the network state in about one round of a hundred.
        device.IsOnline ^= random.Next(100) == 0;
        if (player.Ads.VideoShowing && random.Next(4) == 0)
        {
            player.Ads.EndVideo(watched: random.Next(3) > 0);
        }
        else if (device.IsOnline && random.Next(30) == 0)
        {
            player.Ads.DeliverVideo();
        }

        // Without this, records and the prompt that follows them would soon dry up.
        if (player.State == Menu)
        {
            player.Game.rekorNormal = player.Game.rekorHizli = random.Next(-3000, 3000);
            device.Preferences.Ints["destek"] = random.Next(3);
        }
    }

    private void Click()
    {
        clicks++;
        int whim = random.Next(10);
        // Four clicks in ten place the right letter when the selected slot is empty, because
        // chance alone would hardly ever complete a word. If no such cell exists, the click falls
        // through to the branches below.
        if (whim < 4 && player.State == CevapGirisi && !Oyun.IsFilled(Oyun.seciliHarf)
            && player.UsableCells.FirstOrDefault(cell => Player.LetterOn(cell)[0] == player.Answer[Oyun.seciliHarf]) is { } right)
        {
            player.Click(right);
        }
        else if (whim < 2 && player.Game.goOyunBitti.Active)
        {
            player.Click("Tekrar oyna");
        }
        else if (whim < 6)
        {
            // The menu button would end nearly every game early, so it is mostly spared while a question is up.
            var buttons = player.Shown().Where(shown => shown.Object.Find<Button>() is not null
                && (shown.Pixel.Y > 60 || player.State is < KelimeHazirla or > KelimeSonu)).ToList();
            // With no button showing, indexing the empty list would throw.
            if (buttons.Count > 0)
            {
                player.Engine.Press(buttons[random.Next(buttons.Count)].Pixel);
            }
        }
        else
        {
            // Coordinates reach past the screen edge on purpose. Only a whim of 9 goes below 60,
            // where the menu button lies.
            player.Engine.Press(new(random.Next(-10, 550), random.Next(whim == 9 ? -10 : 60, 970)));
        }
    }

    private void Observe()
    {
        var state = player.State;
        visited.Add(state);
        // Clicks are observed too, so this can run slightly ahead of the real number of steps.
        stepsInState = state == lastState ? stepsInState + 1 : 0;
        // Limits are in steps of 0.02 s: 400 s for thinking, 60 s for answering, 8 s for states
        // that pass by themselves. The menu and the game over screen may wait forever.
        int patience = state switch { Menu or OyunBittiEkrani => int.MaxValue, Dusunme => 20_000, CevapGirisi => 3000, _ => 400 };
        Assert.True(stepsInState < patience, "A state hangs.");
        if (state != lastState)
        {
            switch (state)
            {
                case MenudenOyuna or OyunBittidenOyuna:
                    (running, started) = (true, started + 1);
                    break;
                case OyunBittiGecis:
                    Assert.True(running, "A game ended twice.");
                    (running, ended) = (false, ended + 1);
                    break;
                // The range relies on the question states lying next to each other in the enum.
                case >= KelimeHazirla and <= KelimeSonu:
                    Assert.True(running, "A finished game came back to life.");
                    break;
                default:
                    // Leaving for the menu lands here as well, so a question that appears later
                    // without a new start is caught.
                    running = false;
                    break;
            }
        }

        lastState = state;
    }

    private void CheckScreens()
    {
        var game = player.Game;
        // The game over and rating panels count as one, since either may be up on that screen.
        // Sliding states are not checked, as two panels can be visible then.
        var shown = (game.goMenu.Active, game.goOyun.Active, game.goOyunBitti.Active || game.goDestek.Active);
        switch (player.State)
        {
            case Menu: Assert.True(shown == (true, false, false)); break;
            case >= KelimeHazirla and <= KelimeSonu: Assert.True(shown == (false, true, false)); break;
            case OyunBittiEkrani: Assert.True(shown == (false, false, true)); break;
        }

        Assert.True(Oyun.iYardim >= 0 && Oyun.iDegistir >= 0);
    }

    /// <summary>Each letter that is not green yet is on a usable cell, or in a slot that will give its cell back.</summary>
    private void CheckAnswerable()
    {
        if (player.State != CevapGirisi)
        {
            return;
        }

        var game = player.Game;
        // Collects the letters still within reach: those on usable cells and those in white slots,
        // whose cells come back on removal.
        var available = Enumerable.Range(0, Oyun.CellCount)
            .Where(cell => game.goPetek[cell].Interactable
                || (Array.IndexOf(Oyun.iCevapVerenPetek, cell) is >= 0 and var slot && game.goCevap[slot].Mark == Oyun.beyazRenk))
            .Select(cell => game.sPetek[cell][0])
            .ToList();
        for (int slot = 0; slot < player.Answer.Length; slot++)
        {
            char letter = player.Answer[slot];
            // Remove takes one entry and returns false when none is left, so a word with the same
            // letter twice needs two cells for it. A green slot must already hold the right
            // letter.
            Assert.True(game.goCevap[slot].Mark == Oyun.verilenHarfRengi ? Oyun.sCevap[slot][0] == letter : available.Remove(letter));
        }

        Assert.False(Oyun.sCevap.Take(player.Answer.Length).All(letter => letter != ""), "The row is full, and nothing checks it.");
    }
}
