using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

/// <summary>
/// A pad that sends a ball entering it up with the launch force, leaning a little away from the pad's centre.
/// Sent straight up, a ball with nothing above it fell straight back into the pad for ever; the lean moves it
/// off that line. A ball entering dead centre leans the other way from the last one.
/// </summary>
public sealed class reboteBola : SceneScript
{
    /// <summary>The sideways part of the push, as a share of the launch force.</summary>
    public const float Lean = 0.2f;

    float _lastSide = 1f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Ball") || other.AttachedBody is not { } ball) return;
        if (BallsManager.Instance is not { } balls) return;
        var offset = ball.SceneObject.Position.X - SceneObject.Position.X;
        var side = MathF.Abs(offset) > 0.01f ? MathF.Sign(offset) : -_lastSide;
        _lastSide = side;
        ball.IsKinematic = false;
        ball.Velocity = Vector2.Zero;
        ball.AddForce(new Vector2(side * Lean * balls.initialBallSpeed, balls.initialBallSpeed));
    }
}
