using Quenzar.Game.profile;

namespace Quenzar.Game.playfield;

// The scenes know the capsule scripts by these names.
/// <summary>A good score capsule: 50 points.</summary>
public sealed class capsula_mas_50 : Collectable
{
    public override string Caption => "+50";

    public override void ApplyEffect() => DataManager.Instance?.IncrementoPuntos(50);
}
