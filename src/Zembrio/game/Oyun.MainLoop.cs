/*
 * Drives the whole game in fixed steps. Gauge and jokers advance first, then the handler of the
 * current state acts, and only then are board and cursor drawn, so they show what the step has
 * just changed. A handler moves the game on by setting oyunDurumu, and the next state's handler
 * runs one step later.
 */
using Zembrio.Platform;

namespace Zembrio.Game;

public sealed partial class Oyun
{
    private const float HurryClockSeconds = 10;

    private static string ClockText => Texts.Time((int)fSure);

    protected override void SabitAdim()
    {
        ProduceJokers();
        // Runs before the state handlers so that AwaitLetters tests the gauge as it stands in this
        // step.
        RunGauge();
        StepState();
        RefreshBoard();
        PlaceCursor();
        OncePerSecond();
    }

    private void StepState()
    {
        // The menu has no case, since nothing moves there except the work of OncePerSecond and the
        // joker production.
        switch (oyunDurumu)
        {
            case OyunDurumu.OyundanMenuye: SlideGameToMenu(); break;
            case OyunDurumu.MenudenOyuna: SlideMenuToGame(); break;
            case OyunDurumu.KelimeHazirla: AskNextWord(); break;
            case OyunDurumu.Dusunme: RunClock(); break;
            case OyunDurumu.DurHazirlik: UnlockCells(); break;
            case OyunDurumu.CevapGirisi: AwaitLetters(); break;
            case OyunDurumu.CevapKontrol: CheckAnswer(); break;
            case OyunDurumu.CevapDogru: AwardRightAnswer(); break;
            case OyunDurumu.CevapYanlis: ClearWrongAnswer(); break;
            case OyunDurumu.KelimeSonu: ShowResult(); break;
            case OyunDurumu.OyunBittiGecis: SlideGameToGameOver(); break;
            case OyunDurumu.OyunBittiEkrani: RestOnGameOver(); break;
            case OyunDurumu.OyunBittidenOyuna: SlideGameOverToGame(); break;
            case OyunDurumu.OyunBittidenMenuye: SlideGameOverToMenu(); break;
        }
    }

    private void RunClock()
    {
        if (fSure > 0)
        {
            // The last subtraction may leave a small negative fraction. ClockText cuts it to 0,
            // and the game ends on the following step.
            fSure -= Engine.StepSeconds;
            if (fSure < HurryClockSeconds)
            {
                KeepHurryTicking();
            }
        }
        else
        {
            OyunBittiHazirlik();
        }

        txGeriSay.Text = ClockText;
    }
}
