/*
 * Answers the menu buttons and starts games. YeniOyun sets up clock, score and first word and then
 * picks a slide state, which StepState plays out; MenuButon starts the slide the other way. Both
 * first ask AskForRating, and when the prompt appears they return with the game state unchanged,
 * so the player has to press again afterwards.
 */
using Zembrio.Services;

namespace Zembrio.Game;

public sealed partial class Oyun
{
    /// <summary>Starts a normal game; as the play-again button, another game of the mode just played.</summary>
    public void OyunaBasla()
    {
        if (oyunDurumu == OyunDurumu.OyunBittiEkrani && Mode == GameMode.Fast)
        {
            HizliOyunaBasla();
        }
        else
        {
            YeniOyun(GameMode.Normal);
        }
    }

    public void HizliOyunaBasla() => YeniOyun(GameMode.Fast);

    public void MenuButon()
    {
        if (AskForRating())
        {
            return;
        }

        // Depends on the enum's order: OyunBittiGecis and the states after it leave from the
        // game-over panel, those before it from the game.
        oyunDurumu = oyunDurumu >= OyunDurumu.OyunBittiGecis ? OyunDurumu.OyunBittidenMenuye : OyunDurumu.OyundanMenuye;
        asMuzik.Volume = MenuMusicVolume;
    }

    public void BilgiButon() => goBilgiPanel.Active = !goBilgiPanel.Active;

    /// <summary>Opens the store page of one of our games.</summary>
    public void VorlentOyunlar(string sHangisi)
    {
        bekleSay = 0;
        goBilgiPanel.Active = false;
        // A name without a store page gives null, and then nothing opens.
        if (Deployment.StorePage(sHangisi) is { } page)
        {
            Host.Application.OpenUrl(page);
        }
    }

    public void Kapat() => Host.Application.Quit();

    private void YeniOyun(GameMode mode)
    {
        // A sliding panel's buttons can still be pressed, and must not reset the game that it shows or leads to.
        if (oyunDurumu is not (OyunDurumu.Menu or OyunDurumu.OyunBittiEkrani))
        {
            return;
        }

        bekleSay = 0;
        goBilgiPanel.Active = false;
        if (AskForRating())
        {
            return;
        }

        // ShowResult adds harfArti to fHarfSay after each question, so the mode's value decides
        // how many questions a game has.
        harfArti = mode.LettersPerQuestion;
        fSure = mode.ClockSeconds;
        // Written here because RunClock updates the label only in Dusunme; the sliding panel would
        // otherwise show the last game's time.
        txGeriSay.Text = ClockText;
        asMuzik.Volume = GameMusicVolume;
        iPuan = 0;
        txPuan.Text = Texts.Number(iPuan);
        fHarfSay = FirstLength;
        txDegistir.Text = Texts.Number(iDegistir);
        txYardim.Text = Texts.Number(iYardim);
        KelimeYenile();
        // The old state still tells which panel the player is leaving, so it must not be changed
        // before this point.
        oyunDurumu = oyunDurumu == OyunDurumu.Menu ? OyunDurumu.MenudenOyuna : OyunDurumu.OyunBittidenOyuna;
    }

    private void MenuHazirlik()
    {
        goMenu.Active = true;
        ShowMenuJokers();
        tmNormalRekor.Text = Texts.Number(rekorNormal);
        tmNormalKSure.Text = Texts.Time(rekorSureNormal);
        tmHizliRekor.Text = Texts.Number(rekorHizli);
        tmHizliKSure.Text = Texts.Time(rekorSureHizli);
    }

    /// <summary>
    /// Also called every second while the menu is offline.
    /// </summary>
    private void ShowMenuJokers()
    {
        txMenuDegistirSay.Text = Texts.Number(iDegistir);
        txMenuYardimSay.Text = Texts.Number(iYardim);
    }
}
