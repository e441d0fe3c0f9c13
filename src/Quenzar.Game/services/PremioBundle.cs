namespace Quenzar.Game.services;

/// <summary>
/// What one of the twenty start signs gives when its prize is granted: six capsule stocks, coins and score.
/// The fields stand in the order the grant adds them.
/// </summary>
public readonly record struct PremioBundle(
    int Alargada, int Iman, int LaserRojo, int LaserVerde, int LightningBall, int MultiBall, int Monedas, int Puntos)
{
    public const int Count = 20;

    static readonly PremioBundle[] Table =
    [
        new(4, 0, 0, 0, 4, 0, 10, 0),
        new(0, 0, 4, 4, 0, 0, 16, 0),
        new(0, 4, 0, 0, 4, 4, 0, 0),
        new(4, 0, 4, 0, 0, 0, 10, 0),
        new(0, 4, 0, 2, 0, 4, 0, 0),
        new(4, 0, 0, 2, 4, 0, 0, 0),
        new(4, 4, 0, 0, 0, 2, 0, 0),
        new(0, 2, 2, 0, 0, 0, 16, 0),
        new(0, 0, 0, 0, 0, 0, 30, 1000),
        new(0, 0, 0, 2, 4, 4, 0, 0),
        new(4, 0, 0, 0, 0, 0, 10, 1000),
        new(0, 0, 4, 0, 0, 0, 0, 300),
        new(0, 2, 0, 0, 4, 0, 0, 200),
        new(0, 0, 4, 4, 0, 2, 0, 0),
        new(2, 0, 0, 0, 2, 0, 30, 0),
        new(0, 0, 0, 4, 0, 0, 10, 2000),
        new(4, 4, 0, 0, 0, 0, 0, 200),
        new(0, 0, 0, 0, 2, 2, 20, 0),
        new(0, 0, 0, 4, 4, 0, 0, 100),
        new(0, 0, 0, 4, 0, 4, 0, 1000),
    ];

    /// <summary>The bundle of the sign at <paramref name="index"/> (0 to 19, sign 1 at 0).</summary>
    public static PremioBundle At(int index) => Table[index];
}
