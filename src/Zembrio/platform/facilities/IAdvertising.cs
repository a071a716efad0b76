namespace Zembrio.Platform;

/// <summary>The source of advertisements. Every call returns at once; events arrive on the game's thread.</summary>
public interface IAdvertising
{
    /// <summary>The same object for the whole run.</summary>
    IRewardedVideo RewardedVideo { get; }

    void Initialize(string appId);

    IInterstitial CreateInterstitial(string adUnitId);

    /// <summary>A banner of the screen's full width at its bottom, shown as soon as it has loaded.</summary>
    IBanner CreateBottomBanner(string adUnitId);
}

/// <summary>What a load asks for. The game never targets, so it carries nothing.</summary>
public sealed record AdRequest;

public sealed record Reward(string Type, double Amount);

public interface IBanner
{
    void Load(AdRequest request);

    void Destroy();
}

public interface IInterstitial
{
    bool IsLoaded { get; }

    void Load(AdRequest request);

    /// <summary>Covers the game until the player closes the advertisement, even if this object is destroyed.</summary>
    void Show();

    void Destroy();
}

public interface IRewardedVideo
{
    event EventHandler? Loaded;

    event EventHandler<string>? FailedToLoad;

    event EventHandler? Opening;

    event EventHandler? Started;

    event EventHandler<Reward>? Rewarded;

    event EventHandler? Closed;

    event EventHandler? LeavingApplication;

    bool IsLoaded { get; }

    /// <summary>May be called while another load is under way.</summary>
    void Load(AdRequest request, string adUnitId);

    void Show();
}
