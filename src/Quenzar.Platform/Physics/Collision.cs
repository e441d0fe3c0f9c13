using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Platform.Physics;

/// <summary>
/// A solid contact as one side sees it, handed to <c>OnCollisionEnter</c> and <c>OnCollisionExit</c> after the
/// physics step that produced it. The platform reuses one instance for every callback, so steady play does not
/// allocate: a <see cref="Collision"/> is valid only during the callback it was passed to; copy what you need.
/// </summary>
public sealed class Collision
{
    Vector2 _point0;
    Vector2 _point1;
    Collider? _collider;
    Collider? _ownCollider;

    internal Collision() { }

    /// <summary>The other collider.</summary>
    public Collider Collider => _collider ?? throw Stale();

    /// <summary>The collider of the side receiving the callback.</summary>
    public Collider OwnCollider => _ownCollider ?? throw Stale();

    /// <summary>The other collider's object.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    /// <summary>The other collider's body, null when it is static.</summary>
    public PhysicsBody? Body => Collider.AttachedBody;

    /// <summary>The other side's velocity minus this side's, when the contact began or ended.</summary>
    public Vector2 RelativeVelocity { get; private set; }

    /// <summary>Contact points: 1 or 2 on enter (a box resting flat on a box has 2), 0 on exit.</summary>
    public int ContactCount { get; private set; }

    /// <summary>The first contact point in world coordinates (the one the paddle's bounce reads); zero on exit.</summary>
    public Vector2 ContactPoint => _point0;

    /// <summary>
    /// Unit normal of the contact, pointing from the other collider toward this one: a ball landing on a floor
    /// sees (0, 1). Zero on exit.
    /// </summary>
    public Vector2 Normal { get; private set; }

    public Vector2 GetContactPoint(int index) => index switch
    {
        0 when ContactCount > 0 => _point0,
        1 when ContactCount > 1 => _point1,
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, $"This contact has {ContactCount} point(s)."),
    };

    internal void Set(Collider own, Collider other, in PhysicsEvent e, bool ownIsA)
    {
        _ownCollider = own;
        _collider = other;
        ContactCount = e.PointCount;
        _point0 = e.Point0;
        _point1 = e.Point1;
        // The event's normal points from A to B and its velocity is B's minus A's.
        Normal = ownIsA ? -e.Normal : e.Normal;
        RelativeVelocity = ownIsA ? e.RelativeVelocity : -e.RelativeVelocity;
    }

    internal void Clear()
    {
        _collider = null;
        _ownCollider = null;
    }

    static InvalidOperationException Stale() =>
        new("A Collision is valid only during the callback it was passed to; copy what you need inside it.");
}
