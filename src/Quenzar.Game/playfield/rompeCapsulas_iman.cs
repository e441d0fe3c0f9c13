using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

/// <summary>The paddle's zone, shown while the magnet acts, that breaks further magnet capsules before they are caught.</summary>
public sealed class rompeCapsulas_iman : SceneScript
{
    protected override void OnTriggerEnter(Collider other) => CapsuleBreaker.Break(other, "iman");
}
