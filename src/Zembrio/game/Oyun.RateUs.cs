/*
 * Puts a rate-us prompt between a new record and the player's next move. AskForRating swaps the
 * game-over panel for the prompt, and DestekButon stores the answer and swaps back. The answer is
 * kept in the preferences, so it outlives the run; RenewRateUsPrompt turns only a postponed one
 * into permission to ask again.
 */
using Zembrio.Services;

namespace Zembrio.Game;

public sealed partial class Oyun
{
    public const string RateNow = "destek ol";
    public const string RateLater = "sonra hatırlat";
    public const string RateNever = "destek olma";

    private const int HelpJokersForRating = 2;

    /// <summary>
    /// The numbers are stored on the device and compared by order, so existing values must keep
    /// their meaning.
    /// </summary>
    private enum RatePrompt
    {
        MayAsk = 0,
        AskAfterRestart = 1,
        NeverAsk = 2,
    }

    private RatePrompt Prompt
    {
        get => (RatePrompt)Host.Preferences.GetInt(Stored.RateUs, (int)RatePrompt.MayAsk);
        set => Host.Preferences.SetInt(Stored.RateUs, (int)value);
    }

    /// <summary>Takes the player's answer to the rate-us prompt.</summary>
    public void DestekButon(string s)
    {
        // Any other text leaves the stored answer alone but still closes the prompt.
        switch (s)
        {
            case RateNow:
                // Agreeing also ends the asking, so the reward is not offered again.
                Prompt = RatePrompt.NeverAsk;
                SetHelpJokers(iYardim + HelpJokersForRating);
                ShowHelpJokers();
                Host.Application.OpenUrl(Deployment.OwnStorePage);
                break;
            case RateLater:
                Prompt = RatePrompt.AskAfterRestart;
                break;
            case RateNever:
                Prompt = RatePrompt.NeverAsk;
                break;
        }

        goDestek.Active = false;
        goOyunBitti.Active = true;
    }

    private void RenewRateUsPrompt()
    {
        if (Prompt <= RatePrompt.AskAfterRestart)
        {
            Prompt = RatePrompt.MayAsk;
        }
    }

    /// <summary>Puts the prompt in the way of a player who is leaving a new record; false when it does not.</summary>
    private bool AskForRating()
    {
        // goKupa is lit by CelebrateRecord and so stands for a new record.
        bool asks = Prompt == RatePrompt.MayAsk && goOyunBitti.Active && goKupa.Active && Host.Application.IsOnline
            && !LeavingGameOver;
        if (asks)
        {
            goOyunBitti.Active = false;
            goDestek.Active = true;
        }

        return asks;
    }
}
