using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// Walks between <see cref="pos1"/> and <see cref="pos2"/> at a random speed each way, turning the sprites of
/// <see cref="Objeto1"/> and <see cref="Objeto2"/> to face the way it goes.
/// </summary>
public sealed class movEneFlip : SceneScript
{
    public SceneObject? pos1;
    public SceneObject? pos2;
    public SceneObject? startPos;
    public float velocidad;
    public Vector3 nextPos;
    public float range1;
    public float range2;
    public SceneObject? Objeto1;
    public SceneObject? Objeto2;

    protected override void Start() => nextPos = Waypoint.PositionOf(startPos, Transform.Position);

    protected override void Update()
    {
        var here = Transform.Position;
        if (Waypoint.IsAt(here, pos1))
        {
            nextPos = Waypoint.PositionOf(pos2, nextPos);
            velocidad = Engine.Random.Range(range1, range2);
            Face(true);
        }
        if (Waypoint.IsAt(here, pos2))
        {
            nextPos = Waypoint.PositionOf(pos1, nextPos);
            velocidad = Engine.Random.Range(range1, range2);
            Face(false);
        }
        Waypoint.Step(Transform, nextPos, velocidad, Time.DeltaTime);
    }

    void Face(bool flipped)
    {
        if (Objeto1.Alive()?.GetComponent<SpriteRenderer>() is { } first) first.FlipX = flipped;
        if (Objeto2.Alive()?.GetComponent<SpriteRenderer>() is { } second) second.FlipX = flipped;
    }
}
