using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Quenzar.Platform.Physics;

// Queries see the scene as scripts have left it: transforms moved since the last step are synced first.
// Their engine callbacks are cached delegates over fields, so a query allocates nothing.
public sealed partial class PhysicsWorld
{
    RayCastReportFixtureDelegate _rayCallback = null!;
    QueryReportFixtureDelegate _overlapCallback = null!;
    int _queryMask;
    bool _queryTriggers;
    Collider? _found;
    Vector2 _rayPoint;
    Vector2 _rayNormal;
    float _rayFraction;
    WorldShape _queryShape;
    bool _queryIsPoint;

    void InitQueries()
    {
        _rayCallback = OnRayFixture;
        _overlapCallback = OnOverlapFixture;
    }

    /// <summary>
    /// The nearest collider along a ray of that length, or null. Triggers are skipped unless asked for; a
    /// collider that contains the origin is not hit (a walker's probe starting inside its own body sees past it).
    /// </summary>
    public RaycastHit? RayCast(Vector2 origin, Vector2 direction, float distance, int layerMask = LayerMask.All, bool includeTriggers = false)
    {
        if (!float.IsFinite(distance) || distance <= 0f)
            throw new ArgumentOutOfRangeException(nameof(distance), distance, "A ray needs a positive, finite length.");
        var length = direction.Length();
        if (!(length > 0f)) return null;
        SyncTransforms();
        var end = origin + direction / length * distance;
        BeginQuery(layerMask, includeTriggers);
        _rayFraction = 1f;
        _world.RayCast(_rayCallback, origin.ToAether(), end.ToAether());
        var hit = _found;
        _found = null;
        if (hit is null) return null;
        return new RaycastHit(hit, _rayPoint, _rayNormal, _rayFraction * distance, _rayFraction);
    }

    /// <summary>A collider that contains the point, or null.</summary>
    public Collider? OverlapPoint(Vector2 point, int layerMask = LayerMask.All, bool includeTriggers = false)
    {
        _queryIsPoint = true;
        return Overlap(WorldShape.Circle(point, 0f), layerMask, includeTriggers);
    }

    /// <summary>A collider that overlaps the circle, or null.</summary>
    public Collider? OverlapCircle(Vector2 center, float radius, int layerMask = LayerMask.All, bool includeTriggers = false)
    {
        if (!(radius >= 0f)) throw new ArgumentOutOfRangeException(nameof(radius), radius, "A radius cannot be negative.");
        _queryIsPoint = false;
        return Overlap(WorldShape.Circle(center, radius), layerMask, includeTriggers);
    }

    Collider? Overlap(WorldShape shape, int layerMask, bool includeTriggers)
    {
        SyncTransforms();
        BeginQuery(layerMask, includeTriggers);
        _queryShape = shape;
        var reach = new AVector2(shape.Radius + 1e-5f);
        var center = shape.Center.ToAether();
        var box = new AABB(center - reach, center + reach);
        _world.QueryAABB(_overlapCallback, ref box);
        var found = _found;
        _found = null;
        return found;
    }

    void BeginQuery(int layerMask, bool includeTriggers)
    {
        _queryMask = layerMask;
        _queryTriggers = includeTriggers;
        _found = null;
    }

    bool Accepts(Collider c) => (_queryTriggers || !c.IsTrigger) && LayerMask.Contains(_queryMask, c.Layer);

    float OnRayFixture(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        var c = (Collider)fixture.Tag;
        if (!Accepts(c)) return -1f;
        _found = c;
        _rayPoint = point.ToNumerics();
        _rayNormal = normal.ToNumerics();
        _rayFraction = fraction;
        // Clipping the ray here means any later report is nearer.
        return fraction;
    }

    bool OnOverlapFixture(Fixture fixture)
    {
        var c = (Collider)fixture.Tag;
        if (!Accepts(c)) return true;
        var shape = c.GetWorldShape();
        var inside = _queryIsPoint ? ShapeOverlap.ContainsPoint(shape, _queryShape.Center) : ShapeOverlap.Test(_queryShape, shape);
        if (!inside) return true;
        _found = c;
        return false;
    }
}
