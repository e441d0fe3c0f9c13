using System.Numerics;

namespace Quenzar.Platform.Device;

/// <summary>
/// Random numbers with the ranges the game's scripts were written for, injected so a seeded run repeats
/// exactly (start panels, capsule drops, enemy choices).
/// </summary>
public interface IRandomSource
{
    /// <summary>A number in [0, 1], both ends included.</summary>
    float Value { get; }

    /// <summary>A number between min and max, both included (either may be the larger).</summary>
    float Range(float min, float max);

    /// <summary>An integer in [min, max): max is never returned; min when max &lt;= min.</summary>
    int Range(int min, int max);

    /// <summary>A point spread evenly over the unit disc (length at most 1).</summary>
    Vector2 InsideUnitCircle();
}
