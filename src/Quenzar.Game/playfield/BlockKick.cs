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
        golpes++;
        if (golpes < HitsBeforeKick) return golpes;
        if (ball.GetComponent<PhysicsBody>() is { } body)
        {
            body.IsKinematic = false;
            body.Velocity = Vector2.Zero;
            var up = BallsManager.Instance?.velocidadActual ?? 0f;
            body.AddForce(new Vector2(MathF.Sign(block.Transform.Position.X) * SideForce, up));
        }
        return 0;
    }
}
