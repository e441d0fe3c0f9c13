using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;

namespace Quenzar.Game.inventory;

#pragma warning disable CS8981
/// <summary>The red lasers from the stock; nothing is spent while the paddle cannot take a laser capsule.</summary>
public sealed class boton_inventario_laserRojo : CapsuleButton
#pragma warning restore CS8981
{
    protected override string LabelPath => LevelPaths.RedLaserStock;

    protected override int Stock(DataManager profile) => profile.capsula_laserRojo;

    protected override void SpendOne(DataManager profile) => profile.RestarCapsulaLaserRojo(1);

    public void ActivarLaserRojo()
    {
        if (DataManager.Instance is not { } profile || Paddle.Instance is not { } paddle) return;
        if (paddle.noPuedeCapsulaRoja || paddle.noPuedeCapsulaVerde) return;
        if (TrySpend(profile)) paddle.StartShooting_rojo();
    }
}
