/*
 * Redraws the board for a limited number of steps. StartRefresh sets the count and RefreshBoard
 * uses up one per step, doing nothing at zero; code that changes letters, marks or scales
 * therefore calls StartRefresh, or the change shows only if a refresh is still running. Growing
 * and shrinking is done a little per step by the Easing values, each towards its own target size.
 */
using Zembrio.Platform;

namespace Zembrio.Game;

// The board refresh: for a while after each change it makes cells, slots and buttons follow the state.
public sealed partial class Oyun
{
    /// <summary>Up to this size a slot shows passing letters instead of its own.</summary>
    private const float SpinningSlotScale = 0.9f;

    private static readonly Easing CellGrows = new(new(1, 1, 1), 0.15f);
    private static readonly Easing CellDims = new(new(0.7f, 0.7f, 1), 0.2f);
    private static readonly Easing SlotGrows = new(new(1, 1, 1), 0.1f);
    private static readonly Easing SlotGrowsWithSound = new(new(1, 1, 1), 0.03f);
    private static readonly Easing ButtonGrows = new(new(1.1f, 1.1f, 1.1f), 0.1f);
    private static readonly Easing ButtonShrinks = new(new(0.9f, 0.9f, 1.1f), 0.15f);
    private static readonly Easing DeleteGrows = new(new(1.1f, 1.1f, 1.1f), 0.17f);

    /// <summary>
    /// Replaces the steps left rather than adding to them, so a small count can cut a longer
    /// refresh short.
    /// </summary>
    internal static void StartRefresh(int steps = 200) => petekGuncelleSay = steps;

    /// <summary>Shrinks a pressed button; the refresh grows it back if it is still usable.</summary>
    private static void ShowPress(SceneObject button)
    {
        button.LocalScale = new(0.9f, 0.9f, 1);
        StartRefresh();
    }

    private static void Gate(SceneObject button, bool usable)
    {
        button.Interactable = usable;
        ResizeButton(button, usable);
    }

    private static void ResizeButton(SceneObject button, bool usable)
    {
        // A pressed button starts at 0.9: if still usable it grows towards 1.1, otherwise it is
        // already at its resting size and stays there.
        if (usable && button.LocalScale.X < ButtonGrows.Target.X)
        {
            ButtonGrows.Resize(button);
        }
        else if (!usable && button.LocalScale.X > ButtonShrinks.Target.X)
        {
            ButtonShrinks.Resize(button);
        }
    }

    private void RefreshBoard()
    {
        if (petekGuncelleSay <= 0)
        {
            return;
        }

        for (int index = 0; index < CellCount; index++)
        {
            RefreshCell(index);
            // Slots share the cells' loop, so SlotCount must not exceed CellCount or the last
            // slots would never be refreshed.
            if (index < SlotCount)
            {
                RefreshSlot(index);
            }
        }

        RefreshDeleteButton();
        RefreshActionButtons();
        petekGuncelleSay--;
    }

    private void RefreshCell(int index)
    {
        var cell = goPetek[index];
        txPetek[index].Text = sPetek[index];
        // An eliminated cell is dimmed in any state. One that is merely not interactable is dimmed
        // only when ClockStopped holds, and otherwise keeps its full size.
        if ((ClockStopped && !cell.Interactable) || cell.Mark == elenmisHarfRengi)
        {
            CellDims.Resize(cell);
        }
        else if (cell.LocalScale.X < 1)
        {
            CellGrows.Resize(cell);
        }
    }

    private void RefreshSlot(int index)
    {
        var slot = goCevap[index];
        // A slot set to a small scale, such as 0.5 for a bought letter, shows a random board
        // letter each step until it has grown past 0.9, and then its own.
        txCevap[index].Text = slot.LocalScale.X > SpinningSlotScale ? sCevap[index] : sPetek[Host.Random.Below(CellCount)];
        slot.Active = index < AnswerLength;
        // TakenOut lasts only until this point of answer entry, where the slot becomes empty and
        // its cell is handed back.
        if (oyunDurumu == OyunDurumu.CevapGirisi && sCevap[index] == TakenOut)
        {
            EmptySlot(index);
        }

        if (slot.LocalScale.X < 1)
        {
            (asHarf.IsPlaying ? SlotGrowsWithSound : SlotGrows).Resize(slot);
        }
    }

    private void RefreshDeleteButton()
    {
        // The range relies on the order of the enum: a state inserted between these two would show
        // the delete button as well.
        goSil.Active = oyunDurumu is >= OyunDurumu.CevapGirisi and <= OyunDurumu.CevapYanlis;
        goSil.Interactable = oyunDurumu == OyunDurumu.CevapGirisi;
        if (goSil.Interactable && goSil.LocalScale.X < DeleteGrows.Target.X)
        {
            DeleteGrows.Resize(goSil);
        }
        else
        {
            // Also reached by a usable button that has grown to 1.1, which sends it back to 0.9 to
            // grow again.
            goSil.LocalScale = new(0.9f);
        }
    }

    private void RefreshActionButtons()
    {
        bool clockRuns = oyunDurumu == OyunDurumu.Dusunme;
        // Takes the place of the delete button, so RefreshDeleteButton must have run first in the
        // same step.
        goHarfAl.Active = !goSil.Active;
        Gate(goHarfAl, clockRuns);
        Gate(goPas, QuestionOpen);
        Gate(goDur, clockRuns);
        Gate(goDegistir, CanChange);
        // With no change joker left and a video loaded, the free button replaces the normal one.
        // Without a video the normal button stays, but CanChange blocks it.
        goBedavaDegistir.Active = iDegistir < 1 && VideoLoaded && QuestionOpen;
        ResizeButton(goBedavaDegistir, goBedavaDegistir.Active);
        goDegistir.Active = !goBedavaDegistir.Active;
        Gate(goYardim, CanHelp);
    }
}
