using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;

namespace Quenzar.Game.inventory;

#pragma warning disable CS8981
/// <summary>The green lasers from the stock; nothing is spent while the paddle cannot take a laser capsule.</summary>
public sealed class boton_inventario_laserVerde : CapsuleButton
#pragma warning restore CS8981
{
    protected override string LabelPath => LevelPaths.GreenLaserStock;

    protected override int Stock(DataManager profile) => profile.capsula_laserVerde;

    protected override void SpendOne(DataManager profile) => profile.RestarCapsulaLaserVerde(1);

    public void ActivarLaserVerde()
    {
        if (DataManager.Instance is not { } profile || Paddle.Instance is not { } paddle) return;
        if (paddle.noPuedeCapsulaRoja || paddle.noPuedeCapsulaVerde) return;
        if (TrySpend(profile)) paddle.StartShooting();
    }
}
