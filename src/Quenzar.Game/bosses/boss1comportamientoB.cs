using System.Collections;
using System.Numerics;
using Quenzar.Game.enemies.movement;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.bosses;

/// <summary>
/// The boss's root: it walks its eight waypoints round and round, drawing a new speed between 2 and 4 at each,
/// and shows its walking or its open pose. It walks closed for its first 7 s, then opens for 5 s and closes for 2 s,
/// over and over; the pose is only its look. Once dead it stands and shows its death.
/// </summary>
public sealed class boss1comportamientoB : SceneScript
{
    public const string Abrirse = "abrirse";
    public const string Caminar = "caminar";
    public const string Muerte = "muerte";
    public const float MinSpeed = 2f;
    public const float MaxSpeed = 4f;
    /// <summary>Seconds each pose holds: the boss spends this long open, after the first time closed.</summary>
    public const float OpenSeconds = 5f;
    public const float ClosedSeconds = 2f;

    public SceneObject? pos1;
    public SceneObject? pos2;
    public SceneObject? pos3;
    public SceneObject? pos4;
    public SceneObject? pos5;
    public SceneObject? pos6;
    public SceneObject? pos7;
    public SceneObject? pos8;
    /// <summary>Units a second.</summary>
    public float velocidad = 2f;
    public SceneObject? startPos;
    public Animator? miAnimador;
    /// <summary>Shows the open pose.</summary>
    public bool meAbro;
    public bool vivo = true;
    public Vector3 nextPos;

    bool _cicloEmpezado;

    protected override void Start()
    {
        nextPos = Waypoint.PositionOf(startPos, Transform.Position);
        miAnimador = GetComponent<Animator>();
    }

    protected override void Update()
    {
        if (!vivo)
        {
            velocidad = 0f;
            miAnimador.Alive()?.SetTrigger(Muerte);
            return;
        }
        if (!_cicloEmpezado)
        {
            _cicloEmpezado = true;
            StartSequence(nameof(MeAbro));
        }

        var here = Transform.Position;
        if (Waypoint.IsAt(here, pos1)) GoTo(pos2);
        if (Waypoint.IsAt(here, pos2)) GoTo(pos3);
        if (Waypoint.IsAt(here, pos3)) GoTo(pos4);
        if (Waypoint.IsAt(here, pos4)) GoTo(pos5);
        if (Waypoint.IsAt(here, pos5)) GoTo(pos6);
        if (Waypoint.IsAt(here, pos6)) GoTo(pos7);
        if (Waypoint.IsAt(here, pos7)) GoTo(pos8);
        if (Waypoint.IsAt(here, pos8)) GoTo(pos1);
        miAnimador.Alive()?.SetTrigger(meAbro ? Abrirse : Caminar);
        Waypoint.Step(Transform, nextPos, velocidad, Time.DeltaTime);
    }

    void GoTo(SceneObject? marker)
    {
        nextPos = Waypoint.PositionOf(marker, nextPos);
        velocidad = Engine.Random.Range(MinSpeed, MaxSpeed);
    }

    public IEnumerator MeAbro()
    {
        while (true)
        {
            yield return new WaitForSeconds(OpenSeconds);
            meAbro = false;
            yield return new WaitForSeconds(ClosedSeconds);
            meAbro = true;
        }
    }
}
