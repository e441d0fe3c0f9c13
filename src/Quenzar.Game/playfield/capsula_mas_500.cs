using Quenzar.Game.profile;

namespace Quenzar.Game.playfield;

// The scenes know the capsule scripts by these names.
/// <summary>A good score capsule: 500 points.</summary>
public sealed class capsula_mas_500 : Collectable
{
    public override string Caption => "+500";

    public override void ApplyEffect() => DataManager.Instance?.IncrementoPuntos(500);
}
