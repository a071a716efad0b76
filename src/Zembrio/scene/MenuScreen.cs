/*
 * Builds the menu: the top bar, the logo, the two game modes, the links, the joker workshop, the
 * promotions and, over them, the help page. Buttons are bound to methods of the controllers, and
 * the labels and objects that change are stored in Oyun's fields as the tree is built. Two places
 * hold a pair of which one part steps in for the other: the workshop's note shows while its video
 * button is hidden, and the first steps show while the promotions are hidden.
 */
using Zembrio.Game;
using Zembrio.Platform;
using static Zembrio.Scene.Ui;

namespace Zembrio.Scene;

internal static class MenuScreen
{
    /// <summary>Stands for the countdown until the controller first writes it.</summary>
    public const string NoCountdown = "--:--";

    public static SceneObject Build(Controllers controllers)
    {
        var oyun = controllers.Oyun;
        // The help page must stay the last child: Panel.At searches from the last to the first, so
        // the page gets a press before the buttons that it covers.
        return Group(
            TopBar.Build(oyun, Buttons.Small(Icons.Power, "Çıkış", oyun.Kapat), out oyun.goMuzikKapali, out oyun.goSesKapali),
            Image(Drawings.Logo).At(0, 362).With(new Hareket { yontem = Hareket.Pulse }),
            Text("KZ7 Zembrio", TypeScale.Display, Palette.Cream, ContentWidth).At(0, 258),
            ModeButton(Icons.Play, "Normal oyun", "14 soru · 5 dakika", Palette.Honey, oyun.OyunaBasla,
                out oyun.tmNormalRekor, out oyun.tmNormalKSure).At(0, 148),
            ModeButton(Icons.Bolt, "Hızlı oyun", "7 soru · 2,5 dakika", Palette.Mint, oyun.HizliOyunaBasla,
                out oyun.tmHizliRekor, out oyun.tmHizliKSure).At(0, 36),
            Links(controllers).At(0, -64),
            JokerWorkshop(controllers).At(0, -222),
            Promotions(oyun).At(0, -372),
            InfoPanel.Build(oyun))
            .Bind(out oyun.goMenu).Slides(Slide.MenuAway, Slide.MenuIn, startsAtRest: true);
    }

    /// <summary>
    /// The name and the rules start at -168 and are 240 wide, so they end at 72, short of the
    /// record box that begins at 88. The record is written in the button's own face colour, and
    /// both of its labels are empty until the controller fills them.
    /// </summary>
    private static SceneObject ModeButton(Art icon, string name, string rules, Color face, Action start, out Label score, out Label time) =>
        Buttons.Plain(new Box(ContentWidth, 96, 24), face, start, ink =>
        [
            Icon(icon, ink, 40).At(-208, 0),
            LeftText(name, TypeScale.Heading, ink, 240).At(-168, 13),
            LeftText(rules, TypeScale.Caption, ink, 240).At(-168, -19),
        ]).Add(Fill(new Box(156, 76, 16), Palette.Night).At(166, 0).Add(
            Text("REKOR", TypeScale.Caption, Palette.Mist, 76).At(-31, 18),
            Text("", TypeScale.Heading, face, 80).At(-31, -10).Bind(out score),
            Icon(Icons.Clock, Palette.Mist, 18).At(43, 18),
            Text("", TypeScale.Strong, Color.White, 54).At(43, -12).Bind(out time)));

    private static SceneObject Links(Controllers controllers)
    {
        // Four tiles about 129.3 apart leave gaps of some 9 units and reach from -254 to 254.
        var tile = new Box(120, 70, 18);
        return Group(
            Buttons.Tile(Icons.Question, "Nasıl oynanır", tile, Palette.Indigo, controllers.Oyun.BilgiButon).At(-194, 0),
            Buttons.Tile(Icons.Podium, "Sıralama", tile, Palette.Indigo, controllers.PlayServis.RekorGoster).At(-64.7f, 0),
            Buttons.Tile(Icons.Share, "Paylaş", tile, Palette.Indigo, controllers.Paylas.PaylasButon).At(64.7f, 0),
            Buttons.Tile(Icons.Star, "Değerlendir", tile, Palette.Indigo, () => controllers.Oyun.VorlentOyunlar("malkuni")).At(194, 0));
    }

