using System.Collections;
using System.Numerics;
using Quenzar.Game.inventory;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.playfield;

public sealed partial class Paddle
{
    /// <summary>Sideways force per unit of distance between the contact point and the paddle's centre.</summary>
    internal const float SpreadPerUnit = 200f;
    /// <summary>How long a slow, fast or magnet bounce lasts from the contact that started it.</summary>
    const float CapsuleBounceSeconds = 10f;
    const float ImpulseSideForce = 200f;
    const float ImpulseCooldownSeconds = 10f;

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.SceneObject;
        var isBallTag = other.CompareTag("Ball");
        if (isBallTag || other.Name == "Ball" || other.Name == "Ball(Clone)")
        {
            soundFXManager.Instance?.GolpePala();
            // Every return of the ball during play earns a skill point.
            if (juegoEmpezado)
            {
                DataManager.Instance?.IncrementoCollectables(1);
                habilidad.Instance?.ActualizarCollectables();
            }
        }
        if (isBallTag && collision.Body is { } ball && BallsManager.Instance is { } balls)
        {
            var spread = SpreadPerUnit * (collision.ContactPoint.X - Transform.Position.X);
            if (noCapsula) Bounce(ball, balls, spread, balls.initialBallSpeed);
            if (capsula_lenta)
            {
                ball.GravityScale = 0f;
                Bounce(ball, balls, spread, balls.velocidadLenta);
                StartSequence(RestaurarNoCapsula());
            }
            if (capsula_rapida)
            {
                Bounce(ball, balls, spread, balls.velocidadRapida);
                StartSequence(RestaurarNoCapsula());
            }
            if (capsula_iman)
            {
                ball.Velocity = Vector2.Zero;
                ball.IsKinematic = true;
                ball.Transform.SetParent(Transform);
                StartSequence(Ocultar_rompeCapsulas_iman());
                StartSequence(RestaurarNoCapsula());
            }
        }
        if (other.CompareTag("Brick") && miAudio.Alive() is { } audio)
        {
            if (miGnomo is not null) audio.PlayOneShot(miGnomo);
            if (audio.Clip is not null) audio.Play();
        }
    }

    static void Bounce(PhysicsBody ball, BallsManager balls, float spread, float force)
    {
        ball.Velocity = Vector2.Zero;
        ball.AddForce(new Vector2(spread, force));
        balls.velocidadActual = force;
    }

    /// <summary>Ends a slow, fast or magnet bounce: held balls are let go where they are, with no speed.</summary>
    public IEnumerator RestaurarNoCapsula()
    {
        yield return new WaitForSeconds(CapsuleBounceSeconds);
        if (BallsManager.Instance is { } manager)
        {
            foreach (var ball in new List<Ball>(manager.Balls)) Release(ball);
        }
        yield return new WaitForSeconds(0.01f);
        noCapsula = true;
        capsula_lenta = false;
        capsula_rapida = false;
        capsula_iman = false;
    }

    public IEnumerator Ocultar_rompeCapsulas_iman()
    {
        yield return new WaitForSeconds(CapsuleBounceSeconds);
        rompeCapsulas_iman.Alive()?.SetActive(false);
    }

    /// <summary>Shoots the balls the magnet holds away from the paddle's centre; the magnet stays on.</summary>
    public void DisparadorIman()
    {
        if (!capsula_iman || BallsManager.Instance is not { } manager) return;
        var paddleX = Transform.Position.X;
        foreach (var ball in new List<Ball>(manager.Balls))
        {
            if (Release(ball) is not { } body) continue;
            var ballX = ball.Transform.Position.X;
            var side = MathF.Abs((paddleX - ballX) * SpreadPerUnit);
            Bounce(body, manager, ballX < paddleX ? -side : side, manager.velocidadRapida);
        }
    }

    static PhysicsBody? Release(Ball ball)
    {
        if (ball.Alive() is null) return null;
        ball.Transform.SetParent(null);
        var body = ball.GetComponent<PhysicsBody>();
        body?.IsKinematic = false;
        return body;
    }

    public void EfectoCapsulaLenta() => SendAllStraightUp(slow: true);

    public void EfectoCapsulaRapida() => SendAllStraightUp(slow: false);

    static void SendAllStraightUp(bool slow)
    {
        if (BallsManager.Instance is not { } manager) return;
        var f = slow ? manager.velocidadLenta : manager.velocidadRapida;
        foreach (var ball in new List<Ball>(manager.Balls))
        {
            if (ball.Alive()?.GetComponent<PhysicsBody>() is not { } body) continue;
            Bounce(body, manager, 0f, f);
        }
    }

    /// <summary>Kicks every ball up and toward the side the paddle is on; the button comes back 10 s later.</summary>
    public void Impulse()
    {
        if (BallsManager.Instance is not { } manager) return;
        var x = Transform.Position.X;
        var side = x < 0f ? -ImpulseSideForce : x > 0f ? ImpulseSideForce : 0f;
        foreach (var ball in new List<Ball>(manager.Balls))
        {
            // A ball the magnet holds is let go of first, as the magnet's own shot does.
            if (Release(ball) is not { } body) continue;
            Bounce(body, manager, side, manager.velocidadRapida);
            impulse.Alive()?.SetActive(false);
            StartSequence(RestablecerImpulse());
        }
    }

    public IEnumerator RestablecerImpulse()
    {
        yield return new WaitForSeconds(ImpulseCooldownSeconds);
        impulse.Alive()?.SetActive(true);
    }
}
