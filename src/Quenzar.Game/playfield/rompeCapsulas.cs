using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

/// <summary>A zone that breaks laser capsules: one that falls in can no longer be caught and goes 3 s later.</summary>
public sealed class rompeCapsulas : SceneScript
{
    protected override void OnTriggerEnter(Collider other) => CapsuleBreaker.Break(other, "ShootingPaddle");
}
