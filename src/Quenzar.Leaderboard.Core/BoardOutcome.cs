using Quenzar.Leaderboard.Core.Rules;

namespace Quenzar.Leaderboard.Core;

/// <summary>What a request to the board came to: its value, or the refusal that stopped it before anything was kept.</summary>
public readonly record struct BoardOutcome<T>(T Value, Refusal? Refusal)
{
    public static implicit operator BoardOutcome<T>(T value) => new(value, null);
    public static implicit operator BoardOutcome<T>(Refusal refusal) => new(default!, refusal);
}
