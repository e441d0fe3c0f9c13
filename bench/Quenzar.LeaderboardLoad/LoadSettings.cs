namespace Quenzar.LeaderboardLoad;

/// <summary>How much load one run sends: clients at once, posts and top-ten reads in all, and a time past which it stops.</summary>
public sealed record LoadSettings(int Clients, int Posts, int Reads, TimeSpan TimeLimit)
{
    public static readonly LoadSettings Default = new(200, 20_000, 20_000, TimeSpan.FromSeconds(120));
}
