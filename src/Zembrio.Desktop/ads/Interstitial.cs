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
            overlay.Open(close => new Poster(game, () => ads.OpenStorePage(game)).Page.Add(
                Buttons.Wide(Icons.Close, "Reklamı kapat", Palette.Honey, close, Ui.ContentWidth).At(0, -300)));
        }
    }

    public void Destroy() => destroyed = true;
}
