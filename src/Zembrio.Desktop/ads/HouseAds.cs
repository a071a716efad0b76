using Zembrio.Desktop.Window;
using Zembrio.Platform;
using Zembrio.Scene;
using Zembrio.Services;

namespace Zembrio.Desktop.Ads;

/// <summary>Built-in advertisements for our other games. Nothing is fetched, so the ids choose nothing.</summary>
internal sealed class HouseAds : IAdvertising
{
    private static readonly TimeSpan LoadingTime = TimeSpan.FromSeconds(0.4);

    private readonly IApplication application;
    private readonly Overlay overlay;
    private readonly Dispatcher dispatcher;
    private int turn;

    public HouseAds(IApplication application, Overlay overlay, Dispatcher dispatcher)
    {
        this.application = application;
        this.overlay = overlay;
        this.dispatcher = dispatcher;
        RewardedVideo = new RewardedVideo(this, overlay, dispatcher);
    }

    public IRewardedVideo RewardedVideo { get; }

    public void Initialize(string appId)
    {
    }

    public IInterstitial CreateInterstitial(string adUnitId) => new Interstitial(this, overlay);

    public IBanner CreateBottomBanner(string adUnitId) => new Banner(this, overlay);

    /// <summary>A moment later, hands over the game whose turn it is, or null when the device is offline.</summary>
    public void Load(Action<PromotedGame?> done) => dispatcher.Post(
        () => done(application.IsOnline ? PromotedGame.All[turn++ % PromotedGame.All.Count] : null), LoadingTime);

    public void OpenStorePage(PromotedGame game) => application.OpenUrl(Deployment.StorePage(game.Key)!);
}
