using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

/// <summary>A stone block: it cannot be broken, and every sixth ball hit kicks the ball out.</summary>
public sealed class BrickDeathPiedra : SceneScript
{
    /// <summary>Ball hits since the last kick.</summary>
    public int golpes;

    protected override void OnTriggerEnter(Collider other)
    {
        var obj = other.SceneObject;
        if (obj.CompareTag("Ball")) golpes = BlockKick.CountHit(golpes, SceneObject, obj);
        else if ((obj.CompareTag("Projectile") || obj.CompareTag("ProjectileRojo")) && obj.GetComponent<Projectile>() is { } shot)
            BlockKick.Absorb(SceneObject, shot, showImpact: false);
    }
}
