using Quenzar.Game.profile;

namespace Quenzar.Game.playfield;

// The scenes know the capsule scripts by these names.
/// <summary>A bad score capsule: 5000 points off, never below none.</summary>
public sealed class capsula_menos_5000 : Collectable
{
    public override string Caption => "-5000";

    public override void ApplyEffect() => DataManager.Instance?.RestarPuntos(5000);
}
