/*
 * Plays the advertising service, with the rewarded video in the same object and a Unit for each
 * interstitial or banner. Loading a video only counts the request; a test then calls DeliverVideo
 * or FailVideo, and after the game's Show it calls EndVideo. Units report to shared counters on
 * the outer object.
 */
using Zembrio.Platform;

namespace Zembrio.Tests;

/// <summary>Interstitials load at once while <see cref="Serving"/>; the test itself raises the video's events.</summary>
internal sealed class FakeAdvertising : IAdvertising, IRewardedVideo
{
    public event EventHandler? Loaded, Opening, Started, Closed, LeavingApplication;

    public event EventHandler<string>? FailedToLoad;

    public event EventHandler<Reward>? Rewarded;

    public bool Serving { get; set; } = true;

    public int InterstitialsShown { get; private set; }

    public int BannersLoaded { get; private set; }

    public int UnitsAlive { get; private set; }

    public int VideoRequests { get; set; }

    public bool IsLoaded { get; private set; }

    public bool VideoShowing { get; private set; }

    public IRewardedVideo RewardedVideo => this;

    public void Initialize(string appId)
    {
    }

    public IInterstitial CreateInterstitial(string adUnitId) => new Unit(this, isBanner: false);

    public IBanner CreateBottomBanner(string adUnitId) => new Unit(this, isBanner: true);

    public void Load(AdRequest request, string adUnitId) => VideoRequests++;

    /// <summary>
    /// Both flags change before the events are raised, so a handler already finds the video showing
    /// and no longer loaded.
    /// </summary>
    public void Show()
    {
        (IsLoaded, VideoShowing) = (false, true);
        Opening?.Invoke(this, EventArgs.Empty);
        Started?.Invoke(this, EventArgs.Empty);
    }

    public void DeliverVideo()
    {
        IsLoaded = true;
        Loaded?.Invoke(this, EventArgs.Empty);
    }

    public void FailVideo(string message) => FailedToLoad?.Invoke(this, message);

    public void FollowVideoLink() => LeavingApplication?.Invoke(this, EventArgs.Empty);

    /// <summary>
    /// The reward comes before Closed and while VideoShowing is still true; a video that was not
    /// watched to the end raises Closed alone.
    /// </summary>
    public void EndVideo(bool watched)
    {
        if (watched)
        {
            Rewarded?.Invoke(this, new("coins", 10));
        }

        VideoShowing = false;
        Closed?.Invoke(this, EventArgs.Empty);
    }

    private sealed class Unit : IInterstitial, IBanner
    {
        private readonly FakeAdvertising ads;
        private readonly bool isBanner;

        public Unit(FakeAdvertising ads, bool isBanner)
        {
            (this.ads, this.isBanner) = (ads, isBanner);
            ads.UnitsAlive++;
        }

        public bool IsLoaded { get; private set; }

        public void Load(AdRequest request)
        {
            // Serving is read at the moment of loading, so changing it later has no effect on this
            // unit until it loads again.
            IsLoaded = ads.Serving;
            // Banner loads count even while nothing is served; interstitial loads are not counted.
            ads.BannersLoaded += isBanner ? 1 : 0;
        }

        public void Show() => ads.InterstitialsShown++;

        /// <summary>
        /// UnitsAlive is units created less calls to Destroy, so a unit that the game forgets to
        /// destroy keeps it above zero.
        /// </summary>
        public void Destroy() => ads.UnitsAlive--;
    }
}
