using System.Collections;
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// Circles <see cref="centroDeRotacion"/> at <see cref="radioDeRotacion"/>, changing speed every two seconds
/// through a set of five (random ones with <see cref="velPersonalizada"/>).
/// </summary>
public sealed class movimientoCircular : SceneScript
{
    const float FullTurn = 2f * MathF.PI;
    const float SpeedHold = 2f;
    static readonly float[] Speeds = [6f, 3f, 4f, 5f, 2f];

    public SceneObject? centroDeRotacion;
    public float radioDeRotacion;
    /// <summary>Radians a second.</summary>
    public float velocidadDeRotacion;
    /// <summary>Radians, kept within one turn so the position stays exact however long it runs.</summary>
    public float angulo;
    public float posX;
    public float posY;
    public bool velPersonalizada;
    public float velA;
    public float velB;

    protected override void Start() => StartSequence(CambiarVelocidad());

    protected override void Update()
    {
        var centre = Waypoint.PositionOf(centroDeRotacion, Vector3.Zero);
        posX = centre.X + MathF.Cos(angulo) * radioDeRotacion;
        posY = centre.Y + MathF.Sin(angulo) * radioDeRotacion;
        Transform.Position = new Vector3(posX, posY, 0);
        angulo += Time.DeltaTime * velocidadDeRotacion;
        angulo %= FullTurn;
        if (angulo < 0) angulo += FullTurn;
    }

    IEnumerator CambiarVelocidad()
    {
        while (true)
        {
            foreach (var speed in Speeds)
            {
                yield return new WaitForSeconds(SpeedHold);
                velocidadDeRotacion = velPersonalizada ? Engine.Random.Range(velA, velB) : speed;
            }
        }
    }
}
