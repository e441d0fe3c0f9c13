using System.Collections;
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// Turns its object about the screen's axis. Plainly at a steady <see cref="speed"/>; with
/// <see cref="alternarRotacion"/> like a head looking around, one way then the other at random speeds for
/// random times; with <see cref="rotacionControlada"/> one way then the other at <see cref="velocidad"/>,
/// <see cref="esperaCoroutina"/> seconds each. Both flags together add both turns every frame.
/// </summary>
public sealed class rotarObjeto : SceneScript
{
    static readonly Vector3 Forward = new(0, 0, 1);
    static readonly Vector3 Back = new(0, 0, -1);

    /// <summary>Degrees a second of the plain turn.</summary>
    public float speed;
    /// <summary>The plain turn goes about the forward axis, else about the back axis.</summary>
    public bool miForward;
    public bool alternarRotacion;
    public bool rotacionControlada;
    /// <summary>Turning about the forward axis in the alternating modes; about the back axis when clear.</summary>
    public bool anclaUpdateA;
    /// <summary>Degrees a second of the alternating turns.</summary>
    public float velocidad;
    public float rangoAvelocidad;
    public float rangoBvelocidad;
    /// <summary>Seconds each way of the head movement, drawn between these.</summary>
    public float rangoA;
    public float rangoB;
    public float esperaCoroutina;

    protected override void Start()
    {
        if (alternarRotacion) StartSequence(MoverCabeza());
        if (rotacionControlada) StartSequence(AlternarRotacionControlada());
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (!alternarRotacion && !rotacionControlada)
        {
            Transform.Rotate((miForward ? Forward : Back) * (speed * dt));
            return;
        }
        var alternating = (anclaUpdateA ? Forward : Back) * (velocidad * dt);
        if (alternarRotacion) Transform.Rotate(alternating);
        if (rotacionControlada) Transform.Rotate(alternating);
    }

    IEnumerator MoverCabeza()
    {
        while (true)
        {
            anclaUpdateA = true;
            velocidad = Engine.Random.Range(rangoAvelocidad, rangoBvelocidad);
            yield return new WaitForSeconds(Engine.Random.Range(rangoA, rangoB));
            anclaUpdateA = false;
            velocidad = Engine.Random.Range(rangoAvelocidad, rangoBvelocidad);
            yield return new WaitForSeconds(Engine.Random.Range(rangoA, rangoB));
        }
    }

    IEnumerator AlternarRotacionControlada()
    {
        while (true)
        {
            anclaUpdateA = true;
            yield return new WaitForSeconds(esperaCoroutina);
            anclaUpdateA = false;
            yield return new WaitForSeconds(esperaCoroutina);
        }
    }
}
