/*
 * Builds the upper part of the play screen and leaves it at its off-screen place. While Build
 * assembles the tree it fills fields of Oyun through out parameters, so these are unset until it
 * has run. Figure makes the two score cards, and ResultBadge the thumb that shares the clue's
 * card.
 */
using Zembrio.Game;
using Zembrio.Platform;
using static Zembrio.Scene.Ui;

namespace Zembrio.Scene;

/// <summary>What the player reads: the score, the clock and the clue. It must stay within the top 350 units.</summary>
internal static class UpperGamePanel
{
    /// <summary>
    /// The clue card reaches lowest, to y = 237 - 192 / 2 = 141. goOyun_Ust is bound before Slides
    /// wraps the panel, so it holds the object that moves and not the parent that cancels its
    /// resting place.
    /// </summary>
    public static SceneObject Build(Oyun oyun) => Group(
        TopBar.Build(oyun, Buttons.Small(Icons.Home, "Menü", oyun.MenuButon), out oyun.goOyunMuzikKapali, out oyun.goOyunSesKapali),
        Text("Joker üretimi", TypeScale.Note, Palette.Haze, 180).At(-52, 456),
        Text(MenuScreen.NoCountdown, TypeScale.Caption, Palette.Mist, 180).At(-52, 436).Bind(out oyun.txYardimSure),
        Figure("PUAN", out oyun.txPuan).At(-177, 378),
        Card(180, 68).At(0, 378).Add(
            Icon(Icons.Clock, Palette.Mist, 26).At(-58, 0),
            LeftText("", TypeScale.Title, Color.White, 116).At(-33, 0).Bind(out oyun.txGeriSay)),
        Figure("SORU DEĞERİ", out oyun.txKelimePuan).At(177, 378),
        Fill(new Box(ContentWidth, 192, 24), Palette.Cream).At(0, 237).Add(
            Text("", TypeScale.Heading, Palette.Night, 472, lines: 4.3f).Bind(out oyun.txAciklama),
            ResultBadge().Hidden().Bind(out oyun.goBegeni)))
        .Bind(out oyun.goOyun_Ust).Slides(Slide.UpperAway, Slide.UpperIn);

    private static SceneObject Figure(string name, out Label value) => Card(154, 68).Add(
        Text(name, TypeScale.Caption, Palette.Mist, 140).At(0, 17),
        Text("", TypeScale.Heading, Palette.Honey, 140).At(0, -10).Bind(out value));

    private static SceneObject ResultBadge()
    {
        // Both looks are made once because Styled compares them by reference; a new Look at each
        // step would repaint the picture every time.
        var up = new Look(Drawings.Thumb(Palette.Pine), Color.White);
        var down = new Look(Drawings.Thumb(Palette.Cherry), Color.White);
        var thumb = new Picture(up.Art);
        return Group(
            new SceneObject().With(thumb).With(new Styled(() => thumb.FlipY ? down : up))
                .With(new Hareket { yontem = Hareket.Pulse, hiz = 3 }).At(-128, 0),
            LeftText("", TypeScale.Title, Palette.Night, 270).At(-44, 0));
    }
}
