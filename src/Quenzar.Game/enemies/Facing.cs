using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Game.enemies;

/// <summary>
/// Which way a walker faces: unturned it walks right along its own x axis, turned half about the vertical axis
/// it is seen from behind and walks left.
/// </summary>
public static class Facing
{
    static readonly Vector3 HalfTurnAngles = new(0, 180, 0);
    static readonly Quaternion HalfTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
    const float SameRotation = 0.999999f;
    const float Radians = MathF.PI / 180f;

    /// <summary>
    /// True when the object's rotation is the half-turn. A rotation and its negated quaternion are the same turn
    /// (a y angle of −180 is one), so the dot product counts either way.
    /// </summary>
    public static bool IsHalfTurned(Transform transform)
    {
        var e = transform.EulerAngles * Radians;
        var rotation = Quaternion.CreateFromYawPitchRoll(e.Y, e.X, e.Z);
        return MathF.Abs(Quaternion.Dot(rotation, HalfTurn)) > SameRotation;
    }

    /// <summary>Faces the other way: a half-turned object is set straight, anything else gets the half-turn.</summary>
    public static void Turn(Transform transform) => transform.EulerAngles = IsHalfTurned(transform) ? Vector3.Zero : HalfTurnAngles;

    /// <summary>Faces right (no rotation) or left (the half-turn).</summary>
    public static void Face(Transform transform, bool right) => transform.EulerAngles = right ? Vector3.Zero : HalfTurnAngles;

    /// <summary>Moves the object along its own x axis, the way it faces.</summary>
    public static void Walk(Transform transform, float distance) => transform.Translate(new Vector3(distance, 0, 0));
}
