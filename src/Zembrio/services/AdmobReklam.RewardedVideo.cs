/*
 * Shows the rewarded video and answers its events. A Loaded event reveals the offer button,
 * OdulReklamGoster plays the video and hides the button, and the Rewarded event credits the joker
 * through the controller and asks for the next video. Baslangic subscribes the handlers before the
 * first load, so that its result is not missed.
 */
using Zembrio.Platform;

namespace Zembrio.Services;

// A video watched to its end earns one change joker.
public sealed partial class AdmobReklam
{
    public void OdulReklamGoster(bool hemenKullanMi)
    {
        // Cleared first, so that a request made while no video is loaded leaves no earlier wish
        // for immediate use behind.
        bonusuHemenKullanMi = false;
        if (!odulAdmob.IsLoaded)
        {
            OdulReklamYukle();
            return;
        }

        odulAdmob.Show();
        bonusuHemenKullanMi = hemenKullanMi;
        // The button stays hidden until the next Loaded event brings it back.
        _oyunKod.goDegistirKazanBtn.Active = false;
    }

    public void HandleRewardBasedVideoLoaded(object? sender, EventArgs args)
    {
        Host.Log.Write("HandleRewardBasedVideoLoaded event received");
        _oyunKod.goDegistirKazanBtn.Active = true;
    }

    public void HandleRewardBasedVideoFailedToLoad(object? sender, string message) =>
        Host.Log.Write($"HandleRewardBasedVideoFailedToLoad event received with message: {message}");

    public void HandleRewardBasedVideoOpened(object? sender, EventArgs args) =>
        Host.Log.Write("HandleRewardBasedVideoOpened event received");

    public void HandleRewardBasedVideoStarted(object? sender, EventArgs args) =>
        Host.Log.Write("HandleRewardBasedVideoStarted event received");

    public void HandleRewardBasedVideoRewarded(object? sender, Reward reward)
    {
        Host.Log.Write($"HandleRewardBasedVideoRewarded event received for {reward.Amount:G15} {reward.Type}");
        // The joker is credited before DegistirButon runs, so that there is one to spend.
        _oyunKod.DegistirArttir();
        if (bonusuHemenKullanMi)
        {
            _oyunKod.DegistirButon();
        }

        OdulReklamYukle();
    }

    public void HandleRewardBasedVideoClosed(object? sender, EventArgs args)
    {
        Host.Log.Write("HandleRewardBasedVideoClosed event received");
        // A video closed early brings no reward, so the next one has to be requested here too.
        OdulReklamYukle();
    }

    public void HandleRewardBasedVideoLeftApplication(object? sender, EventArgs args) =>
        Host.Log.Write("HandleRewardBasedVideoLeftApplication event received");

    /// <summary>
    /// Must run only once for each ad object; a second subscription would run every handler twice
    /// and credit two jokers for one video.
    /// </summary>
    private void SubscribeToVideoEvents()
    {
        odulAdmob.Loaded += HandleRewardBasedVideoLoaded;
        odulAdmob.FailedToLoad += HandleRewardBasedVideoFailedToLoad;
        odulAdmob.Opening += HandleRewardBasedVideoOpened;
        odulAdmob.Started += HandleRewardBasedVideoStarted;
        odulAdmob.Rewarded += HandleRewardBasedVideoRewarded;
        odulAdmob.Closed += HandleRewardBasedVideoClosed;
        odulAdmob.LeavingApplication += HandleRewardBasedVideoLeftApplication;
    }
}
