using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Quenzar.Platform.Physics;

// Bodies marked for continuous collision are swept by our own code after the step, instead of by the
// engine's continuous pass, which builds new vertex lists for every pair it examines: in a field of bricks
// that is garbage every step. A moving body is swept from where the step began to where it ended against
// solid colliders that do not move on their own; where it would have sunk into one or passed through it,
// it is put back where it first touches it, still moving the same way, so the next step meets the contact
// at the surface and bounces as usual.
public sealed partial class PhysicsWorld
{
    readonly List<Fixture> _sweepCandidates = new();
    readonly TOIInput _toi = new();
    QueryReportFixtureDelegate _sweepCallback = null!;

    void InitSweep()
    {
        _sweepCallback = OnSweepCandidate;
        // Our sweep replaces the engine's; the setting is the engine's own and the same for every world.
        Settings.ContinuousPhysics = false;
    }

    void NoteStepStarts()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            b.StepStart = b.AetherBody!.Position;
        }
    }

    void SweepFastBodies()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            if (!b.ContinuousCollision) continue;
            var body = b.AetherBody!;
            if (body.BodyType != BodyType.Dynamic || b.Colliders.Count == 0) continue;
            var start = b.StepStart;
            var end = body.Position;
            var travelled = (end - start).Length();
            if (travelled <= Settings.LinearSlop) continue;

            var first = 1f;
            for (var c = 0; c < b.Colliders.Count; c++)
            {
                var collider = b.Colliders[c];
                if (collider.IsTrigger || collider.Fixture is null) continue;
                var t = EarliestTouch(collider, body, start, end);
                if (t < first) first = t;
            }
            if (first >= 1f) continue;
            var touch = start + (end - start) * first;
            body.SetTransform(ref touch, body.Rotation);
        }
    }

    /// <summary>The fraction of the move at which the collider first touches something solid it would have passed, or 1.</summary>
    float EarliestTouch(Collider collider, Body body, AVector2 start, AVector2 end)
    {
        var fixture = collider.Fixture!;
        // The broad phase's boxes are enlarged and lag a step; the shape's own box at the end pose is exact.
        body.GetTransform(out var endPose);
        fixture.Shape.ComputeAABB(out var endBox, ref endPose, 0);
        var offset = start - end;
        var swept = new AABB(
            new AVector2(Math.Min(endBox.LowerBound.X, endBox.LowerBound.X + offset.X), Math.Min(endBox.LowerBound.Y, endBox.LowerBound.Y + offset.Y)),
            new AVector2(Math.Max(endBox.UpperBound.X, endBox.UpperBound.X + offset.X), Math.Max(endBox.UpperBound.Y, endBox.UpperBound.Y + offset.Y)));
        _sweepCandidates.Clear();
        _world.QueryAABB(_sweepCallback, ref swept);

        var first = 1f;
        for (var i = 0; i < _sweepCandidates.Count; i++)
        {
            var other = _sweepCandidates[i];
            if (other.IsSensor || other.Body == body || other.Body.BodyType == BodyType.Dynamic) continue;
            if ((fixture.CollidesWith & other.CollisionCategories) == 0 || (other.CollidesWith & fixture.CollisionCategories) == 0) continue;
            // The broad phase's boxes are enlarged: most bricks it offers lie clear of the path.
            other.Body.GetTransform(out var otherPose);
            other.Shape.ComputeAABB(out var otherBox, ref otherPose, 0);
            if (!AABB.TestOverlap(ref swept, ref otherBox)) continue;
            var otherCollider = (Collider)other.Tag;
            _toi.ProxyA = collider.SweepProxy();
            _toi.ProxyB = otherCollider.SweepProxy();
            _toi.SweepA = SweepOf(start, end, body.Rotation);
            var at = other.Body.Position;
            _toi.SweepB = SweepOf(at, at, other.Body.Rotation);
            _toi.TMax = 1f;
            var input = _toi;
            TimeOfImpact.CalculateTimeOfImpact(out var output, ref input);
            // Touching at the very start is a contact the step has already dealt with.
            if (output.State == TOIOutputState.Touching && output.T > 0f && output.T < first) first = output.T;
        }
        _sweepCandidates.Clear();
        return first;
    }

    static Sweep SweepOf(AVector2 from, AVector2 to, float angle) => new()
    {
        C0 = from,
        C = to,
        A0 = angle,
        A = angle,
        LocalCenter = AVector2.Zero,
        Alpha0 = 0f,
    };

    bool OnSweepCandidate(Fixture fixture)
    {
        _sweepCandidates.Add(fixture);
        return true;
    }
}
