using System.Globalization;
using Zembrio.Platform;

namespace Zembrio.Game;

/// <summary>The button of a honeycomb cell or an answer slot. Its object is named by its index.</summary>
public sealed class Petek : SahneDavranisi
{
    private const int RefreshStepsAfterLetter = 180;

    private static bool TakesTaps => Oyun.oyunDurumu == OyunDurumu.CevapGirisi && !Oyun.GaugeRanOut;

    private int Index => int.Parse(Owner.Name, CultureInfo.InvariantCulture);

    private Label Letter => Owner.GetInChildren<Label>();

    /// <summary>A cell was tapped: its letter goes into the answer row.</summary>
    public void PetekButon()
    {
        if (!TakesTaps || Oyun.bekleSay != 0 || NextEmptySlot() is not { } slot)
        {
            return;
        }

        // A letter taken out of this slot since the last step still has its cell recorded.
        Engine.Find<Oyun>().EmptySlot(slot);
        Oyun.seciliHarf = slot;
        Oyun.sCevap[slot] = Letter.Text;
        Oyun.iCevapVerenPetek[slot] = Index;
        Owner.Interactable = false;
        Oyun.StartRefresh(RefreshStepsAfterLetter);
        if (NextEmptySlot() is null)
        {
            Oyun.seciliHarf = 0;
            Oyun.oyunDurumu = OyunDurumu.CevapKontrol;
        }
    }

    /// <summary>A slot was tapped: its letter is taken out, and it is the next to fill.</summary>
    public void CevapButon()
    {
        if (!TakesTaps || Owner.Mark == Oyun.verilenHarfRengi)
        {
            return;
        }

        if (Letter.Text != "" || Oyun.IsFilled(Index))
        {
            Letter.Text = "";
            Oyun.sCevap[Index] = Oyun.TakenOut;

            // The refresh hands the cell back, and it may have gone idle while the player was thinking.
            Oyun.StartRefresh();
        }

        Oyun.seciliHarf = Index;
    }

    // The cursor moves only one slot a step, so a quick tap can find it on a letter.
    private static int? NextEmptySlot()
    {
        for (int ahead = 0; ahead < Oyun.AnswerLength; ahead++)
        {
            int slot = (Oyun.seciliHarf + ahead) % Oyun.AnswerLength;
            if (!Oyun.IsFilled(slot))
            {
                return slot;
            }
        }

        return null;
    }
}
