/*
 * Plays one long session and pauses at each screen by yielding its name. It is lazy: the player
 * stays at a screen while the caller's loop body runs and moves on only when the next name is
 * asked for. It expects a new player at the menu, and the steps build on one another, so moving
 * one can break those after it.
 */
using Zembrio.Game;

namespace Zembrio.Desktop.Tests;

/// <summary>Walks through every screen, stopping at each.</summary>
internal static class Tour
{
    public static IEnumerable<string> Of(DesktopPlayer player)
    {
        yield return "menu";
        foreach (var (open, name, close) in ((string, string, string)[])
            [("Nasıl oynanır", "information", "Anladım"), ("Sıralama", "leaderboards", "Oyuna dön"), ("Paylaş", "chooser", "Vazgeç")])
        {
            player.Tap(open);
            player.Wait(seconds: 0.5);
            yield return name;
            player.Tap(close);
        }

        player.Tap(DesktopPlayer.EarnButton);
        player.Wait(seconds: 2);
        yield return "video";
        // Together with the two seconds before it this makes 5.1 seconds, just past the end of the
        // video.
        player.Wait(seconds: 3.1);
        yield return "reward";
        player.Tap("Oyuna dön");

        player.Start("Hızlı oyun");
        yield return "thinking";
        player.StopClock();
        // The first and fourth letters are right and the two between them are fillers, which makes
        // the answer wrong. The word must have at least four letters.
        player.TapLetter(player.Answer[0]);
        player.TapFiller();
        player.TapFiller();
        player.TapLetter(player.Answer[3]);
        player.WaitFor(OyunDurumu.CevapYanlis);
        yield return "wrong";
        player.WaitFor(OyunDurumu.CevapGirisi);
        player.Tap("Yardım");
        player.Wait(seconds: 23);
        yield return "helped";
        player.Tap("Pas");
        player.Wait(seconds: 1);
        yield return "passed";
        player.NextQuestion();
        // Answers questions until a word of ten letters or more comes up, so that the seven
        // letters spelled below leave it visibly unfinished.
        while (player.Answer.Length < 10)
        {
            player.StopClock();
            player.Spell(player.Answer);
            player.NextQuestion();
        }

        player.StopClock();
        player.Spell(player.Answer[..7]);
        player.Wait(seconds: 1);
        yield return "answering";
        player.Spell(player.Answer[7..]);
        player.WaitFor(OyunDurumu.KelimeSonu);
        player.Wait(seconds: 1);
        yield return "right";

        player.WaitFor(OyunDurumu.OyunBittiEkrani);
        yield return "record";
        player.Tap("Tekrar oyna");
        yield return "rate-us";
        player.Tap("Sonra hatırlat");
        // The first tap on "Tekrar oyna" led to the request for a rating, so the new game has to
        // be started again from here.
        player.Start("Tekrar oyna");
        yield return "interstitial";
        player.Tap("Reklamı kapat");
        // The free change is offered only to a player who has no change jokers left, so all of
        // them are spent first.
        while (Oyun.iDegistir > 0)
        {
            player.Tap("Değiştir");
        }

        player.Tap("Ses");
        player.Wait(seconds: 1);
        yield return "free-change";
        // One right answer is too few for a new record, so the plain final screen appears this
        // time.
        player.PlayToGameOverScreen(rightAnswers: 1);
        yield return "game-over";
    }
}
