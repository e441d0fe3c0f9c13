namespace Quenzar.Game.profile;

/// <summary>The six capsule stocks: additions have no ceiling, spending never goes below 0.</summary>
public sealed partial class DataManager
{
    public void IncrementoCapsulaAlargada(int capsula) => Store.SetInt(StoreKeys.CapsulaAlargada, capsula_alargada += capsula);
    public void IncrementoCapsulaIman(int capsula) => Store.SetInt(StoreKeys.CapsulaIman, capsula_iman += capsula);
    public void IncrementoCapsulaLaserRojo(int capsula) => Store.SetInt(StoreKeys.CapsulaLaserRojo, capsula_laserRojo += capsula);
    public void IncrementoCapsulaLaserVerde(int capsula) => Store.SetInt(StoreKeys.CapsulaLaserVerde, capsula_laserVerde += capsula);
    public void IncrementoCapsulaLightningBall(int capsula) => Store.SetInt(StoreKeys.CapsulaLightningBall, capsula_lightningBall += capsula);
    public void IncrementoCapsulaMultiBall(int capsula) => Store.SetInt(StoreKeys.CapsulaMultiBall, capsula_multiBall += capsula);

    public void RestarCapsulaAlargada(int capsula) => Store.SetInt(StoreKeys.CapsulaAlargada, capsula_alargada = Floor(capsula_alargada, capsula));
    public void RestarCapsulaIman(int capsula) => Store.SetInt(StoreKeys.CapsulaIman, capsula_iman = Floor(capsula_iman, capsula));
    public void RestarCapsulaLaserRojo(int capsula) => Store.SetInt(StoreKeys.CapsulaLaserRojo, capsula_laserRojo = Floor(capsula_laserRojo, capsula));
    public void RestarCapsulaLaserVerde(int capsula) => Store.SetInt(StoreKeys.CapsulaLaserVerde, capsula_laserVerde = Floor(capsula_laserVerde, capsula));
    public void RestarCapsulaLightningBall(int capsula) => Store.SetInt(StoreKeys.CapsulaLightningBall, capsula_lightningBall = Floor(capsula_lightningBall, capsula));
    public void RestarCapsulaMultiBall(int capsula) => Store.SetInt(StoreKeys.CapsulaMultiBall, capsula_multiBall = Floor(capsula_multiBall, capsula));

    static int Floor(int stock, int taken) => Math.Max(0, stock - taken);
}
