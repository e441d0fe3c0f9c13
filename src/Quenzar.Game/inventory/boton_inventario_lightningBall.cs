/*
 * Spends one stocked lightning capsule through the base class's TrySpend, which uses the two
 * profile overrides here, and then converts the balls listed by BallsManager.
 */
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.inventory;

#pragma warning disable CS8981
/// <summary>Every ball in play turns lightning, from the stock.</summary>
public sealed class boton_inventario_lightningBall : CapsuleButton
#pragma warning restore CS8981
{
    protected override string LabelPath => LevelPaths.LightningBallStock;

    protected override int Stock(DataManager profile) => profile.capsula_lightningBall;

    protected override void SpendOne(DataManager profile) => profile.RestarCapsulaLightningBall(1);

    public void ActivarLightningBall()
    {
        // The profile is tested first because TrySpend takes the capsule as it answers; an empty
        // stock only redraws the button and ends here.
        if (DataManager.Instance is not { } profile || !TrySpend(profile)) return;
        if (BallsManager.Instance?.Balls is not { } balls) return;
        foreach (var ball in balls) ball.Alive()?.StartLightningBall();
    }
}
