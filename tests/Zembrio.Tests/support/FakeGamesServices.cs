/*
 * Notes the calls in order and does nothing else. The done callbacks are never invoked, so a test
 * that needs a signed-in player sets IsSignedIn itself.
 */
using Zembrio.Platform;

namespace Zembrio.Tests;

internal sealed class FakeGamesServices : IGamesServices
{
    public List<string> Calls { get; } = [];

    public bool IsSignedIn { get; set; }

    public void Initialize(GamesServicesConfiguration configuration) => Calls.Add($"initialize {configuration.SavedGamesEnabled}");

    public void Activate() => Calls.Add("activate");

    public void SignIn(Action<bool> done) => Calls.Add("sign in");

    public void PostScore(long score, string boardId, Action<bool> done) => Calls.Add($"post {score} to {boardId}");

    public void ShowLeaderboards() => Calls.Add("show");
}
