namespace Zembrio.Game;

// Each transition slides one screen out and then the next one in, a step at a time.
public sealed partial class Oyun
{
    private void SlideGameToMenu()
    {
        Slide.LowerOut.Advance(goOyun_Alt);
        if (Slide.UpperOut.Advance(goOyun_Ust))
        {
            goMenu.LocalPosition = Slide.MenuAway;
            return;
        }

        goOyun.Active = false;
        if (BringMenuIn())
        {
            OfferAdvertising(hemenMi: false);
            fSayac = 0;
            goOyunBitti.Active = false;
            oyunDurumu = OyunDurumu.Menu;
        }
    }

    private void SlideMenuToGame()
    {
        goKupa.Active = false;
        fSayac = 0;
        if (goMenu.Active && Slide.MenuOut.Advance(goMenu))
        {
            ParkGamePanels();
            return;
        }

        goMenu.Active = false;
        if (BringGameIn())
        {
            oyunDurumu = OyunDurumu.Dusunme;
        }
    }

    private void SlideGameToGameOver()
    {
        fSayac = 0;
        Slide.LowerOut.Advance(goOyun_Alt);
        if (Slide.UpperOut.Advance(goOyun_Ust))
        {
            goOyunBitti.LocalPosition = Slide.GameOverAway;
            return;
        }

        goOyun.Active = false;
        goOyunBitti.Active = true;
        ShowFinalScore();
        ShowModeRecord();
        if (!Slide.GameOverIn.Advance(goOyunBitti))
        {
            oyunDurumu = OyunDurumu.OyunBittiEkrani;
            if (goKupa.Active)
            {
                PlayEffect(asAlkis);
            }
        }
    }

    private void SlideGameOverToGame()
    {
        goKupa.Active = false;
        fSayac = 0;
        if (goOyunBitti.Active && Slide.GameOverOutToGame.Advance(goOyunBitti))
        {
            ParkGamePanels();
            return;
        }

        goOyunBitti.Active = false;
        if (BringGameIn())
        {
            OfferAdvertising(hemenMi: true);
            oyunDurumu = OyunDurumu.Dusunme;
        }
    }

    private void SlideGameOverToMenu()
    {
        goKupa.Active = false;
        fSayac = 0;

        // The game panels' own menu button leads here too, while they slide on either side of the game-over screen.
        goOyun.Active = false;
        if (Slide.GameOverOutToMenu.Advance(goOyunBitti))
        {
            goMenu.LocalPosition = Slide.MenuAway;
            return;
        }

        goOyunBitti.Active = false;
        if (BringMenuIn())
        {
            OfferAdvertising(hemenMi: true);
            oyunDurumu = OyunDurumu.Menu;
        }
    }

    /// <summary>Shows the menu and slides it one step in; true once it has arrived.</summary>
    private bool BringMenuIn()
    {
        MenuHazirlik();
        return !Slide.MenuIn.Advance(goMenu);
    }

    /// <summary>Shows the game panels and slides them one step in; true once they have arrived.</summary>
    private bool BringGameIn()
    {
        goOyun.Active = true;
        Slide.LowerIn.Advance(goOyun_Alt);
        return !Slide.UpperIn.Advance(goOyun_Ust);
    }

    private void ParkGamePanels()
    {
        goOyun_Ust.LocalPosition = Slide.UpperAway;
        goOyun_Alt.LocalPosition = Slide.LowerAway;
    }
}
