/*
 * Offers leaderboards that live on this computer. PostScore stores a player's better values, and
 * ShowLeaderboards reads both boards back through Ranking for the screen. Results are reported
 * through the dispatcher, not from within the call.
 */
using Zembrio.Desktop.Storage;
using Zembrio.Desktop.Window;
using Zembrio.Platform;
using Zembrio.Services;

namespace Zembrio.Desktop.Leaderboards;

internal sealed record Entry(string Player, long Value);

/// <summary>Both boards, in the data folder. Each keeps every player's best value, under the key "board/player".</summary>
internal sealed class LocalLeaderboards(DataFolder folder, string userName, Overlay overlay, Dispatcher dispatcher) : IGamesServices
{
    private const string NormalBoard = LeaderboardIds.leaderboard_14_soru__en_iyiler;
    private const string FastBoard = LeaderboardIds.leaderboard_7_soru__en_iyiler;

    private readonly ValueFile file = new(folder, "leaderboards.json");
    private readonly string player = string.IsNullOrWhiteSpace(userName) ? "Oyuncu" : userName;

    public bool IsSignedIn { get; private set; }

    // There is no service to set up, and no other provider to choose from.
    public void Initialize(GamesServicesConfiguration configuration)
    {
    }

    public void Activate()
    {
    }

    /// <summary>
    /// The player counts as signed in once the dispatcher has run this, not when the call returns.
    /// Until then PostScore refuses scores.
    /// </summary>
    public void SignIn(Action<bool> done) => dispatcher.Post(() =>
    {
        IsSignedIn = true;
        done(true);
    });

    public void PostScore(long score, string boardId, Action<bool> done)
    {
        // The "or" belongs to the pattern, so signing in is required for both boards.
        bool accepted = IsSignedIn && boardId is NormalBoard or FastBoard;
        string key = $"{boardId}/{player}";
        // A missing value counts as the lowest number, so a first score is stored. One that is no
        // better is not written, yet is still reported as accepted.
        if (accepted && score > (file.GetNumber(key) ?? long.MinValue))
        {
            file.SetNumbers((key, score));
        }

        dispatcher.Post(() => done(accepted));
    }

    public void ShowLeaderboards() =>
        overlay.Open(close => LeaderboardScreen.Build(Ranking(NormalBoard), Ranking(FastBoard), player, close));

    /// <summary>
    /// Comparing a missing number with 0 is false, so such keys drop out before value.Value is
    /// read.
    /// </summary>
    private List<Entry> Ranking(string boardId) =>
    [
        .. from key in file.Keys
           where key.StartsWith($"{boardId}/", StringComparison.Ordinal)
           let value = file.GetNumber(key)
           where value >= 0
           orderby value descending
           select new Entry(key[(boardId.Length + 1)..], value.Value),
    ];
}
