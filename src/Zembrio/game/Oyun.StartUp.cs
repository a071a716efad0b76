/*
 * Brings the game from launch to the menu. Baslangic looks up the ad service and the letter
 * labels, loads the stored records, jokers and sound settings, and only then fills the menu, which
 * prints those values. The Menu state comes last, and from then on YeniOyun accepts a press.
 */
using Zembrio.Platform;
using Zembrio.Services;

namespace Zembrio.Game;

public sealed partial class Oyun
{
    private const int FramesPerSecond = 30;

    /// <summary>Other games are promoted only to a player whose two records add up to more than this.</summary>
    private const int PromotionThreshold = 3000;

    protected override void OnHazirlik()
    {
        Host.Application.SetTargetFrameRate(FramesPerSecond);
        goDegistirKazanBtn.Active = false;
    }

    protected override void Baslangic()
    {
        Host.Application.KeepScreenOn();
        _reklam = Engine.Find<AdmobReklam>();
        BindLetterLabels();
        // Belongs to the start only: running it later would undo a "remind me later" within the
        // same session.
        RenewRateUsPrompt();
        LoadRecords();
        LoadJokers();
        LoadSoundSettings();
        goOyun.Active = false;
        goOyunBitti.Active = false;
        MenuHazirlik();
        oyunDurumu = OyunDurumu.Menu;
    }

    private void BindLetterLabels()
    {
        for (int cell = 0; cell < CellCount; cell++)
        {
            // Fills the label arrays that RefreshCell and RefreshSlot index, so it has to run
            // before the first refresh.
            txPetek[cell] = goPetek[cell].GetInChildren<Label>();
        }

        for (int slot = 0; slot < SlotCount; slot++)
        {
            txCevap[slot] = goCevap[slot].GetInChildren<Label>();
        }
    }

    private void LoadRecords()
    {
        (rekorNormal, rekorSureNormal) = Host.Preferences.GetRecord(GameMode.Normal);
        (rekorHizli, rekorSureHizli) = Host.Preferences.GetRecord(GameMode.Fast);
        // The sum must exceed the threshold: 3000 hides the promotions, 3001 shows them.
        goOynRek.Active = rekorNormal + rekorHizli > PromotionThreshold;
    }

    private void LoadJokers()
    {
        iYardim = Host.Preferences.GetCounter(Stored.HelpJokers);
        // Production resumes from the last saved second, so 1230 stored leaves 1170 to the next
        // jokers.
        fYardimUret = Host.Preferences.GetCounter(Stored.ProductionSeconds);
        iDegistir = Host.Preferences.GetCounter(Stored.ChangeJokers);
    }
}
