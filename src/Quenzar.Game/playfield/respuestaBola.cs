using System.Collections;
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.playfield;

/// <summary>
/// A solid surface that sends a ball back up like the paddle does: the further from its centre the ball hits,
/// the harder it goes sideways. The sideways spread is slow, normal or fast; exactly one of the flags is set.
/// </summary>
public sealed class respuestaBola : SceneScript
{
    /// <summary>Sideways force per unit of distance from the surface's centre, for each spread.</summary>
    const float SlowSpread = 75f;
    const float NormalSpread = 200f;
    const float FastSpread = 600f;
    const float CapsuleSeconds = 10f;

    public bool velocidadLenta;
    public bool velocidadNormal;
    public bool velocidadRapida;

    protected override void Start() => SetSpread(slow: false, normal: true, fast: false);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.SceneObject.CompareTag("Ball") || collision.Body is not { } ball) return;
        if (BallsManager.Instance is not { } balls) return;
        // Sent up from underneath, the ball would press against the surface and stop there for good; a ball
        // that meets it from below just bounces off.
        if (ball.Transform.Position.Y < Transform.Position.Y) return;
        var perUnit = velocidadLenta ? SlowSpread : velocidadNormal ? NormalSpread : velocidadRapida ? FastSpread : 0f;
        ball.Velocity = Vector2.Zero;
        ball.AddForce(new Vector2(perUnit * (collision.ContactPoint.X - Transform.Position.X), balls.initialBallSpeed));
    }

    /// <summary>Narrows the spread for 10 s.</summary>
    public void Capsula_Lenta()
    {
        SetSpread(slow: true, normal: false, fast: false);
        StartSequence(RestaurarVNormal());
    }

    /// <summary>Widens the spread for 10 s.</summary>
    public void Capsula_Rapida()
    {
        SetSpread(slow: false, normal: false, fast: true);
        StartSequence(RestaurarVNormal());
    }

    // An earlier capsule's restore is left running, so it may end a later capsule early.
    public IEnumerator RestaurarVNormal()
    {
        yield return new WaitForSeconds(CapsuleSeconds);
        SetSpread(slow: false, normal: true, fast: false);
    }

    void SetSpread(bool slow, bool normal, bool fast)
    {
        velocidadLenta = slow;
        velocidadNormal = normal;
        velocidadRapida = fast;
    }
}
