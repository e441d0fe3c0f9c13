using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

/// <summary>A pad that sends a ball entering it straight up with the launch force.</summary>
public sealed class reboteBola : SceneScript
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Ball") || other.AttachedBody is not { } ball) return;
        if (BallsManager.Instance is not { } balls) return;
        ball.IsKinematic = false;
        ball.Velocity = Vector2.Zero;
        ball.AddForce(new Vector2(0f, balls.initialBallSpeed));
    }
}
