namespace Quenzar.Leaderboard.Tests.TestSupport;

/// <summary>A server clock the test moves on, to reach a session's end without waiting for it.</summary>
public sealed class ManualTime : TimeProvider
{
    DateTimeOffset _now = new(2027, 1, 31, 9, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan by) => _now += by;
}
