using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

/// <summary>The trigger under the paddle: a ball that falls into it is out of play and dies; a laser shot that reaches one goes.</summary>
public sealed class DeathWall : SceneScript
{
    protected override void OnTriggerEnter(Collider other)
    {
        other.SceneObject.GetComponent<Projectile>()?.DestruirObjeto();
        if (!other.SceneObject.CompareTag("Ball")) return;
        var ball = other.SceneObject.GetComponent<Ball>();
        if (ball is null) return;
        if (ball.isLightningBall)
        {
            // The bricks must turn solid again before the ball is gone.
            ball.StopAllSequences();
            ball.StopLightningBall();
        }
        var manager = BallsManager.Instance;
        if (manager is not null)
        {
            manager.lanzarBola = false;
            manager.Balls.Remove(ball);
        }
        ball.Die();
    }
}
