using Zembrio.Desktop.Window;
using Zembrio.Platform;
using Zembrio.Scene;

namespace Zembrio.Desktop.Ads;

internal sealed class RewardedVideo(HouseAds ads, Overlay overlay, Dispatcher dispatcher) : IRewardedVideo
{
    private PromotedGame? loaded;
    private bool loading;
    private VideoScreen? screen;

    public event EventHandler? Loaded, Opening, Started, Closed, LeavingApplication;

    public event EventHandler<string>? FailedToLoad;

    public event EventHandler<Reward>? Rewarded;

    public bool IsLoaded => loaded is not null;

    /// <summary>A request that finds another under way shares its outcome.</summary>
    public void Load(AdRequest request, string adUnitId)
    {
        if (!loading)
        {
            loading = true;
            ads.Load(FinishLoading);
        }
    }

    public void Show()
    {
        if (loaded is not { } game)
        {
            return;
        }

        loaded = null;
        overlay.Open(close =>
        {
            screen = new(new Poster(game, VideoScreen.PosterHeight, () => Leave(game)), Pay, () => Close(close));
            overlay.FrameShown += screen.Play;
            return screen.Page;
        });
        Raise(Opening);
        Raise(Started);
    }

    private void FinishLoading(PromotedGame? game)
    {
        loading = false;
        if (game is null)
        {
            FailedToLoad?.Invoke(this, "No network connection");
            return;
        }

        loaded = game;
        Loaded?.Invoke(this, EventArgs.Empty);
    }

    private void Pay() => dispatcher.Post(() => Rewarded?.Invoke(this, new("joker", 1)));

    private void Leave(PromotedGame game)
    {
        ads.OpenStorePage(game);
        Raise(LeavingApplication);
    }

    private void Close(Action removeScreen)
    {
        overlay.FrameShown -= screen!.Play;
        screen = null;
        removeScreen();
        Raise(Closed);
    }

    private void Raise(EventHandler? handlers) => dispatcher.Post(() => handlers?.Invoke(this, EventArgs.Empty));
}
