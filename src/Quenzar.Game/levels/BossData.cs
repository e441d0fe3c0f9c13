namespace Quenzar.Game.levels;

/// <summary>
/// The boss a boss level holds: which of the five, how much it takes to beat it, and the eight points it walks
/// between. The paddle's lock overlay, the boss theme and the red and gold backdrops come with it.
/// </summary>
public sealed record BossSpec
{
    public const int Kinds = 5;
    public const int RoutePoints = 8;

    /// <summary>1 the eye, 2 the caterpillar, 3 the crab, 4 the saw machine, 5 the trunk.</summary>
    public int Kind { get; init; }
    public float HitPoints { get; init; } = 20f;
    /// <summary>What a ball, a green shot and a red shot take off, each at most once in two seconds.</summary>
    public float BallDamage { get; init; } = 1f;
    public float GreenLaserDamage { get; init; } = 0.5f;
    public float RedLaserDamage { get; init; } = 1f;
    /// <summary>The eight [x, y] points of its walk, in order; it starts on the first.</summary>
    public IReadOnlyList<float[]> Route { get; init; } = [];
    /// <summary>Seconds the fireworks play over the beaten boss before the level ends.</summary>
    public float FireworksSeconds { get; init; } = 2.5f;
    /// <summary>Its magic, 1 to 3; none gives the boss's own.</summary>
    public int? Magic { get; init; }
}