    private static SceneObject JokerWorkshop(Controllers controllers)
    {
        var oyun = controllers.Oyun;
        // Made before the card because the note's rule reads it; both lie at nearly the same
        // height, so they must not be shown together.
        var earn = Buttons.Wide(Icons.Video, "Video izle, Değiştir jokeri kazan", Palette.Indigo,
            () => controllers.Reklam.OdulReklamGoster(hemenKullanMi: false), width: 484);
        // The cogs' radii add up to 49 while their centres are about 44.6 apart, and this overlap
        // lets the teeth mesh; moving or resizing one cog alone would spoil it. The countdown and
        // the two captions carry placeholders until the controller writes them.
        return Card(ContentWidth, 208).Add(
            Cog(radius: 27, Palette.Honey).At(-211, 63).Bind(out oyun.goCarkB),
            Cog(radius: 22, Palette.Mist).At(-168, 75).Bind(out oyun.goCarkK),
            LeftText("Joker üretimi", TypeScale.Caption, Palette.Mist, 140).At(-132, 83),
            LeftText(NoCountdown, TypeScale.Heading, Color.White, 140).At(-132, 57).Bind(out oyun.txMenuYardimSure),
            Text("İNTERNET\n…", TypeScale.Caption, Palette.Mist, 100, lines: 2).At(82, 68).Bind(out oyun.txInternet),
            Text("ÜRETİM\n…", TypeScale.Caption, Palette.Mist, 100, lines: 2).At(190, 68).Bind(out oyun.txUretim),
            JokerCount(Icons.Bulb, "Yardım", out oyun.txMenuYardimSay).At(-123, 4),
            JokerCount(Icons.Swap, "Değiştir", out oyun.txMenuDegistirSay).At(123, 4),
            Text("İnternete bağlıyken çarklar döner ve her 40 dakikada\nbirer Yardım ve Değiştir jokeri üretir.",
                TypeScale.Note, Palette.Mist, 470, lines: 2).At(0, -61).With(new ShownWhile(() => !earn.Active)),
            earn.At(0, -60).Bind(out oyun.goDegistirKazanBtn));
    }

    // Both wheels turn at one speed, so they have the same number of teeth; at this angle those mesh.
    private static SceneObject Cog(float radius, Color color) =>
        new SceneObject { Rotation = 27 }.With(new Picture(Drawings.Cog(teeth: 9, radius, color)));

    /// <summary>
    /// Takes the bare name and adds the word itself: "Yardım" becomes "Yardım jokeri". Two boxes at
    /// -123 and 123 leave 8 units between them.
    /// </summary>
    private static SceneObject JokerCount(Art icon, string name, out Label count) => Fill(new Box(238, 48, 14), Palette.Night).Add(
        Icon(icon, Palette.Honey, 26).At(-93, 0),
        LeftText($"{name} jokeri", TypeScale.Note, Color.White, 124).At(-70, 0),
        Text("", TypeScale.Heading, Palette.Honey, 56).At(84, 0).Bind(out count));

    private static SceneObject Promotions(Oyun oyun)
    {
        // The three lie on the same spot and the first alone starts shown, so whoever shows
        // another must hide the one before. PromotedGame.All must hold at least three games, or
        // the indexing throws.
        var promotions = Group(
            Promotion(oyun, PromotedGame.All[0]).Bind(out oyun.goTanitim1),
            Promotion(oyun, PromotedGame.All[1]).Hidden().Bind(out oyun.goTanitim2),
            Promotion(oyun, PromotedGame.All[2]).Hidden().Bind(out oyun.goTanitim3));
        // Its rule looks at the group around the promotions, not at the three inside, so changing
        // from one promotion to the next does not bring this text back.
        var firstSteps = Text("İpucunu oku, DUR düğmesine bas,\ncevabı petekteki harflerle yaz.", TypeScale.Body, Palette.Mist, ContentWidth, lines: 2);
        return Group(firstSteps.With(new ShownWhile(() => !promotions.Active)), promotions.Bind(out oyun.goOynRek));
    }

    // Only the invitation takes presses, or a double click that closes the information panel would open the store.
    private static SceneObject Promotion(Oyun oyun, PromotedGame game) => Card(ContentWidth, 68).Add(
        game.Strip("Diğer oyunlarımız"),
        new SceneObject().With(new Button(new Box(120, 68), () => oyun.VorlentOyunlar(game.Key))).At(PromotedGame.InvitationX, 0));
}
