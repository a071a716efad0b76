/*
 * Binds each leaderboard name used by PlayServis to a board id of the deployment.
 */
namespace Zembrio.Services;

public static class LeaderboardIds
{
    public const string leaderboard_14_soru__en_iyiler = Deployment.NormalBoardId;
    public const string leaderboard_7_soru__en_iyiler = Deployment.FastBoardId;
}
