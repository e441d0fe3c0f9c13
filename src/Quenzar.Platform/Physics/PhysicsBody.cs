using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using Quenzar.Platform.Core;

namespace Quenzar.Platform.Physics;

/// <summary>
/// Makes an object move under physics: dynamic (pushed by forces, gravity and contacts) or kinematic (moved by
/// its velocity or by scripts and parents, pushing dynamic bodies but never pushed). It carries the colliders on
/// its object and on children that have no nearer body. It can be added while the game runs and then takes
/// over the colliders already there.
/// </summary>
public sealed class PhysicsBody : Component
{
    /// <summary>Gravity of the world; each body gets it times its <see cref="GravityScale"/>.</summary>
    public static readonly Vector2 Gravity = new(0f, -9.81f);

    bool _isKinematic;
    float _mass = 1f;
    bool _freezeRotation = true;
    Vector2 _velocity;

    // Engine handles, valid while the object is live; a copy made by Instantiate starts without them.
    internal Body? AetherBody;
    internal PhysicsWorld? World;
    internal List<Collider> Colliders = new();
    internal Vector2 Force;
    internal int SyncedVersion;
    internal int ListIndex = -1;
    internal Vector2 PreviousPosition;
    internal Vector2 CurrentPosition;
    /// <summary>Where the engine body stood when the current step began, for the sweep of fast bodies.</summary>
    internal nkast.Aether.Physics2D.Common.Vector2 StepStart;
    internal float SpeedBeforeStep;

    /// <summary>A kinematic body ignores forces and gravity and is not pushed by contacts.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            if (AetherBody is null) return;
            AetherBody.BodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
            ApplyMass();
        }
    }

    /// <summary>Mass, 1 unless set; a force f changes the velocity by f × step ÷ mass.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0f)) throw new ArgumentOutOfRangeException(nameof(value), value, "A body's mass must be positive.");
            _mass = value;
            ApplyMass();
        }
    }

    /// <summary>Multiplies the world's gravity for this body: 0 floats, −0.6 drifts upwards.</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>
    /// Air resistance per second: each step the velocity shrinks by 1 ÷ (1 + step × drag), so a falling body
    /// settles at gravity × scale ÷ drag, the steady fall of a capsule. 0 keeps every speed.
    /// </summary>
    public float LinearDrag { get; set; }

    public Vector2 Velocity
    {
        get => AetherBody is null ? _velocity : AetherBody.LinearVelocity.ToNumerics();
        set
        {
            _velocity = value;
            if (AetherBody is not null) AetherBody.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>
    /// Sweeps the body's path each step against colliders that do not move on their own, so a fast ball neither
    /// passes through a thin wall nor sinks into a brick before it bounces. Other bodies are met step by step.
    /// </summary>
    public bool ContinuousCollision { get; set; }

    /// <summary>On by default: the game's bodies slide and bounce without spinning.</summary>
    public bool FreezeRotation
    {
        get => _freezeRotation;
        set
        {
            if (_freezeRotation == value) return;
            _freezeRotation = value;
            ApplyMass();
        }
    }

    /// <summary>
    /// The position to draw the body at: between the last two physics steps by the frame's interpolation, so
    /// 50 steps a second look smooth at 60 frames. Game logic reads the transform, never this.
    /// </summary>
    public Vector2 InterpolatedPosition
    {
        get
        {
            // A body a script placed since the last step (the paddle under the finger, a ball held on it) is
            // drawn where it was put: easing it in from the last step would make it trail the finger.
            if (AetherBody is null || Transform.WorldVersion != SyncedVersion)
            {
                var p = Transform.Position;
                return new Vector2(p.X, p.Y);
            }
            return Vector2.Lerp(PreviousPosition, CurrentPosition, Engine.Time.InterpolationAlpha);
        }
    }

    /// <summary>Continuous force: the next physics step adds force × step ÷ mass to the velocity (250 on mass 1 gives 5 units/s).</summary>
    public void AddForce(Vector2 force) => Force += force;

    internal BodyType EngineBodyType => _isKinematic ? BodyType.Kinematic : BodyType.Dynamic;

    /// <summary>The engine resets mass from the shapes whenever fixtures or the body type change; this puts ours back.</summary>
    internal void ApplyMass()
    {
        var body = AetherBody;
        if (body is null) return;
        body.FixedRotation = _freezeRotation;
        if (body.BodyType != BodyType.Dynamic) return;
        if (!_freezeRotation)
        {
            // Spreading the mass over the shapes' area gives the engine a sensible moment of inertia.
            var area = 0f;
            foreach (var c in Colliders) area += c.Area;
            var density = area > 0f ? _mass / area : 0f;
            foreach (var c in Colliders) c.Fixture!.Shape.Density = density;
            body.ResetMassData();
        }
        body.Mass = _mass;
    }

    internal void KeepVelocity(Vector2 velocity) => _velocity = velocity;

    internal Vector2 StoredVelocity => _velocity;

    protected internal override void OnBecameLive() => Engine.Physics.Add(this);

    protected internal override void OnLeftLive() => World?.Remove(this);

    protected internal override void OnRemoved() => World?.Remove(this);

    protected internal override void ResetAfterClone()
    {
        AetherBody = null;
        World = null;
        Colliders = new List<Collider>();
        Force = Vector2.Zero;
        SyncedVersion = 0;
        ListIndex = -1;
    }

    // Nothing to remap: the body holds only engine handles, which the copy makes afresh.
    protected internal override void RemapReferences(CloneMap map) { }
}
