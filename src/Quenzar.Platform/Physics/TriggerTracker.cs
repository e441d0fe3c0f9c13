using nkast.Aether.Physics2D.Dynamics;

namespace Quenzar.Platform.Physics;

/// <summary>
/// Finds trigger overlaps after each step, for every pair where one collider is a trigger and at least one has a
/// body: dynamic or kinematic against anything, kinematic against kinematic and against static included, which
/// the physics engine would never pair. Pairs are kept from step to step to raise enter once and exit once; a pair
/// not confirmed in a step has ended, whether by moving apart or because a collider was disabled, destroyed or
/// deactivated.
/// </summary>
internal sealed class TriggerTracker
{
    readonly PhysicsWorld _physics;
    readonly World _world;
    readonly PhysicsEventQueue _events;
    readonly Dictionary<long, TriggerPair> _pairs = new();
    readonly List<TriggerPair> _active = new();
    readonly Stack<TriggerPair> _pool = new();
    readonly QueryReportFixtureDelegate _onFixture;
    Collider? _driver;
    WorldShape _driverShape;
    int _stamp;

    public TriggerTracker(PhysicsWorld physics, World world, PhysicsEventQueue events)
    {
        _physics = physics;
        _world = world;
        _events = events;
        _onFixture = OnFixture;
    }

    public int ActivePairs => _active.Count;

    public void Detect(List<Collider> triggers, List<PhysicsBody> bodies)
    {
        _stamp++;
        if (triggers.Count > 0)
        {
            // Every qualifying pair holds a trigger and a collider with a body: query from whichever set is smaller.
            var bodyColliders = 0;
            for (var i = 0; i < bodies.Count; i++) bodyColliders += bodies[i].Colliders.Count;
            if (triggers.Count <= bodyColliders)
            {
                for (var i = 0; i < triggers.Count; i++) Query(triggers[i]);
            }
            else
            {
                for (var i = 0; i < bodies.Count; i++)
                {
                    var colliders = bodies[i].Colliders;
                    for (var j = 0; j < colliders.Count; j++) Query(colliders[j]);
                }
            }
        }
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            var pair = _active[i];
            if (pair.Stamp == _stamp) continue;
            var last = _active[^1];
            _active[i] = last;
            _active.RemoveAt(_active.Count - 1);
            _pairs.Remove(pair.Key);
            _events.Add(new PhysicsEvent(PhysicsEventKind.TriggerExit, pair.A, pair.B, 0, default, default, default, default));
            pair.A = pair.B = null!;
            _pool.Push(pair);
        }
    }

    void Query(Collider c)
    {
        var fixture = c.Fixture;
        if (fixture is null || fixture.ProxyCount == 0) return;
        _driver = c;
        _driverShape = c.GetWorldShape();
        // The broad phase's box of a moving fixture can lag a step behind; the shape's own box at its pose cannot.
        fixture.Body.GetTransform(out var pose);
        fixture.Shape.ComputeAABB(out var box, ref pose, 0);
        _world.QueryAABB(_onFixture, ref box);
        _driver = null;
    }

    bool OnFixture(Fixture fixture)
    {
        var driver = _driver!;
        var other = (Collider)fixture.Tag;
        if (other == driver || (!driver.IsTrigger && !other.IsTrigger)) return true;
        // Colliders of one body never trigger each other, nor do two static ones.
        if (driver.Host == other.Host) return true;
        if (!_physics.LayersCollide(driver.Layer, other.Layer)) return true;
        var (a, b) = driver.Id < other.Id ? (driver, other) : (other, driver);
        var key = ((long)a.Id << 32) | (uint)b.Id;
        _pairs.TryGetValue(key, out var pair);
        if (pair is not null && pair.Stamp == _stamp) return true;
        if (!ShapeOverlap.Test(_driverShape, other.GetWorldShape())) return true;
        if (pair is not null)
        {
            pair.Stamp = _stamp;
            return true;
        }
        pair = _pool.Count > 0 ? _pool.Pop() : new TriggerPair();
        pair.A = a;
        pair.B = b;
        pair.Key = key;
        pair.Stamp = _stamp;
        _pairs.Add(key, pair);
        _active.Add(pair);
        _events.Add(new PhysicsEvent(PhysicsEventKind.TriggerEnter, a, b, 0, default, default, default, default));
        return true;
    }

    sealed class TriggerPair
    {
        public Collider A = null!;
        public Collider B = null!;
        public long Key;
        public int Stamp;
    }
}
