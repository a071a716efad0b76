using Zembrio.Desktop.Window;
using Zembrio.Platform;
using Zembrio.Scene;

namespace Zembrio.Desktop.Ads;

internal sealed class Interstitial(HouseAds ads, Overlay overlay) : IInterstitial
{
    private PromotedGame? loaded;
    private bool destroyed;

    public bool IsLoaded => loaded is not null && !destroyed;

    public void Load(AdRequest request) => ads.Load(game => loaded = game);

    public void Show()
    {
        if (IsLoaded && loaded is { } game)
        {
            loaded = null;
            overlay.Open(close => new Poster(game, height: 772, () => ads.OpenStorePage(game)).Page.Add(
                Buttons.Footer(Icons.Close, "Reklamı kapat", Palette.Honey, close)));
        }
    }

    public void Destroy() => destroyed = true;
}
