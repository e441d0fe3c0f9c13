using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;

namespace Quenzar.Game.inventory;

// The scenes know these scripts by their lower-case names.
#pragma warning disable CS8981
/// <summary>The longer paddle from the stock.</summary>
public sealed class boton_inventario_extendPaddle : CapsuleButton
#pragma warning restore CS8981
{
    /// <summary>The width the paddle grows to.</summary>
    public float NewWidth = 3f;

    protected override string LabelPath => LevelPaths.ExtendPaddleStock;

    protected override int Stock(DataManager profile) => profile.capsula_alargada;

    protected override void SpendOne(DataManager profile) => profile.RestarCapsulaAlargada(1);

    public void ActivarCapsulaAlargada()
    {
        if (DataManager.Instance is not { } profile || !TrySpend(profile)) return;
        Paddle.Instance?.StartWidthAnimation(NewWidth);
    }
}
