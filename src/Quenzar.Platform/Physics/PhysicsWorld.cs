using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Quenzar.Platform.Core;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Transform = Quenzar.Platform.Core.Transform;

namespace Quenzar.Platform.Physics;

/// <summary>
/// The engine's 2D physics over Aether.Physics2D, in metres. Each physics step (see <see cref="Engine.RunFrame"/>):
/// objects that scripts moved are teleported in physics, gravity and forces change velocities, the engine steps,
/// moving bodies are written back to their transforms, and trigger overlaps are found. Contact and overlap
/// callbacks are gathered meanwhile and delivered after the step, so a script that sets a ball's velocity in
/// <c>OnCollisionEnter</c> decides the ball's motion instead of that step's bounce.
/// </summary>
public sealed partial class PhysicsWorld
{
    readonly Engine _engine;
    readonly World _world;
    readonly List<PhysicsBody> _bodies = new();
    readonly List<Collider> _colliders = new();
    readonly List<Collider> _triggers = new();
    readonly List<Collider> _scratch = new();
    readonly int[] _collisionMasks = new int[LayerNames.Count];
    readonly PhysicsEventQueue _events;
    readonly TriggerTracker _triggerTracker;
    int _nextColliderId;

    internal PhysicsWorld(Engine engine)
    {
        _engine = engine;
        // Gravity is ours, per body (the engine has no gravity scale), so the engine's own is zero.
        _world = new World(AVector2.Zero);
        _world.ContactManager.BeginContact = OnBeginContact;
        _world.ContactManager.EndContact = OnEndContact;
        _world.ContactManager.PreSolve = OnPreSolve;
        Array.Fill(_collisionMasks, LayerMask.All);
        LayerNames = new LayerNames();
        _events = new PhysicsEventQueue(engine);
        _triggerTracker = new TriggerTracker(this, _world, _events);
        InitQueries();
        InitSweep();
    }

    public LayerNames LayerNames { get; }

    /// <summary>Colliders taking part in physics now (live and enabled).</summary>
    public int ColliderCount => _colliders.Count;

    /// <summary>Bodies taking part in physics now.</summary>
    public int BodyCount => _bodies.Count;

    // --- Layer collision matrix ---

    /// <summary>Stops (or restores) contacts and trigger overlaps between colliders of the two layers.</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        LayerNames.Check(layerA);
        LayerNames.Check(layerB);
        if (ignore)
        {
            _collisionMasks[layerA] &= ~(1 << layerB);
            _collisionMasks[layerB] &= ~(1 << layerA);
        }
        else
        {
            _collisionMasks[layerA] |= 1 << layerB;
            _collisionMasks[layerB] |= 1 << layerA;
        }
        for (var i = 0; i < _colliders.Count; i++) ApplyFilter(_colliders[i]);
    }

    public bool GetIgnoreLayerCollision(int layerA, int layerB)
    {
        LayerNames.Check(layerA);
        LayerNames.Check(layerB);
        return !LayersCollide(layerA, layerB);
    }

    internal bool LayersCollide(int layerA, int layerB) => (_collisionMasks[layerA] & (1 << layerB)) != 0;

    // --- The step ---

    internal void Step(float dt)
    {
        SyncTransforms();
        ApplyForces(dt);
        _slowBounces.Clear();
        NoteSpeedsBeforeStep();
        NoteStepStarts();
        _world.Step(dt);
        RestoreSlowBounces();
        LimitGainAgainstStaticBodies();
        SweepFastBodies();
        WriteBack();
        _triggerTracker.Detect(_triggers, _bodies);
    }

    internal void DeliverEvents() => _events.Deliver();

    /// <summary>Brings physics up to what scripts did to transforms and layers since the last step.</summary>
    void SyncTransforms()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            var version = b.Transform.WorldVersion;
            if (version == b.SyncedVersion) continue;
            b.SyncedVersion = version;
            var position = Teleport(b.AetherBody!, b.Transform);
            // A teleport is not motion: drawing jumps there rather than gliding.
            b.PreviousPosition = b.CurrentPosition = position;
        }
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            var obj = c.SceneObject;
            var layer = (uint)obj.Layer < LayerNames.Count ? obj.Layer : LayerNames.Default;
            if (layer != c.Layer)
            {
                c.Layer = layer;
                ApplyFilter(c);
            }
            var version = c.Transform.WorldVersion;
            if (version == c.SyncedVersion) continue;
            c.SyncedVersion = version;
            // A move can be a change of parent too, which may give the collider another body.
            var host = FindHost(obj);
            if (host != c.Host)
            {
                Rehost(c, host);
                continue;
            }
            if (c.OwnBody is not null) Teleport(c.OwnBody, c.Transform);
            if (c.UpdatePlacement(host?.Transform ?? c.Transform)) RefreshShape(c);
        }
    }

    static Vector2 Teleport(Body body, Transform transform)
    {
        var p = transform.Position;
        var target = new AVector2(p.X, p.Y);
        var angle = transform.Angle * AetherConvert.DegreesToRadians;
        var current = body.Position;
        if (current.X != target.X || current.Y != target.Y || body.Rotation != angle) body.SetTransform(ref target, angle);
        return new Vector2(p.X, p.Y);
    }

    void ApplyForces(float dt)
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            var body = b.AetherBody!;
            if (body.BodyType == BodyType.Dynamic)
            {
                var change = (PhysicsBody.Gravity * b.GravityScale + b.Force / b.Mass) * dt;
                if (change != Vector2.Zero || b.LinearDrag > 0f)
                {
                    var velocity = body.LinearVelocity.ToNumerics() + change;
                    if (b.LinearDrag > 0f) velocity /= 1f + dt * b.LinearDrag;
                    body.LinearVelocity = velocity.ToAether();
                }
            }
            b.Force = Vector2.Zero;
        }
    }

    void WriteBack()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            var body = b.AetherBody!;
            var position = body.Position.ToNumerics();
            b.PreviousPosition = b.CurrentPosition;
            var turns = !b.FreezeRotation && body.BodyType == BodyType.Dynamic;
            if (position == b.CurrentPosition && !turns) continue;
            b.CurrentPosition = position;
            var transform = b.Transform;
            transform.Position = new Vector3(position, transform.Position.Z);
            if (turns) transform.Angle = body.Rotation * AetherConvert.RadiansToDegrees;
            // Our own write must not read as a script's move at the next step.
            b.SyncedVersion = transform.WorldVersion;
        }
    }

    // --- Contacts, gathered during the step ---

    bool OnBeginContact(Contact contact)
    {
        var a = (Collider)contact.FixtureA.Tag;
        var b = (Collider)contact.FixtureB.Tag;
        contact.GetWorldManifold(out var normal, out var points);
        var count = contact.Manifold.PointCount;
        var p0 = points[0];
        var relative = contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(ref p0).ToNumerics()
                       - contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(ref p0).ToNumerics();
        _events.Add(new PhysicsEvent(PhysicsEventKind.CollisionEnter, a, b, count, p0.ToNumerics(),
            count > 1 ? points[1].ToNumerics() : Vector2.Zero, normal.ToNumerics(), relative));
        return true;
    }

    void OnEndContact(Contact contact)
    {
        var relative = contact.FixtureB.Body.LinearVelocity.ToNumerics() - contact.FixtureA.Body.LinearVelocity.ToNumerics();
        _events.Add(new PhysicsEvent(PhysicsEventKind.CollisionExit, (Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag,
            0, Vector2.Zero, Vector2.Zero, Vector2.Zero, relative));
    }
}
