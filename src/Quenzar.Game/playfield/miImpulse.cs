using System.Collections;
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.playfield;

/// <summary>
/// A pad that kicks a ball entering it up at the ball's current pace and sideways. Which side depends on where
/// the pad stands and on its direction, which flips after random intervals.
/// </summary>
public sealed class miImpulse : SceneScript
{
    /// <summary>True in the first direction: the kick goes away from the field's centre line.</summary>
    public bool sentido = true;
    /// <summary>Bounds, in seconds, of the random time between direction flips.</summary>
    public float rangoUno;
    public float rangoDos;
    /// <summary>Sideways force; only its size counts, the side comes from the pad's place.</summary>
    public float rebote;
    public bool quitarVelocidad;
    /// <summary>In the second direction, frees a ball the magnet or a level end had made kinematic.</summary>
    public bool noKinematic;

    protected override void Start() => StartSequence(nameof(CambioDeSentido));

    public IEnumerator CambioDeSentido()
    {
        yield return new WaitForSeconds(Engine.Random.Range(rangoUno, rangoDos));
        sentido = false;
        yield return new WaitForSeconds(Engine.Random.Range(rangoUno, rangoDos));
        sentido = true;
        StartSequence(nameof(CambioDeSentido));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Ball") || other.AttachedBody is not { } ball) return;
        if (BallsManager.Instance is not { } balls) return;
        var pad = Transform.Position;
        var r = MathF.Abs(rebote);
        var side = pad.X < 0f ? -r : pad.X > 0f ? r : 0f;
        if (!sentido)
        {
            side = -side;
            if (noKinematic) ball.IsKinematic = false;
        }
        if (quitarVelocidad) ball.Velocity = Vector2.Zero;
        // Pads are only ever placed in the upper field; one below the centre line does not push.
        if (pad.Y > 0f) ball.AddForce(new Vector2(side, balls.velocidadActual));
    }
}
