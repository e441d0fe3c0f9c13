using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>
/// Slides a board along its rail: first toward <see cref="startPos"/>, and once it stands at <see cref="pos1"/>,
/// on toward <see cref="pos2"/>, where it comes to rest. Each frame it covers a share of what is left of the
/// way (<see cref="velocidad"/> × frame time), so it slows as it arrives.
/// </summary>
public sealed class railesEstrella : SceneScript
{
    /// <summary>Standing closer than this (squared) counts as being at a marker.</summary>
    const float AtMarker = 1e-10f;

    public SceneObject? pos1;
    public SceneObject? pos2;
    public SceneObject? startPos;
    public float velocidad = 2f;
    public Vector3 nextPos;

    protected override void Start()
    {
        nextPos = startPos.Alive() is { } start ? start.Position : SceneObject.Position;
    }

    protected override void Update()
    {
        var p = SceneObject.Position;
        if (pos1.Alive() is { } first && pos2.Alive() is { } second && Vector3.DistanceSquared(p, first.Position) < AtMarker)
            nextPos = second.Position;
        var t = Math.Clamp(velocidad * Time.DeltaTime, 0f, 1f);
        SceneObject.Position = p + (nextPos - p) * t;
    }
}
