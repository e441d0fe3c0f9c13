using Quenzar.Game.profile;

namespace Quenzar.Game.playfield;

// The scenes know the capsule scripts by these names.
/// <summary>A good score capsule: 250 points.</summary>
public sealed class capsula_mas_250 : Collectable
{
    public override string Caption => "+250";

    public override void ApplyEffect() => DataManager.Instance?.IncrementoPuntos(250);
}
