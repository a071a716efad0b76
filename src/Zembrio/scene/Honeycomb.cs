/*
 * Builds the letter cells and the stop button in their midst. Places computes the positions,
 * BuildCell gives each cell a Petek that handles its press, and a Styled rule picks the cell's
 * look from its state. Lettered is shared with the answer row, whose slots have the same
 * structure.
 */
using System.Numerics;
using Zembrio.Game;
using Zembrio.Platform;
using static Zembrio.Scene.Ui;

namespace Zembrio.Scene;

/// <summary>The 18 cells, in two rings around the stop button.</summary>
internal static class Honeycomb
{
    // Rows lie a little further apart than flat hexagons would, to leave room for the cells' thickness.
    private const float ColumnPitch = 86;
    /// <summary>
    /// Even gaps would need 86 * √3 / 2, about 74.5, so rows get 3 units more.
    /// </summary>
    private const float RowPitch = 77.5f;

    /// <summary>
    /// About 80.5 wide, which leaves gaps of 5.5 in a row.
    /// </summary>
    private static readonly Hexagon Cell = new(46.5f);

    private static readonly Look Usable = Look.Raised(Cell, Palette.Honey);
    private static readonly Look Locked = Look.Raised(Cell, Palette.Slate) with { Ink = Palette.Mist };
    private static readonly Look Used = Look.Sunk(Cell);
    /// <summary>
    /// The default colour has alpha 0, so the ink is transparent and the cross stands alone.
    /// </summary>
    private static readonly Look Eliminated = new(
        new(new(Cell, Palette.Slate, Stroke: 2), new(new Figure("M-11-11 11 11M11-11-11 11"), Palette.Coral with { A = 150 }, Stroke: 5)),
        Ink: default);

    public static SceneObject Build(Oyun oyun)
    {
        // A cell's place in this array is also its name, counted row by row from the top left.
        oyun.goPetek = [.. Places().Select((place, index) => BuildCell(index).At(place.X, place.Y))];
        return Group([.. oyun.goPetek, StopButton(oyun)]);
    }

    /// <summary>A cell or a slot: named by its index, and with a label for its letter.</summary>
    public static SceneObject Lettered(int index, Petek petek, Button button, Look look, out Label letter) =>
        new SceneObject(Texts.Number(index)).With(new Picture(look.Art)).With(button).With(petek)
            .Add(Text("", TypeScale.Title, look.Ink, 60).At(0, -1).Bind(out letter));

    /// <summary>
    /// Rows hold 3, 4, 5, 4 and 3 places, and dropping the centre leaves 18. Row -2 has y = 155 and
    /// x = -86, 0 and 86.
    /// </summary>
    private static IEnumerable<Vector2> Places() =>
        from row in Enumerable.Range(-2, 5)
        let count = 5 - Math.Abs(row)
        from column in Enumerable.Range(0, count)
        let place = new Vector2((column - (count - 1) / 2f) * ColumnPitch, -row * RowPitch)
        where place != Vector2.Zero
        select place;

    private static SceneObject BuildCell(int index)
    {
        var petek = new Petek();
        var cell = Lettered(index, petek, new Button(Cell, petek.PetekButon), Locked, out _);
        // The order decides: a cell marked as eliminated stays crossed out whatever its other
        // state.
        return cell.With(new Styled(() =>
            cell.Mark == Oyun.elenmisHarfRengi ? Eliminated
            : cell.Interactable ? Usable
            : Oyun.ClockStopped ? Used
            : Locked));
    }

    private static SceneObject StopButton(Oyun oyun) => Buttons.Plain(new Hexagon(42.5f), Palette.Cherry, oyun.DurButon, ink =>
    [
        Text("DUR", TypeScale.Heading, ink, 62).At(0, 8),
        Text("cevapla", TypeScale.Caption, ink, 60).At(0, -14),
    ]).Gated(Palette.Cherry).Bind(out oyun.goDur);
}
