using System.Numerics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Quenzar.Platform.Physics;

// The engine applies restitution only when bodies approach faster than a fixed 1 m/s (a constant of its build),
// and stops slower approaches dead. A ball meeting a wall at a shallow angle would lose its normal speed there
// and slide along it. So slower approaches to walls, bricks and other bodies that are not dynamic are noted
// before the solver runs and, after it, topped up to the separating speed restitution asks for. Only the
// shortfall is added: where other contacts of the same step already pushed the pair apart, nothing is added.
// Slow approaches between two dynamic bodies are left as the engine solves them, since topping those up made
// crowds of balls gain energy.
//
// The solver can also add energy by itself: a ball wedged against two brick corners at once gets a full bounce
// from each. Against bodies that do not move, an elastic bounce keeps the speed at most, so a body touching
// static bodies, and near no other moving one (whose push could rightly speed it up), leaves the step no faster
// than it entered it.
public sealed partial class PhysicsWorld
{
    readonly List<SlowBounce> _slowBounces = new();

    void OnPreSolve(Contact contact, ref Manifold oldManifold)
    {
        var restitution = contact.Restitution;
        if (restitution <= 0f || contact.Manifold.PointCount == 0) return;
        var bodyA = contact.FixtureA.Body;
        var bodyB = contact.FixtureB.Body;
        if (bodyA.BodyType == BodyType.Dynamic && bodyB.BodyType == BodyType.Dynamic) return;
        contact.GetWorldManifold(out var normal, out var points);
        var point = points[0];
        var relative = bodyB.GetLinearVelocityFromWorldPoint(ref point).ToNumerics() - bodyA.GetLinearVelocityFromWorldPoint(ref point).ToNumerics();
        var n = normal.ToNumerics();
        var approach = -Vector2.Dot(relative, n);
        if (approach <= 0f || approach > Settings.VelocityThreshold) return;
        // The continuous pass may look at a contact again within the same step; it bounces once.
        for (var i = 0; i < _slowBounces.Count; i++)
            if (_slowBounces[i].Contact == contact) return;
        _slowBounces.Add(new SlowBounce(contact, bodyA, bodyB, point.ToNumerics(), n, approach * restitution));
    }

    void NoteSpeedsBeforeStep()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            b.SpeedBeforeStep = b.AetherBody!.LinearVelocity.Length();
        }
    }

    void LimitGainAgainstStaticBodies()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            var body = b.AetherBody!;
            if (body.BodyType != BodyType.Dynamic) continue;
            var velocity = body.LinearVelocity.ToNumerics();
            var speed = velocity.Length();
            if (speed <= b.SpeedBeforeStep * 1.00001f || !TouchesOnlyStaticBodies(body)) continue;
            body.LinearVelocity = (velocity * (b.SpeedBeforeStep / speed)).ToAether();
        }
    }

    static bool TouchesOnlyStaticBodies(Body body)
    {
        var touching = false;
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            // The engine keeps a contact while the two are close, so a ball that just bounced off another is seen here.
            if (edge.Other.BodyType != BodyType.Static) return false;
            touching |= edge.Contact.IsTouching;
        }
        return touching;
    }

    void RestoreSlowBounces()
    {
        for (var i = 0; i < _slowBounces.Count; i++)
        {
            var bounce = _slowBounces[i];
            var inverseA = InverseMass(bounce.A);
            var inverseB = InverseMass(bounce.B);
            var inverseSum = inverseA + inverseB;
            if (inverseSum <= 0f) continue;
            var point = bounce.Point.ToAether();
            var separating = Vector2.Dot(
                bounce.B.GetLinearVelocityFromWorldPoint(ref point).ToNumerics() - bounce.A.GetLinearVelocityFromWorldPoint(ref point).ToNumerics(),
                bounce.Normal);
            var shortfall = bounce.SeparatingSpeed - separating;
            if (shortfall <= 0f) continue;
            var impulse = bounce.Normal * (shortfall / inverseSum);
            if (inverseA > 0f) bounce.A.LinearVelocity = (bounce.A.LinearVelocity.ToNumerics() - impulse * inverseA).ToAether();
            if (inverseB > 0f) bounce.B.LinearVelocity = (bounce.B.LinearVelocity.ToNumerics() + impulse * inverseB).ToAether();
        }
        _slowBounces.Clear();
    }

    static float InverseMass(Body body) => body.BodyType == BodyType.Dynamic ? 1f / body.Mass : 0f;

    readonly record struct SlowBounce(Contact Contact, Body A, Body B, Vector2 Point, Vector2 Normal, float SeparatingSpeed);
}
