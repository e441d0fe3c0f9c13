namespace Quenzar.Game.profile;

/// <summary>
/// What one of the twenty start-panel deductions takes from the profile, as positive amounts. Skill points and
/// stars are never part of a bundle.
/// </summary>
public readonly record struct CartelBundle(
    int Puntos, int Monedas, int Alargada, int Iman, int LaserRojo, int LaserVerde, int LightningBall, int MultiBall)
{
    public const int Count = 20;

    static readonly CartelBundle[] Table =
    [
        new(0, 10, 1, 0, 0, 0, 3, 0),
        new(0, 15, 0, 0, 2, 2, 0, 0),
        new(0, 0, 0, 4, 0, 0, 2, 2),
        new(0, 10, 3, 0, 3, 0, 0, 0),
        new(0, 0, 0, 3, 0, 2, 0, 3),
        new(0, 0, 3, 0, 0, 2, 3, 0),
        new(0, 0, 3, 3, 0, 0, 0, 2),
        new(0, 15, 0, 2, 2, 0, 0, 0),
        new(1000, 30, 0, 0, 0, 0, 0, 0),
        new(0, 0, 0, 0, 0, 2, 3, 3),
        new(750, 10, 3, 0, 0, 0, 0, 0),
        new(250, 0, 0, 0, 3, 0, 0, 0),
        new(200, 0, 0, 2, 0, 0, 4, 0),
        new(0, 0, 0, 0, 3, 3, 0, 2),
        new(0, 30, 1, 0, 0, 0, 1, 0),
        new(1500, 10, 0, 0, 0, 3, 0, 0),
        new(200, 0, 3, 3, 0, 0, 0, 0),
        new(0, 20, 0, 0, 0, 0, 1, 2),
        new(100, 0, 0, 0, 0, 3, 3, 0),
        new(500, 0, 0, 0, 0, 3, 0, 3),
    ];

    /// <summary>The bundle of panel <paramref name="id"/> (1 to 20); any other id takes nothing.</summary>
    public static CartelBundle For(int id) => id >= 1 && id <= Count ? Table[id - 1] : default;
}
