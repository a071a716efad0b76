/*
 * Builds the lower half of the game screen and stores its parts in Oyun's fields, through which
 * they are switched and filled later. Harf al and Sil share the upper right corner, and Değiştir
 * and the free change share the lower left, so only one of each pair should be shown at a time;
 * Sil and the free change start hidden. ActionButton makes the gated tiles, while AnswerRow and
 * Gauge have rules that follow the state of the game by themselves.
 */
using Zembrio.Game;
using Zembrio.Platform;
using Zembrio.Services;
using static Zembrio.Scene.Ui;

namespace Zembrio.Scene;

/// <summary>What the player works with: the answer row, the gauge, the honeycomb and, in its corners, the actions.</summary>
internal static class LowerGamePanel
{
    /// <summary>
    /// Leaves room for the honeycomb: its outer rows reach about 126 to each side, and the action
    /// boxes begin at 203 - 46 = 157.
    /// </summary>
    private const float CornerX = 203;
    private const float UpperCornerY = -46;
    private const float LowerCornerY = -366;

    private static readonly Box ActionBox = new(92, 68, 16);

    public static SceneObject Build(Oyun oyun, AdmobReklam reklam) => Group(
        AnswerRow(oyun).At(0, 90),
        Gauge(oyun).At(0, 20),
        Honeycomb.Build(oyun).At(0, -205),
        ActionButton(Icons.Bulb, "Yardım", oyun.YardimButon).Add(Count(out oyun.txYardim))
            .At(-CornerX, UpperCornerY).Bind(out oyun.goYardim),
        ActionButton(Icons.Swap, "Değiştir", oyun.DegistirButon).Add(Count(out oyun.txDegistir))
            .At(-CornerX, LowerCornerY).Bind(out oyun.goDegistir),
        FreeChangeButton(reklam).At(-CornerX, LowerCornerY).Hidden().Bind(out oyun.goBedavaDegistir),
        ActionButton(Icons.Letter, "Harf al", oyun.HarfAlButon).At(CornerX, UpperCornerY).Bind(out oyun.goHarfAl),
        ActionButton(Icons.Backspace, "Sil", oyun.CevapSilButon).At(CornerX, UpperCornerY).Hidden().Bind(out oyun.goSil),
        ActionButton(Icons.Skip, "Pas", oyun.PasButon).At(CornerX, LowerCornerY).Bind(out oyun.goPas))
        .Bind(out oyun.goOyun_Alt).Slides(Slide.LowerAway, Slide.LowerIn);

    private static SceneObject ActionButton(Art icon, string text, Action onPress) =>
        Buttons.Tile(icon, text, ActionBox, Palette.Indigo, onPress).Gated(Palette.Indigo);

    /// <summary>
    /// Differs from the menu's video button in the argument: true here, false there.
    /// </summary>
    private static SceneObject FreeChangeButton(AdmobReklam reklam) =>
        Buttons.Plain(ActionBox, Palette.Mint, () => reklam.OdulReklamGoster(hemenKullanMi: true), ink =>
        [
            Icon(Icons.Video, ink, 22).At(0, 19),
            Text("Video izle, değiştir", TypeScale.Caption, ink, 84, lines: 2).At(0, -11),
        ]);

    // In a group of its own, out of reach of the button's ink.
    private static SceneObject Count(out Label count) => Group(
        Fill(new Box(34, 22, 11), Palette.Honey),
        Text("", TypeScale.Caption, Palette.Night, 30).Bind(out count)).At(33, 28);

    private static SceneObject AnswerRow(Oyun oyun)
    {
        var box = new Box(64, 68, 14);
        var empty = Look.Sunk(box) with { Art = new(new(box, Palette.Midnight), new(box, Palette.Indigo, Stroke: 2.5f)) };
        var filled = Look.Raised(box, Palette.Cream);
        // Slots for the longest answer are all built here; CentredRow later places those that are
        // active.
        oyun.goCevap = [.. Enumerable.Range(0, Oyun.SlotCount).Select(index =>
        {
            var petek = new Petek();
            var slot = Honeycomb.Lettered(index, petek, new Button(box, petek.CevapButon), empty, out var letter);
            // White space counts as no letter, so such a slot looks empty.
            return slot.With(new Styled(() => string.IsNullOrWhiteSpace(letter.Text) ? empty : filled));
        })];
        // The outer group is the one bound, so the bar keeps its offset of 7 wherever that group
        // is moved.
        var cursor = Group(Fill(new Box(48, 6, 3), Palette.Honey).At(0, 7)).Hidden().Bind(out oyun.goImlec);
        // Positions follow the array index, so the shown slots must be the first ones: four of
        // them stand at -105, -35, 35 and 105. The cursor is no item of the row but shrinks with
        // it.
        return Group([.. oyun.goCevap, cursor]).With(new CentredRow(oyun.goCevap, pitch: 70, width: ContentWidth + 4));
    }

    private static SceneObject Gauge(Oyun oyun)
    {
        const float Width = 366;
        var bar = new Box(Width, 12, 6);
        var resting = new Look(new(new Layer(bar, Palette.Indigo)), Color.White);
        var running = new Look(new(new Layer(bar, Palette.Mint)), Color.White);
        var hurrying = new Look(new(new Layer(bar, Palette.Coral)), Color.White);
        // Its centre lies half a width to the right, which puts its left edge on the origin, so
        // scaling shortens it from the right. A gauge exactly at HurryGauge already counts as
        // hurrying.
        var fill = Image(resting.Art).At(Width / 2, 0)
            .With(new Styled(() => !Oyun.ClockStopped ? resting : Oyun.ibreSay > Oyun.HurryGauge ? running : hurrying));

        // The controller scales the needle in the gauge's own units; the object between undoes them.
        var units = Group(fill);
        // A needle scaled to FullGauge thus comes out at 1, the whole 366 units, and one scaled to
        // half of that at 183.
        units.LocalScale = new(1 / Oyun.FullGauge, 1 / Oyun.NeedleHeight, 1);
        // The groove runs from -120 to 254 and leaves 4 units around the fill at either end.
        return Group(
            Icon(Icons.Hourglass, Palette.Mist, 20).At(-244, 0),
            LeftText("Cevap süresi", TypeScale.Caption, Palette.Mist, 104).At(-228, 0),
            Image(Look.Sunk(new Box(Width + 8, 20, 10)).Art).At(67, 0).Add(Group(units).At(-Width / 2, 0).Bind(out oyun.goIbre)));
    }
}
