using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

/// <summary>
/// The way out of a ball trapped against an indestructible block: every sixth hit throws it up and away from
/// the block's side of the field, so it cannot bounce between fixed blocks for ever.
/// </summary>
public static class BlockKick
{
    public const int HitsBeforeKick = 6;
    public const float SideForce = 200f;

    /// <summary>Counts one ball hit on the block; returns the count to keep (0 after a kick).</summary>
    public static int CountHit(int golpes, SceneObject block, SceneObject ball)
    {
        soundFXManager.Instance?.BloqueFijo();
        golpes++;
        if (golpes < HitsBeforeKick) return golpes;
        if (ball.GetComponent<PhysicsBody>() is { } body) Knock(body, block.Transform.Position.X);
        return 0;
    }

    /// <summary>Throws a ball up at its current pace and towards the side of the field <paramref name="fromX"/> is on.</summary>
    public static void Knock(PhysicsBody ball, float fromX)
    {
        // A ball the magnet holds rides on the paddle: let go of it first, or the paddle drags it on through the walls.
        ball.SceneObject.Transform.SetParent(null);
        ball.IsKinematic = false;
        ball.Velocity = Vector2.Zero;
        var up = BallsManager.Instance?.velocidadActual ?? 0f;
        ball.AddForce(new Vector2(MathF.Sign(fromX) * SideForce, up));
    }

    /// <summary>A laser shot stops at the block: its impact shows on the block and the shot leaves play.</summary>
    public static void Absorb(SceneObject block, Projectile shot, bool showImpact)
    {
        if (showImpact && shot.impactoEnBrick.Alive() is { } effect) block.Engine.Instantiate(effect, block.Transform.Position);
        shot.DestruirObjeto();
        soundFXManager.Instance?.BloqueFijo();
    }
}
