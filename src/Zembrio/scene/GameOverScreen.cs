/*
 * Builds the screen that follows a finished game and hands its changeable parts to the controller.
 * Build stacks the headline, the two verdicts, the results and the buttons; Trophy and NoRecord
 * both go through Verdict, and Results uses Figure for its two smaller boxes. Bind stores the
 * labels and objects in fields of the Oyun instance, and the result labels stay empty until they
 * are written through those fields.
 */
using Zembrio.Game;
using Zembrio.Platform;
using static Zembrio.Scene.Ui;

namespace Zembrio.Scene;

internal static class GameOverScreen
{
    public static SceneObject Build(Controllers controllers)
    {
        var oyun = controllers.Oyun;
        // Three of these, 173 apart, leave 11 units between neighbours and reach from -254 to 254.
        var tile = new Box(162, 76, 18);
        // Kept in a variable because its own visibility rule reads it: while the screen leaves,
        // the rule answers with the current state and so changes nothing.
        var noRecord = NoRecord();
        return Group(
            Text("Oyun bitti", TypeScale.Title, Palette.Cream, ContentWidth).At(0, 424),
            Trophy().Hidden().Bind(out oyun.goKupa),
            // The trophy is put away as the screen slides out, which is no reason to take back the good news.
            noRecord.With(new ShownWhile(() => Oyun.LeavingGameOver ? noRecord.Active : !oyun.goKupa.Active)),
            Results(oyun).At(0, -42),
            Buttons.Plain(new Box(ContentWidth, 84, 24), Palette.Honey, oyun.OyunaBasla, ink =>
            [
                Icon(Icons.Replay, ink, 36).At(-98, 0),
                LeftText("Tekrar oyna", TypeScale.Heading, ink, 240).At(-64, 0),
            ]).At(0, -246),
            Buttons.Tile(Icons.Home, "Menü", tile, Palette.Indigo, oyun.MenuButon).At(-173, -346),
            Buttons.Tile(Icons.Podium, "Sıralama", tile, Palette.Indigo, controllers.PlayServis.RekorGoster).At(0, -346),
            Buttons.Tile(Icons.Share, "Paylaş", tile, Palette.Indigo, controllers.Paylas.PaylasButon).At(173, -346))
            .Bind(out oyun.goOyunBitti).Slides(Slide.GameOverAway, Slide.GameOverIn);
    }

    private static SceneObject Trophy() => Verdict(
        Group(Image(Drawings.Confetti), Image(Drawings.Trophy).With(new Hareket { yontem = Hareket.Pulse, hiz = 1.5f })),
        "Yeni rekor!",
        "Ödülün: birer Yardım ve Değiştir jokeri");

    private static SceneObject NoRecord() => Verdict(
        Fill(new Hexagon(84), Palette.Dusk).Add(Icon(Icons.Flag, Palette.Honey, 88).At(2, 0)),
        "Rekor seni bekliyor",
        "Rekoru kır, jokerleri kazan");

    /// <summary>
    /// Both verdicts take their positions from here, so one replaces the other without a shift.
    /// </summary>
    private static SceneObject Verdict(SceneObject picture, string heading, string note) => Group(
        picture.At(0, 290),
        Text(heading, TypeScale.Heading, Palette.Honey, ContentWidth).At(0, 170),
        Text(note, TypeScale.Body, Palette.Mist, ContentWidth).At(0, 136));

    private static SceneObject Results(Oyun oyun) => Card(ContentWidth, 280).Add(
        Text("PUANIN", TypeScale.Caption, Palette.Mist, 200).At(0, 112),
        Text("", TypeScale.Display, Color.White, 460).At(0, 56).Bind(out oyun.tmObPuan),
        Figure("KALAN SÜRE", TypeScale.Title, lines: 1, out oyun.tmObSure).At(-123, -66),
        Figure("REKOR VE SÜRESİ", TypeScale.Heading, lines: 2, out oyun.tmObRekorSure).At(123, -66));

    /// <summary>
    /// Two of these at -123 and 123 leave a gap of 12 units.
    /// </summary>
    private static SceneObject Figure(string name, TextStyle style, int lines, out Label value) =>
        Fill(new Box(234, 120, 14), Palette.Night).Add(
            Text(name, TypeScale.Caption, Palette.Mist, 210).At(0, 38),
            Text("", style, Palette.Honey, 210, lines).At(0, -14).Bind(out value));
}
