/*
 * Takes the player from stopping the clock to a filled answer row. DurButon sets DurHazirlik,
 * UnlockCells opens the cells on the next step and moves on to CevapGirisi, and from then on
 * AwaitLetters runs each step while seciliHarf marks the slot to fill. sCevap holds the letters
 * and iCevapVerenPetek the cell each one came from; EmptySlot clears both for a slot.
 */
namespace Zembrio.Game;

// Entering an answer. The taps on cells and slots themselves are Petek's.
public sealed partial class Oyun
{
    private const float CursorY = -52;

    private static string JoinedAnswer => string.Concat(sCevap);

    /// <summary>Stops the clock to answer.</summary>
    public void DurButon()
    {
        if (oyunDurumu != OyunDurumu.Dusunme)
        {
            return;
        }

        oyunDurumu = OyunDurumu.DurHazirlik;
        seciliHarf = 0;
        PlayEffect(asDur);
        StartRefresh();
    }

    /// <summary>Empties the nearest slot left of the cursor that is not green, going round from the last slot.</summary>
    public void CevapSilButon()
    {
        if (oyunDurumu != OyunDurumu.CevapGirisi || SlotToDelete() is not { } slot)
        {
            return;
        }

        // A slot without a cell has nothing to give back, so the press then only moves the cursor
        // there.
        if (iCevapVerenPetek[slot] != NoCell)
        {
            EmptySlot(slot);
        }

        seciliHarf = slot;
        goSil.LocalScale = new(0.9f, 0.9f, 1.1f);
        StartRefresh();
    }

    internal static bool IsFilled(int slot) => sCevap[slot] is not ("" or TakenOut);

    internal void EmptySlot(int slot)
    {
        HandCellBack(slot);
        sCevap[slot] = "";
    }

    private static string LetterAt(int slot) => sKelime.Substring(slot, 1);

    private void HandCellBack(int slot)
    {
        if (iCevapVerenPetek[slot] != NoCell)
        {
            var cell = goPetek[iCevapVerenPetek[slot]];
            // A cell that the help joker eliminated stays blocked even when its letter comes back.
            cell.Interactable = cell.Mark != elenmisHarfRengi;
            iCevapVerenPetek[slot] = NoCell;
        }
    }

    private int? SlotToDelete()
    {
        // With the cursor on slot 0 of an empty row the search starts from 1, so that slot 0 is
        // tried first instead of the last slot.
        int slot = seciliHarf == 0 && JoinedAnswer == "" ? 1 : seciliHarf;
        for (int tries = 0; tries < AnswerLength; tries++)
        {
            // Steps left before testing and wraps round: with five letters and the cursor on 2 it
            // tries 1, 0, 4, 3 and then 2 itself. Null means that no slot is white.
            slot = (slot == 0 ? AnswerLength : slot) - 1;
            if (goCevap[slot].Mark == beyazRenk)
            {
                return slot;
            }
        }

        return null;
    }

    private void UnlockCells()
    {
        // Stopping the clock counts as a sign of life: it restarts the idle time after which
        // ProduceJokers stops.
        fSayac = 0;
        foreach (var cell in goPetek)
        {
            if (cell.Mark != elenmisHarfRengi)
            {
                cell.Interactable = true;
                // Starts the cells small so that the refresh begun by DurButon can grow them back.
                cell.LocalScale = new(0.7f, 0.7f, 1);
            }
        }

        goSil.LocalScale = new(0.7f, 0.7f, 1);
        oyunDurumu = OyunDurumu.CevapGirisi;
    }

    private void AwaitLetters()
    {
        if (GaugeRanOut)
        {
            // An empty gauge costs the player what the question was worth.
            EndQuestion(-iKelimePuan);
            asTahmin.Stop();
        }
        else if (ibreSay <= HurryGauge)
        {
            KeepHurryTicking();
        }

        if (IsFilled(seciliHarf))
        {
            // Moves one slot per step and wraps, so several filled slots in a row take several
            // steps to pass.
            seciliHarf = (seciliHarf + 1) % AnswerLength;
        }
    }

    private void PlaceCursor()
    {
        // While an answer is checked seciliHarf runs up to AnswerLength, which lies past the end
        // of goCevap when the word uses all slots.
        if (seciliHarf >= SlotCount)
        {
            goImlec.Active = false;
            return;
        }

        var slot = goCevap[seciliHarf];
        goImlec.Active = GaugeRuns && slot.Active && slot.Mark == beyazRenk;
        goImlec.LocalPosition = new(slot.LocalPosition.X, CursorY, 0);
    }
}
