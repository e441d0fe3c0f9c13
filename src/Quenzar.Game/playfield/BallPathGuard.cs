using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

/// <summary>
/// A ball can settle into a path the player cannot change: flat from wall to wall above the paddle's reach, or
/// straight up and down between a bounce pad and the ceiling. After a while on such a path the ball is tipped
/// onto a slant at the same speed, so no level can stall.
/// </summary>
public sealed class BallPathGuard : SceneScript
{
    /// <summary>Flying flatter than this share of its speed upwards or downwards counts as flat.</summary>
    public float flatShare = 0.18f;
    public float flatSeconds = 2f;
    /// <summary>Less sideways than this share of its speed counts as straight up and down.</summary>
    public float steepShare = 0.03f;
    public float steepSeconds = 8f;
    /// <summary>The slant a tipped ball leaves on, as the share of its speed across the path it left.</summary>
    public float tipShare = 0.35f;

    PhysicsBody? _body;
    float _flat;
    float _steep;

    protected override void Start() => _body = GetComponent<PhysicsBody>();

    protected override void Update()
    {
        if (_body is not { IsKinematic: false } body)
        {
            _flat = _steep = 0f;
            return;
        }
        var v = body.Velocity;
        var speed = v.Length();
        if (speed < 0.5f)
        {
            _flat = _steep = 0f;
            return;
        }
        _flat = MathF.Abs(v.Y) < flatShare * speed ? _flat + Time.DeltaTime : 0f;
        _steep = MathF.Abs(v.X) < steepShare * speed ? _steep + Time.DeltaTime : 0f;
        if (_flat >= flatSeconds)
        {
            // Down towards the paddle, where the player takes it over again.
            body.Velocity = Slant(speed, across: -tipShare, along: v.X, horizontal: true);
            _flat = 0f;
        }
        else if (_steep >= steepSeconds)
        {
            var side = Engine.Random.Value < 0.5f ? -tipShare : tipShare;
            body.Velocity = Slant(speed, across: side, along: v.Y, horizontal: false);
            _steep = 0f;
        }
    }

    /// <summary>The paddle sets a new path at every touch, so a steep ball it meets is the player's to change.</summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.SceneObject.CompareTag("Paddle")) _steep = 0f;
    }

    static Vector2 Slant(float speed, float across, float along, bool horizontal)
    {
        var a = across * speed;
        var b = MathF.Sqrt(speed * speed - a * a) * (along < 0f ? -1f : 1f);
        return horizontal ? new Vector2(b, a) : new Vector2(a, b);
    }
}
