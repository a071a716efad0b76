using Zembrio.Platform;

namespace Zembrio.Game;

// The end of a question, however it came about.
public sealed partial class Oyun
{
    // The wait timer jumps to the first value once the word is revealed, so the result stays for three seconds.
    private const float ResultShown = 1.0f;
    private const float ResultOver = 4.0f;

    /// <summary>Gives the question up: free while the clock runs, at the cost of its value once it is stopped.</summary>
    public void PasButon()
    {
        if (QuestionOpen)
        {
            EndQuestion(oyunDurumu == OyunDurumu.CevapGirisi ? -iKelimePuan : 0);
            ShowPress(goPas);
        }
    }

    private void EndQuestion(int points)
    {
        iKelimePuan = points;
        iPuan += points;
        txPuan.Text = Texts.Number(iPuan);
        bekleSay = 0;
        oyunDurumu = OyunDurumu.KelimeSonu;
    }

    private void ShowResult()
    {
        bekleSay += Engine.StepSeconds;
        if (bekleSay < ResultShown)
        {
            RevealWord();
            ShowBadge();
            bekleSay = ResultShown;
            StartRefresh();
        }

        if (bekleSay <= ResultOver)
        {
            return;
        }

        if (fHarfSay < SlotCount + 1 - harfArti)
        {
            fHarfSay += harfArti;
            oyunDurumu = OyunDurumu.KelimeHazirla;
        }
        else
        {
            OyunBittiHazirlik();
        }
    }

    private void RevealWord()
    {
        foreach (var cell in goPetek)
        {
            cell.Interactable = false;
        }

        for (int slot = 0; slot < SlotCount; slot++)
        {
            sCevap[slot] = slot < AnswerLength ? LetterAt(slot) : "";
            goCevap[slot].Mark = beyazRenk;
            goCevap[slot].LocalScale = new(0.2f, 0.2f, 1);
        }
    }

    private void ShowBadge()
    {
        bool missed = iKelimePuan < 1;
        if (missed)
        {
            PlayEffect(asPas);
        }

        txAciklama.Text = "";
        goBegeni.Active = true;
        goBegeni.GetInChildren<Picture>().FlipY = missed;
        goBegeni.GetInChildren<Label>().Text = $"{(iKelimePuan >= 0 ? "+" : "")}{Texts.Number(iKelimePuan)} Puan";
    }
}
