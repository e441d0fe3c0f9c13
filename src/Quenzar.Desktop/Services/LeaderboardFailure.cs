using Quenzar.Platform.Services;

namespace Quenzar.Desktop.Services;

/// <summary>A leaderboard request that ended without its answer, carried to the listener as a <see cref="LeaderboardError"/>.</summary>
internal sealed class LeaderboardFailure(LeaderboardProblem problem, string message) : Exception(message)
{
    public LeaderboardProblem Problem => problem;
}
