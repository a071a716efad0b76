/*
 * Signs the player in at the start and posts both records when the boards are opened. RekorGoster
 * takes the records from the Oyun that Baslangic has found, Post packs each score with its seconds
 * into one number, and RekorYaz turns the board's name into its id. A press while signed out only
 * starts a sign-in, so the boards need another press.
 */
using Zembrio.Game;
using Zembrio.Platform;

namespace Zembrio.Services;

/// <summary>The leaderboard connector. Records are posted only when the player opens the boards.</summary>
public sealed class PlayServis : SahneDavranisi
{
    /// <summary>Seconds stay below this, so in a posted value they only ever break a tie between equal scores.</summary>
    public const int ScoreFactor = 1000;

    private const string NormalBoard = "14 Soru";
    private const string FastBoard = "7 Soru";

    private Oyun oyunKod = null!;

    public void Baglan() => Host.GamesServices.SignIn(_ => { });

    public void RekorYaz(string tabloID, long deger)
    {
        string boardId = tabloID switch
        {
            NormalBoard => LeaderboardIds.leaderboard_14_soru__en_iyiler,
            FastBoard => LeaderboardIds.leaderboard_7_soru__en_iyiler,
            _ => "",
        };
        if (Host.GamesServices.IsSignedIn)
        {
            // The outcome is ignored, as the next opening of the boards posts the same record
            // again.
            Host.GamesServices.PostScore(deger, boardId, _ => { });
        }
    }

    public void RekorGoster()
    {
        if (!Host.Application.IsOnline)
        {
            return;
        }

        if (!Host.GamesServices.IsSignedIn)
        {
            Baglan();
            return;
        }

        Post(NormalBoard, oyunKod.rekorNormal, oyunKod.rekorSureNormal);
        Post(FastBoard, oyunKod.rekorHizli, oyunKod.rekorSureHizli);
        Host.GamesServices.ShowLeaderboards();
    }

    protected override void Baslangic()
    {
        Host.GamesServices.Initialize(new(SavedGamesEnabled: true));
        Host.GamesServices.Activate();
        Baglan();
        oyunKod = Engine.Find<Oyun>();
    }

    private void Post(string board, int score, int seconds)
    {
        // A score of 4900 with 85 seconds gives 4,900,085. The sum is an int, which has room for
        // scores up to about 2.1 million.
        int rekorDegeri = score * ScoreFactor + seconds;
        RekorYaz(board, rekorDegeri);
    }
}
