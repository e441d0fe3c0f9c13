using Quenzar.Game.levels;
using Quenzar.Game.profile;

namespace Quenzar.Game.rewards;

/// <summary>
/// What one day of the daily calendar gives: coins, two capsules of a first kind, then either two of a second kind
/// or score. The first 24 days give score; the last 30 give a second pair of capsules instead.
/// </summary>
public readonly record struct RewardBundle(int Monedas, CapsuleKind Primera, CapsuleKind? Segunda, int Puntos)
{
    public const int Days = 54;
    /// <summary>Capsules of each kind a bundle names.</summary>
    public const int CapsulesPerKind = 2;

    static readonly RewardBundle[] Table =
    [
        // Days 1 to 24: a kind for every four days; coins fall and score rises within the four.
        new(40, CapsuleKind.GreenLaser, null, 100),
        new(30, CapsuleKind.GreenLaser, null, 200),
        new(20, CapsuleKind.GreenLaser, null, 500),
        new(10, CapsuleKind.GreenLaser, null, 1000),
        new(40, CapsuleKind.RedLaser, null, 100),
        new(30, CapsuleKind.RedLaser, null, 200),
        new(20, CapsuleKind.RedLaser, null, 500),
        new(10, CapsuleKind.RedLaser, null, 1000),
        new(40, CapsuleKind.Magnet, null, 100),
        new(30, CapsuleKind.Magnet, null, 200),
        new(20, CapsuleKind.Magnet, null, 500),
        new(10, CapsuleKind.Magnet, null, 1000),
        new(40, CapsuleKind.Lightning, null, 100),
        new(30, CapsuleKind.Lightning, null, 200),
        new(20, CapsuleKind.Lightning, null, 500),
        new(10, CapsuleKind.Lightning, null, 1000),
        new(40, CapsuleKind.MultiBall, null, 100),
        new(30, CapsuleKind.MultiBall, null, 200),
        new(20, CapsuleKind.MultiBall, null, 500),
        new(10, CapsuleKind.MultiBall, null, 1000),
        new(40, CapsuleKind.Extend, null, 100),
        new(30, CapsuleKind.Extend, null, 200),
        new(20, CapsuleKind.Extend, null, 500),
        new(10, CapsuleKind.Extend, null, 1000),
        // Days 25 to 54: a first kind for every five days, paired with each of the other five in turn.
        new(50, CapsuleKind.GreenLaser, CapsuleKind.RedLaser, 0),
        new(40, CapsuleKind.GreenLaser, CapsuleKind.Magnet, 0),
        new(30, CapsuleKind.GreenLaser, CapsuleKind.Lightning, 0),
        new(20, CapsuleKind.GreenLaser, CapsuleKind.MultiBall, 0),
        new(10, CapsuleKind.GreenLaser, CapsuleKind.Extend, 0),
        new(50, CapsuleKind.RedLaser, CapsuleKind.Magnet, 0),
        new(40, CapsuleKind.RedLaser, CapsuleKind.Lightning, 0),
        new(30, CapsuleKind.RedLaser, CapsuleKind.GreenLaser, 0),
        new(20, CapsuleKind.RedLaser, CapsuleKind.MultiBall, 0),
        new(10, CapsuleKind.RedLaser, CapsuleKind.Extend, 0),
        new(50, CapsuleKind.Magnet, CapsuleKind.GreenLaser, 0),
        new(40, CapsuleKind.Magnet, CapsuleKind.RedLaser, 0),
        new(30, CapsuleKind.Magnet, CapsuleKind.Lightning, 0),
        new(20, CapsuleKind.Magnet, CapsuleKind.MultiBall, 0),
        new(10, CapsuleKind.Magnet, CapsuleKind.Extend, 0),
        new(50, CapsuleKind.Lightning, CapsuleKind.GreenLaser, 0),
        new(40, CapsuleKind.Lightning, CapsuleKind.RedLaser, 0),
        new(30, CapsuleKind.Lightning, CapsuleKind.Magnet, 0),
        new(20, CapsuleKind.Lightning, CapsuleKind.MultiBall, 0),
        new(10, CapsuleKind.Lightning, CapsuleKind.Extend, 0),
        new(50, CapsuleKind.MultiBall, CapsuleKind.GreenLaser, 0),
        new(40, CapsuleKind.MultiBall, CapsuleKind.RedLaser, 0),
        new(30, CapsuleKind.MultiBall, CapsuleKind.Magnet, 0),
        new(20, CapsuleKind.MultiBall, CapsuleKind.Lightning, 0),
        new(10, CapsuleKind.MultiBall, CapsuleKind.Extend, 0),
        new(50, CapsuleKind.Extend, CapsuleKind.GreenLaser, 0),
        new(40, CapsuleKind.Extend, CapsuleKind.RedLaser, 0),
        new(30, CapsuleKind.Extend, CapsuleKind.Magnet, 0),
        new(20, CapsuleKind.Extend, CapsuleKind.Lightning, 0),
        new(10, CapsuleKind.Extend, CapsuleKind.MultiBall, 0),
    ];

    /// <summary>The bundle of <paramref name="day"/>, 1 to <see cref="Days"/>.</summary>
    public static RewardBundle Of(int day) =>
        day is >= 1 and <= Days ? Table[day - 1] : throw new ArgumentOutOfRangeException(nameof(day), day, $"a day from 1 to {Days}");

    /// <summary>
    /// Adds the bundle to the profile, coins first, then the first pair, then the second pair or the score; the
    /// score goes through <see cref="DataManager.IncrementoPuntos"/>, so it can reach a score milestone.
    /// </summary>
    public void GrantTo(DataManager profile)
    {
        profile.IncrementoMonedas(Monedas);
        profile.IncrementoCapsula(Primera, CapsulesPerKind);
        if (Segunda is { } second) profile.IncrementoCapsula(second, CapsulesPerKind);
        if (Puntos != 0) profile.IncrementoPuntos(Puntos);
    }
}
