using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Quenzar.Platform.Core;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Quenzar.Platform.Physics;

// Components join and leave physics here, at once: the world is never mid-step when a script runs,
// so a body added in a callback or a collider switched off in Update takes effect immediately.
public sealed partial class PhysicsWorld
{
    // Engine bodies out of the world, kept for the next object to join: an object switched off and on again
    // (a pooled laser shot) then makes no new engine objects. Bounded, so a cleared level does not hoard them.
    const int SpareBodiesKept = 256;
    readonly Stack<Body> _spareBodies = new();

    internal void Add(PhysicsBody b)
    {
        if (b.AetherBody is not null) return;
        var t = b.Transform;
        var p = t.Position;
        var position = new Vector2(p.X, p.Y);
        var body = TakeBody(position.ToAether(), t.Angle * AetherConvert.DegreesToRadians, b.EngineBodyType);
        body.Tag = b;
        // A ball resting in a held state must wake at once when the game sets its velocity or kinematic flag.
        body.SleepingAllowed = false;
        body.IgnoreGravity = true;
        body.LinearVelocity = b.StoredVelocity.ToAether();
        b.AetherBody = body;
        b.World = this;
        b.ListIndex = _bodies.Count;
        _bodies.Add(b);
        b.SyncedVersion = t.WorldVersion;
        b.PreviousPosition = b.CurrentPosition = position;

        // Colliders already below this object that have no nearer body now move with this one.
        _scratch.Clear();
        b.SceneObject.GetComponentsInChildren(_scratch);
        foreach (var c in _scratch)
            if (c.Registered && c.Host != b && FindHost(c.SceneObject) == b) Rehost(c, b);
        _scratch.Clear();
        b.ApplyMass();
    }

    internal void Remove(PhysicsBody b)
    {
        var body = b.AetherBody;
        if (body is null) return;
        b.KeepVelocity(body.LinearVelocity.ToNumerics());
        b.AetherBody = null;
        // When the object goes, its colliders go with it; when only the body goes, they fall back to another body or to static.
        var objectLeaves = !b.SceneObject.ActiveInHierarchy;
        for (var i = b.Colliders.Count - 1; i >= 0; i--)
        {
            var c = b.Colliders[i];
            if (objectLeaves) Unregister(c);
            else Rehost(c, FindHost(c.SceneObject));
        }
        GiveBack(body);
        var last = _bodies[^1];
        _bodies[b.ListIndex] = last;
        last.ListIndex = b.ListIndex;
        _bodies.RemoveAt(_bodies.Count - 1);
        b.ListIndex = -1;
        b.World = null;
    }

    internal void Register(Collider c)
    {
        if (c.Registered || !c.Enabled) return;
        if (c.Id == 0) c.Id = ++_nextColliderId;
        c.World = this;
        var layer = c.SceneObject.Layer;
        c.Layer = (uint)layer < LayerNames.Count ? layer : LayerNames.Default;
        c.ListIndex = _colliders.Count;
        _colliders.Add(c);
        if (c.IsTrigger) AddTrigger(c);
        Attach(c, FindHost(c.SceneObject));
    }

    internal void Unregister(Collider c)
    {
        if (!c.Registered) return;
        Detach(c);
        var last = _colliders[^1];
        _colliders[c.ListIndex] = last;
        last.ListIndex = c.ListIndex;
        _colliders.RemoveAt(_colliders.Count - 1);
        c.ListIndex = -1;
        RemoveTrigger(c);
        c.World = null;
    }

