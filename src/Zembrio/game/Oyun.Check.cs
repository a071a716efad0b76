/*
 * Judges a full row letter by letter, then as a whole. CheckNextLetter colours a white slot each
 * time LetterWait has passed; once seciliHarf reaches AnswerLength, CheckAnswer compares the row
 * with the word and the state hands over to AwardRightAnswer or ClearWrongAnswer. These phases
 * share bekleSay as their timer, so each sets it back to zero before the next begins.
 */
using Zembrio.Platform;

namespace Zembrio.Game;

// Judging a full answer row.
public sealed partial class Oyun
{
    private const float LetterWait = 0.2f;
    private const float RightAnswerWait = 1.0f;
    private const float WrongAnswerWait = 0.4f;

    private void CheckAnswer()
    {
        if (seciliHarf < AnswerLength)
        {
            CheckNextLetter();
            return;
        }

        bool right = JoinedAnswer == sKelime;
        oyunDurumu = right ? OyunDurumu.CevapDogru : OyunDurumu.CevapYanlis;
        PlayEffect(right ? asDogru : asYanlis);
        seciliHarf = 0;
        bekleSay = 0;
    }

    private void CheckNextLetter()
    {
        bekleSay += Engine.StepSeconds;
        // Slots already coloured are passed without resetting the timer. The step may carry
        // seciliHarf to AnswerLength, hence the bounds test after it.
        if (goCevap[seciliHarf].Mark != beyazRenk)
        {
            seciliHarf++;
        }

        if (bekleSay <= LetterWait || seciliHarf >= AnswerLength)
        {
            return;
        }

        CutGaugeForLetter();
        if (sCevap[seciliHarf] == LetterAt(seciliHarf))
        {
            goCevap[seciliHarf].Mark = verilenHarfRengi;
        }
        else
        {
            goCevap[seciliHarf].Mark = yanlisHarfRengi;
            // Only the cell is released here; the wrong letter stays readable in its slot until
            // ClearWrongAnswer empties it.
            HandCellBack(seciliHarf);
        }

        seciliHarf++;
        bekleSay = 0;
    }

    private void AwardRightAnswer()
    {
        bekleSay += Engine.StepSeconds;
        if (bekleSay > RightAnswerWait)
        {
            EndQuestion(iKelimePuan);
        }
    }

    private void ClearWrongAnswer()
    {
        bekleSay += Engine.StepSeconds;
        // cevapSilMi ends the wait early.
        if (bekleSay <= WrongAnswerWait && !cevapSilMi)
        {
            return;
        }

        // Downwards, so that the cursor ends on the first slot to fill again.
        for (int slot = SlotCount - 1; slot >= 0; slot--)
        {
            // Right letters stay in place. If slots 1 and 3 were wrong, 3 is emptied before 1 and
            // the cursor ends on 1.
            if (goCevap[slot].Active && goCevap[slot].Mark != verilenHarfRengi && sCevap[slot] != "")
            {
                EmptySlot(slot);
                goCevap[slot].Mark = beyazRenk;
                seciliHarf = slot;
            }
        }

        cevapSilMi = false;
        bekleSay = 0;
        oyunDurumu = OyunDurumu.CevapGirisi;
    }
}
