namespace Quenzar.Desktop.Services;

/// <summary>
/// How long the leaderboard's client waits and how often it tries again. With the defaults a request that never
/// gets an answer fails after three tries of five seconds and the waits between them, about 17 seconds in all.
/// </summary>
public sealed record HttpLeaderboardSettings
{
    public TimeSpan AttemptTimeout { get; init; } = TimeSpan.FromSeconds(5);
    public int Attempts { get; init; } = 3;
    /// <summary>The wait before the second try; it doubles for each later one, up to <see cref="MaxBackoff"/>.</summary>
    public TimeSpan FirstBackoff { get; init; } = TimeSpan.FromMilliseconds(500);
    public TimeSpan MaxBackoff { get; init; } = TimeSpan.FromSeconds(4);
}
