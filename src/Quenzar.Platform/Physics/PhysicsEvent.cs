using System.Numerics;

namespace Quenzar.Platform.Physics;

internal enum PhysicsEventKind : byte
{
    CollisionEnter,
    CollisionExit,
    TriggerEnter,
    TriggerExit,
}

/// <summary>
/// A contact or overlap change gathered during a step, kept until delivery. Geometry is copied out of the
/// engine's contact at once, since the engine reuses its contact objects.
/// </summary>
internal readonly record struct PhysicsEvent(
    PhysicsEventKind Kind,
    Collider A,
    Collider B,
    int PointCount,
    Vector2 Point0,
    Vector2 Point1,
    Vector2 Normal,
    Vector2 RelativeVelocity);
