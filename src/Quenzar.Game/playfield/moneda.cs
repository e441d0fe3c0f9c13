using Quenzar.Game.profile;

namespace Quenzar.Game.playfield;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>A coin: one more for the player.</summary>
public sealed class moneda : Collectable
#pragma warning restore CS8981
{
    public override string Caption => "+1 $";

    public override void ApplyEffect() => DataManager.Instance?.IncrementoMonedas(1);
}
