using Zembrio.Game;
using Zembrio.Platform;
using static Zembrio.Scene.Ui;

namespace Zembrio.Scene;

internal static class RateUsPanel
{
    public static SceneObject Build(Oyun oyun) => Dialog(height: 520)
        .Add(Enumerable.Range(-2, 5).Select(star => Icon(Icons.Star, Palette.Honey, 52).At(star * 62, 196)))
        .Add(
            Text("Oyunu beğendin mi?", TypeScale.Heading, Palette.Cream, 420).At(0, 128),
            Text("Mağazada değerlendirerek bize destek ol,\n2 Yardım jokeri hediyemiz olsun.", TypeScale.Body, Palette.Mist, 420, lines: 3).At(0, 58),
            Buttons.Wide(Icons.Star, "Destek ol", Palette.Honey, () => oyun.DestekButon(Oyun.RateNow)).At(0, -46),
            Buttons.Wide(Icons.Clock, "Sonra hatırlat", Palette.Indigo, () => oyun.DestekButon(Oyun.RateLater)).At(0, -124),
            Buttons.Wide(Icons.Close, "Bir daha sorma", Palette.Indigo, () => oyun.DestekButon(Oyun.RateNever)).At(0, -202))
        .Hidden().Bind(out oyun.goDestek);
}
