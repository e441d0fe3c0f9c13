using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

/// <summary>
/// An indestructible block. Which rule sets apply is chosen per block; a block with several counts a ball hit
/// once for each of them, so it kicks the ball sooner.
/// </summary>
public sealed class BrickDeath : SceneScript
{
    public bool miBrickUno;
    public bool miBrickDos;
    public bool miBrickJefe;
    /// <summary>Ball hits since the last kick.</summary>
    public int golpes;

    protected override void Start() => golpes = 0;

    protected override void OnTriggerEnter(Collider other)
    {
        var obj = other.SceneObject;
        if (obj.GetComponent<Projectile>() is { } shot)
        {
            var green = obj.CompareTag("Projectile");
            if ((miBrickUno && green) || (miBrickDos && (green || obj.CompareTag("ProjectileRojo"))))
                BlockKick.Absorb(SceneObject, shot, showImpact: true);
            return;
        }
        if (!obj.CompareTag("Ball")) return;
        var ball = obj;
        if (miBrickUno) golpes = BlockKick.CountHit(golpes, SceneObject, ball);
        if (miBrickDos) golpes = BlockKick.CountHit(golpes, SceneObject, ball);
        if (miBrickJefe) golpes = BlockKick.CountHit(golpes, SceneObject, ball);
    }
}
