namespace Zembrio.Platform;

public sealed record GamesServicesConfiguration(bool SavedGamesEnabled);

/// <summary>The player's account and the leaderboards. Callbacks are told whether the call succeeded.</summary>
public interface IGamesServices
{
    bool IsSignedIn { get; }

    void Initialize(GamesServicesConfiguration configuration);

    /// <summary>Makes this client the provider of sign-in and leaderboards.</summary>
    void Activate();

    void SignIn(Action<bool> done);

    void PostScore(long score, string boardId, Action<bool> done);

    void ShowLeaderboards();
}
