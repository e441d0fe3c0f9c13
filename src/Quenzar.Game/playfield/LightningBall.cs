using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

/// <summary>
/// Turns every ball into a lightning ball. Balls the magnet holds are let go at once, pushed up and away from the
/// point where the capsule was caught.
/// </summary>
public sealed class LightningBall : Collectable
{
    const float SpreadPerUnit = 200f;

    public override string Caption => "capsule.lightning";


    public override void ApplyEffect()
    {
        if (BallsManager.Instance is not { } manager) return;
        if (Paddle.Instance is { capsula_iman: true }) ReleaseHeldBalls(manager);
        foreach (var ball in new List<Ball>(manager.Balls)) ball.Alive()?.StartLightningBall();
    }

    void ReleaseHeldBalls(BallsManager manager)
    {
        var capsuleX = Transform.Position.X;
        foreach (var ball in new List<Ball>(manager.Balls))
        {
            if (ball.Alive() is not { } live) continue;
            live.Transform.SetParent(null);
            if (live.GetComponent<PhysicsBody>() is not { } body) continue;
            body.IsKinematic = false;
            body.Velocity = Vector2.Zero;
            var ballX = live.Transform.Position.X;
            var side = MathF.Abs((capsuleX - ballX) * SpreadPerUnit);
            body.AddForce(new Vector2(ballX < capsuleX ? -side : side, manager.velocidadRapida));
        }
    }
}
