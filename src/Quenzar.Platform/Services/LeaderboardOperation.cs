namespace Quenzar.Platform.Services;

/// <summary>The requests of <see cref="ILeaderboardService"/>, named in its error reports.</summary>
public enum LeaderboardOperation
{
    Login,
    UpdateDisplayName,
    UpdateStatistic,
    GetLeaderboard,
}
