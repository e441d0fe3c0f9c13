/*
 * Spends one stocked magnet through the base class's TrySpend, then switches the paddle's capsule
 * flags over to the magnet.
 */
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;

namespace Quenzar.Game.inventory;

#pragma warning disable CS8981
/// <summary>The magnet from the stock, in place of a slow or fast ball.</summary>
public sealed class boton_inventario_magnet : CapsuleButton
#pragma warning restore CS8981
{
    protected override string LabelPath => LevelPaths.MagnetStock;

    protected override int Stock(DataManager profile) => profile.capsula_iman;

    protected override void SpendOne(DataManager profile) => profile.RestarCapsulaIman(1);

    public void ActivarIman()
    {
        // With a stock of 0, TrySpend returns false and the paddle's flags stay as they were.
        if (DataManager.Instance is not { } profile || !TrySpend(profile)) return;
        if (Paddle.Instance is not { } paddle) return;
        // The four flags change together: setting capsula_iman alone could leave capsula_lenta or
        // capsula_rapida true beside it.
        paddle.noCapsula = false;
        paddle.capsula_lenta = false;
        paddle.capsula_rapida = false;
        paddle.capsula_iman = true;
    }
}
