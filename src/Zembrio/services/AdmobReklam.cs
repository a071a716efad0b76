using Zembrio.Game;
using Zembrio.Platform;

namespace Zembrio.Services;

/// <summary>The advertising controller. Game play reports opportunities; this decides what is shown.</summary>
public sealed partial class AdmobReklam : SahneDavranisi
{
    private const string OpportunitiesKey = "kogad";
    private const int InterstitialFromOpportunity = 4;
    private const int NewBannerFromOpportunity = 3;

    public IInterstitial? gecisAdmob;
    public IBanner? bannerAdmob;
    public IRewardedVideo odulAdmob = null!;

    /// <summary>Whether the joker of the video being watched is to be spent at once.</summary>
    private bool bonusuHemenKullanMi;

    private Oyun _oyunKod = null!;

    /// <summary>Replaces the banner with a new one.</summary>
    public void BannerReklam()
    {
        bannerAdmob?.Destroy();
        bannerAdmob = Host.Advertising.CreateBottomBanner(Deployment.BannerAdUnitId);
        bannerAdmob.Load(new AdRequest());
    }

    /// <summary>Replaces the interstitial with a new one.</summary>
    public void GecisReklam()
    {
        gecisAdmob?.Destroy();
        gecisAdmob = Host.Advertising.CreateInterstitial(Deployment.InterstitialAdUnitId);
        gecisAdmob.Load(new AdRequest());
    }

    /// <summary>An opportunity for an interstitial: every fourth is taken, and any with <paramref name="hemenMi"/>.</summary>
    public void GecisReklamGoster(bool hemenMi)
    {
        int gecisSayaci = Host.Preferences.GetInt(OpportunitiesKey, 0) + 1;
        Host.Preferences.SetInt(OpportunitiesKey, gecisSayaci);
        if (gecisAdmob is not { IsLoaded: true })
        {
            GecisReklam();
        }
        else if (gecisSayaci >= InterstitialFromOpportunity || hemenMi)
        {
            gecisAdmob.Show();
            GecisReklam();
            Host.Preferences.SetInt(OpportunitiesKey, 0);
        }

        if (gecisSayaci >= NewBannerFromOpportunity && Host.Application.IsOnline)
        {
            BannerReklam();
        }
    }

    public void OdulReklamYukle() => odulAdmob.Load(new AdRequest(), Deployment.RewardedVideoAdUnitId);

    protected override void Baslangic()
    {
        _oyunKod = Engine.Find<Oyun>();
        Host.Advertising.Initialize(Deployment.AdAppId);
        odulAdmob = Host.Advertising.RewardedVideo;
        SubscribeToVideoEvents();
        OdulReklamYukle();
        GecisReklam();
        BannerReklam();
    }
}