    /// <summary>The nearest body on the object or an ancestor that is in physics now.</summary>
    static PhysicsBody? FindHost(SceneObject obj)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            var components = t.SceneObject.ComponentList;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is PhysicsBody { IsDestroyed: false, AetherBody: not null } body) return body;
        }
        return null;
    }

    void Attach(Collider c, PhysicsBody? host)
    {
        Body target;
        if (host is null)
        {
            var t = c.Transform;
            var p = t.Position;
            target = TakeBody(new AVector2(p.X, p.Y), t.Angle * AetherConvert.DegreesToRadians, BodyType.Static);
            c.OwnBody = target;
            c.UpdatePlacement(t);
        }
        else
        {
            target = host.AetherBody!;
            host.Colliders.Add(c);
            c.UpdatePlacement(host.Transform);
        }
        c.Host = host;
        var fixture = c.SpareFixture;
        if (fixture is null) fixture = target.CreateFixture(c.CreateShape());
        else
        {
            c.SpareFixture = null;
            if (c.WriteShape(fixture.Shape)) c.InvalidateSweepProxy();
            target.Add(fixture);
        }
        fixture.Tag = c;
        fixture.Friction = c.Material.Friction;
        fixture.Restitution = c.Material.Bounciness;
        fixture.IsSensor = c.IsTrigger;
        c.Fixture = fixture;
        ApplyFilter(c);
        c.SyncedVersion = c.Transform.WorldVersion;
        host?.ApplyMass();
    }

    void Detach(Collider c)
    {
        var fixture = c.Fixture;
        if (fixture is not null)
        {
            fixture.Body.Remove(fixture);
            c.SpareFixture = fixture;
        }
        if (c.OwnBody is not null) GiveBack(c.OwnBody);
        else
        {
            c.Host?.Colliders.Remove(c);
            c.Host?.ApplyMass();
        }
        c.OwnBody = null;
        c.Fixture = null;
        c.Host = null;
    }

    Body TakeBody(AVector2 position, float angle, BodyType type)
    {
        if (!_spareBodies.TryPop(out var body)) return _world.CreateBody(position, angle, type);
        // The engine places a body only once it is in a world.
        _world.Add(body);
        body.BodyType = type;
        body.ResetDynamics();
        body.SetTransform(ref position, angle);
        body.Awake = true;
        return body;
    }

    /// <summary>Takes an empty engine body out of the world, keeping it for <see cref="TakeBody"/>.</summary>
    void GiveBack(Body body)
    {
        _world.Remove(body);
        body.Tag = null;
        if (body.FixtureList.Count == 0 && _spareBodies.Count < SpareBodiesKept) _spareBodies.Push(body);
    }

    void Rehost(Collider c, PhysicsBody? host)
    {
        Detach(c);
        Attach(c, host);
    }

    void AddTrigger(Collider c)
    {
        if (c.TriggerIndex >= 0) return;
        c.TriggerIndex = _triggers.Count;
        _triggers.Add(c);
    }

    void RemoveTrigger(Collider c)
    {
        if (c.TriggerIndex < 0) return;
        var last = _triggers[^1];
        _triggers[c.TriggerIndex] = last;
        last.TriggerIndex = c.TriggerIndex;
        _triggers.RemoveAt(_triggers.Count - 1);
        c.TriggerIndex = -1;
    }

    /// <summary>
    /// Layer bits and the matrix go into the engine's own contact filter. A trigger collides with nothing there:
    /// its overlaps are ours to find (<see cref="TriggerTracker"/>), since the engine makes no contact between
    /// two bodies that are not dynamic.
    /// </summary>
    void ApplyFilter(Collider c)
    {
        var fixture = c.Fixture;
        if (fixture is null) return;
        fixture.CollisionCategories = (Category)(1 << c.Layer);
        fixture.CollidesWith = c.IsTrigger ? Category.None : (Category)_collisionMasks[c.Layer];
    }

    internal void OnTriggerFlagChanged(Collider c)
    {
        if (c.Fixture is not null) c.Fixture.IsSensor = c.IsTrigger;
        ApplyFilter(c);
        if (c.IsTrigger) AddTrigger(c);
        else RemoveTrigger(c);
    }

    internal void OnShapeChanged(Collider c)
    {
        if (c.Fixture is null) return;
        c.UpdatePlacement(c.Host?.Transform ?? c.Transform);
        RefreshShape(c);
    }

    /// <summary>Rewrites the engine's shape in place, so contacts in progress carry on rather than ending and beginning again.</summary>
    void RefreshShape(Collider c)
    {
        var fixture = c.Fixture!;
        c.WriteShape(fixture.Shape);
        c.InvalidateSweepProxy();
        // Re-placing the body at its own pose makes the broad phase take the new size.
        var body = fixture.Body;
        var position = body.Position;
        body.SetTransform(ref position, body.Rotation);
        c.Host?.ApplyMass();
    }

    internal void OnMaterialChanged(Collider c)
    {
        var fixture = c.Fixture;
        if (fixture is null) return;
        fixture.Friction = c.Material.Friction;
        fixture.Restitution = c.Material.Bounciness;
        // The engine mixes materials when a contact starts; contacts in progress take the new values too.
        for (var edge = fixture.Body.ContactList; edge is not null; edge = edge.Next)
        {
            Contact contact = edge.Contact;
            if (contact.FixtureA != fixture && contact.FixtureB != fixture) continue;
            contact.ResetFriction();
            contact.ResetRestitution();
        }
    }
}
