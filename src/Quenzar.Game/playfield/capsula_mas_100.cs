using Quenzar.Game.profile;

namespace Quenzar.Game.playfield;

// The scenes know the capsule scripts by these names.
/// <summary>A good score capsule: 100 points.</summary>
public sealed class capsula_mas_100 : Collectable
{
    public override string Caption => "+100";

    public override void ApplyEffect() => DataManager.Instance?.IncrementoPuntos(100);
}
