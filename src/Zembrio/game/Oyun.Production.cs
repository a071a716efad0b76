/*
 * Turns online time into jokers and renews the slow texts. ProduceJokers adds to fYardimUret each
 * step; once a second OncePerSecond lets AwardOrStoreProduction either grant a help and a change
 * joker, after 2400 seconds, or save the progress now and then. fSayac measures the time since the
 * last sign of life and halts production at its limit.
 */
using Zembrio.Platform;

namespace Zembrio.Game;

// Jokers earned over time, and the texts that are renewed once a second.
public sealed partial class Oyun
{
    private const int AwardSeconds = 2400;
    private const int StoreEverySeconds = 10;

    /// <summary>A game left alone for this long stops producing.</summary>
    private const float IdleLimitSeconds = 2500;

    private const float WheelDegreesPerStep = 0.8f;
    private const int PromotionSeconds = 7;

    /// <summary>
    /// After 600 seconds of production it counts from 1800.
    /// </summary>
    private static string CountdownText => Texts.Countdown(AwardSeconds - (int)fYardimUret);

    private void ProduceJokers()
    {
        // Offline time counts neither towards a joker nor towards the idle limit, and the wheels
        // stand still with it.
        if (fSayac < IdleLimitSeconds && Host.Application.IsOnline)
        {
            fSayac += Engine.StepSeconds;
            fYardimUret += Engine.StepSeconds;
            goCarkB.Rotation = (goCarkB.Rotation + WheelDegreesPerStep) % 360;
            // The remainder keeps its sign in C#, so this wheel runs down towards -360 before it
            // starts over.
            goCarkK.Rotation = (goCarkK.Rotation - WheelDegreesPerStep) % 360;
        }
    }

    private void OncePerSecond()
    {
        int second = (int)Engine.GameTime;
        // Steps come many times a second; only the first one in a new whole second gets past here.
        if (eskiTime >= second)
        {
            return;
        }

        bool online = Host.Application.IsOnline;
        if (online)
        {
            AwardOrStoreProduction();
        }

        if (oyunDurumu == OyunDurumu.Menu)
        {
            RotatePromotions();
            ShowMenuStatus(online);
        }
        else if (oyunDurumu is >= OyunDurumu.Dusunme and <= OyunDurumu.KelimeSonu)
        {
            txYardimSure.Text = online ? CountdownText : "DURDU";
        }

        eskiTime = second;
    }

    private void AwardOrStoreProduction()
    {
        if (fYardimUret > AwardSeconds)
        {
            EarnHelpJoker();
            ShowHelpJokers();
            fYardimUret = 0;
            // The stored progress is cleared along with the field, or a restart would bring back
            // time already paid out.
            Host.Preferences.SetCounter(Stored.ProductionSeconds, 0);
            DegistirArttir();
        }
        else if ((int)fYardimUret % StoreEverySeconds == 0)
        {
            Host.Preferences.SetCounter(Stored.ProductionSeconds, (int)fYardimUret);
        }
    }

    private void RotatePromotions()
    {
        // One round takes 21 seconds: at 16.5 the cast gives 16, and 16 / 7 is 2, the third
        // promotion.
        int turn = (int)((float)Engine.GameTime % (3 * PromotionSeconds)) / PromotionSeconds;
        goTanitim1.Active = turn == 0;
        goTanitim2.Active = turn == 1;
        goTanitim3.Active = turn == 2;
    }

    private void ShowMenuStatus(bool online)
    {
        txInternet.Text = online ? "İNTERNET\nVAR" : "İNTERNET\nYOK";
        txUretim.Text = online ? "ÜRETİM\nBAŞLADI" : "ÜRETİM\nDURDU";
        txMenuYardimSure.Text = CountdownText;
        if (!online)
        {
            ShowMenuJokers();
        }
    }
}
