/*
 * Keeps the capsule counts of the profile in step between memory and the store. Each change
 * computes the new total, assigns it to the field and passes that same total to Store.SetInt in a
 * single expression. Code that knows only a capsule kind goes through the two switches, which lead
 * to the same fields and operations as the named members.
 */
namespace Quenzar.Game.profile;

/// <summary>The six capsule stocks: additions have no ceiling, spending never goes below 0.</summary>
public sealed partial class DataManager
{
    /// <summary>
    /// The value of a compound assignment is the new total, so the store receives the total and not
    /// the increment: with 3 in stock, adding 2 leaves 5 in the field and writes 5.
    /// </summary>
    public void IncrementoCapsulaAlargada(int capsula) => Store.SetInt(StoreKeys.CapsulaAlargada, capsula_alargada += capsula);
    public void IncrementoCapsulaIman(int capsula) => Store.SetInt(StoreKeys.CapsulaIman, capsula_iman += capsula);
    public void IncrementoCapsulaLaserRojo(int capsula) => Store.SetInt(StoreKeys.CapsulaLaserRojo, capsula_laserRojo += capsula);
    public void IncrementoCapsulaLaserVerde(int capsula) => Store.SetInt(StoreKeys.CapsulaLaserVerde, capsula_laserVerde += capsula);
    public void IncrementoCapsulaLightningBall(int capsula) => Store.SetInt(StoreKeys.CapsulaLightningBall, capsula_lightningBall += capsula);
    public void IncrementoCapsulaMultiBall(int capsula) => Store.SetInt(StoreKeys.CapsulaMultiBall, capsula_multiBall += capsula);

    /// <summary>
    /// The field is assigned inside the argument, so memory already holds the reduced stock when
    /// the store is written.
    /// </summary>
    public void RestarCapsulaAlargada(int capsula) => Store.SetInt(StoreKeys.CapsulaAlargada, capsula_alargada = Floor(capsula_alargada, capsula));
    public void RestarCapsulaIman(int capsula) => Store.SetInt(StoreKeys.CapsulaIman, capsula_iman = Floor(capsula_iman, capsula));
    public void RestarCapsulaLaserRojo(int capsula) => Store.SetInt(StoreKeys.CapsulaLaserRojo, capsula_laserRojo = Floor(capsula_laserRojo, capsula));
    public void RestarCapsulaLaserVerde(int capsula) => Store.SetInt(StoreKeys.CapsulaLaserVerde, capsula_laserVerde = Floor(capsula_laserVerde, capsula));
    public void RestarCapsulaLightningBall(int capsula) => Store.SetInt(StoreKeys.CapsulaLightningBall, capsula_lightningBall = Floor(capsula_lightningBall, capsula));
    public void RestarCapsulaMultiBall(int capsula) => Store.SetInt(StoreKeys.CapsulaMultiBall, capsula_multiBall = Floor(capsula_multiBall, capsula));

    /// <summary>The stock of a stocked kind (the six above); any other kind has none.</summary>
    public int Stock(levels.CapsuleKind kind) => kind switch
    {
        levels.CapsuleKind.Extend => capsula_alargada,
        levels.CapsuleKind.Magnet => capsula_iman,
        levels.CapsuleKind.RedLaser => capsula_laserRojo,
        levels.CapsuleKind.GreenLaser => capsula_laserVerde,
        levels.CapsuleKind.Lightning => capsula_lightningBall,
        levels.CapsuleKind.MultiBall => capsula_multiBall,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no stock of that capsule"),
    };

    /// <summary>Adds to the stock of a stocked kind through its own operation.</summary>
    public void IncrementoCapsula(levels.CapsuleKind kind, int capsula)
    {
        switch (kind)
        {
            // Calls the named operation instead of touching the field, so an addition by kind is
            // also written under that kind's store key.
            case levels.CapsuleKind.Extend: IncrementoCapsulaAlargada(capsula); break;
            case levels.CapsuleKind.Magnet: IncrementoCapsulaIman(capsula); break;
            case levels.CapsuleKind.RedLaser: IncrementoCapsulaLaserRojo(capsula); break;
            case levels.CapsuleKind.GreenLaser: IncrementoCapsulaLaserVerde(capsula); break;
            case levels.CapsuleKind.Lightning: IncrementoCapsulaLightningBall(capsula); break;
            case levels.CapsuleKind.MultiBall: IncrementoCapsulaMultiBall(capsula); break;
            // Reached before any stock has changed, so a refused kind leaves the profile as it
            // was.
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "no stock of that capsule");
        }
    }

    /// <summary>
    /// Taking 5 from a stock of 2 gives 0, and taking 2 from 5 gives 3. The shortfall is not
    /// reported, so a caller that must know whether the stock was enough has to check first.
    /// </summary>
    static int Floor(int stock, int taken) => Math.Max(0, stock - taken);
}
