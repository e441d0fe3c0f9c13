using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Quenzar.Platform.Core;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Quenzar.Platform.Physics;

/// <summary>
/// Base of box and circle colliders. A collider belongs to the nearest <see cref="PhysicsBody"/> on its object or
/// an ancestor; without one it is static. It takes part in physics while its object is live and it is
/// <see cref="Enabled"/>; the transform's scale applies to its shape and offset.
/// Every property can change at run time (the paddle resizes, bricks turn into triggers while a lightning ball flies).
/// </summary>
public abstract class Collider : Component
{
    const float PlacementTolerance = 1e-5f;

    bool _isTrigger;
    bool _enabled = true;
    Vector2 _offset;
    PhysicsMaterial _material = PhysicsMaterial.Default;

    // Engine handles, valid while registered; a copy made by Instantiate starts without them.
    internal PhysicsWorld? World;
    internal int Id;
    internal Fixture? Fixture;
    /// <summary>The fixture this collider last had, kept when it leaves physics so that coming back makes none.</summary>
    internal Fixture? SpareFixture;
    /// <summary>The engine body of a static collider (one per static collider, so scripts can move it alone).</summary>
    internal Body? OwnBody;
    internal PhysicsBody? Host;
    internal int ListIndex = -1;
    internal int TriggerIndex = -1;
    internal int SyncedVersion;
    internal int Layer;
    /// <summary>Placement relative to the engine body: centre and angle in its frame, and the world scale applied.</summary>
    internal Vector2 LocalCenter;
    internal float LocalAngle;
    internal Vector2 AbsScale = Vector2.One;

    internal bool Registered => World is not null;

    // The shape as the sweep of fast bodies sees it, built once per shape rather than at every sweep.
    DistanceProxy _sweepProxy;
    Shape? _sweepProxyShape;

    internal DistanceProxy SweepProxy()
    {
        var shape = Fixture!.Shape;
        if (!ReferenceEquals(shape, _sweepProxyShape))
        {
            _sweepProxy = new DistanceProxy(shape, 0);
            _sweepProxyShape = shape;
        }
        return _sweepProxy;
    }

    internal void InvalidateSweepProxy() => _sweepProxyShape = null;

    /// <summary>
    /// A trigger reports overlaps (<c>OnTriggerEnter/Exit</c>) instead of colliding. Switching it while the game
    /// runs lets balls pass through and back again.
    /// </summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            World?.OnTriggerFlagChanged(this);
        }
    }

    /// <summary>A disabled collider leaves physics (ending its contacts and overlaps) until enabled again.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!IsLive) return;
            if (value) Engine.Physics.Register(this);
            else World?.Unregister(this);
        }
    }

    /// <summary>Centre of the shape in the object's own space (scaled and turned with the object).</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            World?.OnShapeChanged(this);
        }
    }

    public PhysicsMaterial Material
    {
        get => _material;
        set
        {
            _material = value;
            World?.OnMaterialChanged(this);
        }
    }

    /// <summary>The body this collider moves with, or null when it is static.</summary>
    public PhysicsBody? AttachedBody => Registered ? Host : SceneObject.GetComponentInParent<PhysicsBody>();

    internal abstract float Area { get; }

    internal abstract Shape CreateShape();

    /// <summary>Writes the current size into the engine's shape, keeping the fixture and its contacts; false when it already had it.</summary>
    internal abstract bool WriteShape(Shape shape);

    internal abstract WorldShape GetWorldShape(in ATransform bodyTransform);

    internal WorldShape GetWorldShape()
    {
        Fixture!.Body.GetTransform(out var xf);
        return GetWorldShape(xf);
    }

    /// <summary>Recomputes the placement relative to the host's transform; true when it changed.</summary>
    internal bool UpdatePlacement(Transform host)
    {
        var hostPosition = host.Position;
        var hostAngle = host.Angle * AetherConvert.DegreesToRadians;
        var center = Vector2.Transform(_offset, Transform.WorldMatrix) - new Vector2(hostPosition.X, hostPosition.Y);
        var (sin, cos) = MathF.SinCos(hostAngle);
        var local = new Vector2(center.X * cos + center.Y * sin, -center.X * sin + center.Y * cos);
        var angle = Transform.Angle * AetherConvert.DegreesToRadians - hostAngle;
        var scale = Transform.LossyScale;
        var absScale = new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        if (Close(local, LocalCenter) && MathF.Abs(angle - LocalAngle) <= PlacementTolerance && Close(absScale, AbsScale)) return false;
        LocalCenter = local;
        LocalAngle = angle;
        AbsScale = absScale;
        return true;
    }

    static bool Close(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) <= PlacementTolerance && MathF.Abs(a.Y - b.Y) <= PlacementTolerance;

    /// <summary>Rotates a body-local vector by the body's rotation.</summary>
    internal static Vector2 Rotate(in ATransform xf, Vector2 v) =>
        new(xf.q.R * v.X - xf.q.i * v.Y, xf.q.i * v.X + xf.q.R * v.Y);

    internal Vector2 WorldCenter(in ATransform xf) => xf.p.ToNumerics() + Rotate(xf, LocalCenter);

    protected internal override void OnBecameLive()
    {
        if (_enabled) Engine.Physics.Register(this);
    }

    protected internal override void OnLeftLive()
    {
        World?.Unregister(this);
    }

    protected internal override void OnRemoved()
    {
        World?.Unregister(this);
    }

    protected internal override void ResetAfterClone()
    {
        World = null;
        Id = 0;
        Fixture = null;
        SpareFixture = null;
        _sweepProxyShape = null;
        OwnBody = null;
        Host = null;
        ListIndex = -1;
        TriggerIndex = -1;
        SyncedVersion = 0;
    }

    // A collider holds no references into its object's tree, only engine handles, which the copy makes afresh.
    protected internal override void RemapReferences(CloneMap map) { }
}
