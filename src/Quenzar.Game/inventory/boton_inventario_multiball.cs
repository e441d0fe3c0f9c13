using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.inventory;

#pragma warning disable CS8981
/// <summary>Two more balls from each ball in play, from the stock.</summary>
public sealed class boton_inventario_multiball : CapsuleButton
#pragma warning restore CS8981
{
    protected override string LabelPath => LevelPaths.MultiBallStock;

    protected override int Stock(DataManager profile) => profile.capsula_multiBall;

    protected override void SpendOne(DataManager profile) => profile.RestarCapsulaMultiBall(1);

    public void ActivarMultiBall()
    {
        if (DataManager.Instance is not { } profile || !TrySpend(profile)) return;
        if (BallsManager.Instance is not { Balls: { } balls } manager) return;
        // The new balls join the list as they are made: only the balls in play before count.
        foreach (var ball in balls.ToArray())
            if (ball.Alive() is { } live) manager.SpawnBalls(live.Transform.Position, 2, live.isLightningBall);
    }
}
