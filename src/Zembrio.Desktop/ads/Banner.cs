using Zembrio.Desktop.Window;
using Zembrio.Platform;
using Zembrio.Scene;

namespace Zembrio.Desktop.Ads;

internal sealed class Banner : IBanner
{
    private static readonly Box Strip = new(Camera.DesignWidth, Ui.BannerHeight);

    private readonly SceneObject holder = new();
    private readonly HouseAds ads;
    private readonly Overlay overlay;

    public Banner(HouseAds ads, Overlay overlay)
    {
        this.ads = ads;
        this.overlay = overlay;
        overlay.BannerStrip.Add(holder);
    }

    public void Load(AdRequest request) => ads.Load(game =>
    {
        if (game is not null)
        {
            holder.Add(Ui.Fill(Strip, Palette.Midnight).With(new Button(Strip, () => ads.OpenStorePage(game))).Add(game.Strip("Reklam")));
        }
    });

    public void Destroy() => overlay.BannerStrip.Remove(holder);
}
