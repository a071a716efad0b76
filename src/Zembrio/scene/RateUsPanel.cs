/*
 * Builds the hidden dialog that asks for a store rating, with five stars, a promised gift and
 * three buttons. Build leaves it inactive and puts it in the controller's goDestek field, through
 * which it can be shown. Each button passes its own Oyun constant to DestekButon, so what an
 * answer does is decided there.
 */
using Zembrio.Game;
using Zembrio.Platform;
using static Zembrio.Scene.Ui;

namespace Zembrio.Scene;

internal static class RateUsPanel
{
    // The answers lie clear of the game-over screen's buttons, so a double click on one of those gives none.
    public static SceneObject Build(Oyun oyun) => Dialog(height: 444)
        .Add(Enumerable.Range(-2, 5).Select(star => Icon(Icons.Star, Palette.Honey, 52).At(star * 62, 172)))
        .Add(
            Text("Oyunu beğendin mi?", TypeScale.Heading, Palette.Cream, 420).At(0, 114),
            Text("Mağazada değerlendirerek bize destek ol,\n2 Yardım jokeri hediyemiz olsun.", TypeScale.Body, Palette.Mist, 420, lines: 2).At(0, 60),
            Buttons.Wide(Icons.Star, "Destek ol", Palette.Honey, () => oyun.DestekButon(Oyun.RateNow)).At(0, -18),
            Buttons.Wide(Icons.Clock, "Sonra hatırlat", Palette.Indigo, () => oyun.DestekButon(Oyun.RateLater)).At(0, -92),
            Buttons.Wide(Icons.Close, "Bir daha sorma", Palette.Indigo, () => oyun.DestekButon(Oyun.RateNever)).At(0, -166))
        .Hidden().Bind(out oyun.goDestek);
}
