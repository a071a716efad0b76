namespace Zembrio.Services;

/// <summary>Everything that a publisher sets. Until then the store lies on a reserved example domain.</summary>
public static class Deployment
{
    public const string AdAppId = "zembrio-app";
    public const string RewardedVideoAdUnitId = "zembrio-app/rewarded-video";
    public const string InterstitialAdUnitId = "zembrio-app/interstitial";
    public const string BannerAdUnitId = "zembrio-app/banner";

    public const string NormalBoardId = "zembrio-14-soru";
    public const string FastBoardId = "zembrio-7-soru";

    public const string OwnStorePage = DetailsPage + "com.example.zembrio";

    private const string StoreAddress = "https://store.example.com";
    private const string DetailsPage = StoreAddress + "/store/apps/details?id=";

    /// <summary>The store page behind a link button's key; null for an unknown key.</summary>
    public static string? StorePage(string key) => key switch
    {
        "velkor" => DetailsPage + "com.example.velkor",
        "trampu" => DetailsPage + "com.example.trampu",
        "sidrevo" => DetailsPage + "com.example.sidrevo",
        "malkuni" => OwnStorePage,
        _ => null,
    };
}
