using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// The step every route mover takes: whether the object stands on a marker, and the move toward the point it walks
/// to, which lands exactly on that point so the next frame's marker test sees it there.
/// </summary>
public static class Waypoint
{
    /// <summary>Closer than this (squared) counts as standing on the marker; only an exact landing gets there.</summary>
    public const float ArrivalDistanceSquared = 1e-10f;

    /// <summary>True when <paramref name="position"/> is on the marker; a missing marker is never reached.</summary>
    public static bool IsAt(Vector3 position, SceneObject? marker) =>
        marker.Alive() is { } m && Vector3.DistanceSquared(position, m.Transform.Position) < ArrivalDistanceSquared;

    /// <summary>The point reached from <paramref name="from"/> going at most <paramref name="maxStep"/> toward <paramref name="to"/>.</summary>
    public static Vector3 Toward(Vector3 from, Vector3 to, float maxStep)
    {
        var offset = to - from;
        var distance = offset.Length();
        if (distance <= maxStep || distance == 0f) return to;
        return from + offset / distance * maxStep;
    }

    /// <summary>Moves the object toward <paramref name="target"/> by this frame's share of <paramref name="speed"/>.</summary>
    public static void Step(Transform transform, Vector3 target, float speed, float frameTime) =>
        transform.Position = Toward(transform.Position, target, speed * frameTime);

    /// <summary>The marker's position now, or the fallback when the scene left it unset.</summary>
    public static Vector3 PositionOf(SceneObject? marker, Vector3 fallback) =>
        marker.Alive() is { } m ? m.Transform.Position : fallback;
}
