/*
 * Builds the relative paths of the operations. The endpoints map the constants directly but spell
 * the statistic paths as templates of their own, so both must change together.
 */
namespace Quenzar.Leaderboard.Core.Wire;

/// <summary>Where each operation is asked for, relative to the server's address.</summary>
public static class Routes
{
    public const string Login = "v1/login";
    public const string DisplayName = "v1/player/display-name";
    public const string Health = "health";

    /// <summary>
    /// Escaping keeps a statistic such as "a/b" in one path segment, "a%2Fb".
    /// </summary>
    public static string Scores(string statistic) => $"v1/leaderboards/{Uri.EscapeDataString(statistic)}/scores";
    public static string Page(string statistic, int start, int count) => $"v1/leaderboards/{Uri.EscapeDataString(statistic)}?start={start}&count={count}";
    public static string OwnRank(string statistic) => $"v1/leaderboards/{Uri.EscapeDataString(statistic)}/players/me";
}
