using System.Numerics;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.enemies.movement;

/// <summary>Markers, movers and the record of where a mover stood, for the movement tests.</summary>
static class MoverStage
{
    // 64 frames a second, so the steps below are exact binary fractions and a landing is exact.
    public const double FrameTime = 1.0 / 64;

    public static SceneObject Marker(BehaviourStage stage, string name, float x, float y)
    {
        var marker = stage.Object(name);
        marker.Transform.Position = new Vector3(x, y, 0);
        return marker;
    }

    /// <summary>A row of markers named pos1, pos2 … at the given places.</summary>
    public static SceneObject[] Markers(BehaviourStage stage, params (float X, float Y)[] places) =>
        places.Select((p, i) => Marker(stage, "pos" + (i + 1), p.X, p.Y)).ToArray();

    /// <summary>
    /// The markers, by number from 1, that the object stands on frame after frame, each stay counted once,
    /// until <paramref name="count"/> are recorded or the frames run out.
    /// </summary>
    public static List<int> Visits(BehaviourStage stage, SceneObject mover, SceneObject[] markers, int count, int maxFrames)
    {
        var visits = new List<int>();
        var last = -1;
        for (var f = 0; f < maxFrames && visits.Count < count; f++)
        {
            var at = Array.FindIndex(markers, m => Waypoint.IsAt(mover.Transform.Position, m)) + 1;
            if (at > 0 && at != last) visits.Add(at);
            last = at;
            stage.Frames(1);
        }
        return visits;
    }
}
