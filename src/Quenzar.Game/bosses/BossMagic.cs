using System.Numerics;
using Quenzar.Game.inventory;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.bosses;

/// <summary>
/// A boss's magic projectile: it sets off straight at its target as it starts, at <see cref="moveSpeed"/>, never
/// steers, and goes after 10 s. What it does to the paddle or a ball it meets is its own kind's.
/// </summary>
public abstract class BossMagic : SceneScript
{
    /// <summary>The tag every magic projectile carries, by which the sweeper knows it.</summary>
    public const string MagiaTag = "magia";
    /// <summary>The paddle is known by its object's name.</summary>
    public const string PaddleName = "Paddle";
    public const string HitLog = "Hit!";
    public const float Lifetime = 10f;
    /// <summary>Seconds a spent projectile stays before it goes.</summary>
    public const float SpentSeconds = 0.1f;
    /// <summary>Closer to its target than this, a projectile has no way to go and stays where it is.</summary>
    const float NoDirectionDistance = 1e-5f;

    /// <summary>Units a second.</summary>
    public float moveSpeed = 1.75f;
    public PhysicsBody? rb;
    /// <summary>The velocity given at the start.</summary>
    public Vector2 moveDirection;

    /// <summary>Finds the target and gives where it stands, or null when the scene has none.</summary>
    protected abstract Vector3? FindTarget();

    protected override void Start()
    {
        rb = GetComponent<PhysicsBody>();
        var offset = FindTarget() is { } target ? target - Transform.Position : Vector3.Zero;
        var flat = new Vector2(offset.X, offset.Y);
        var distance = flat.Length();
        moveDirection = distance > NoDirectionDistance ? flat / distance * moveSpeed : Vector2.Zero;
        rb.Alive()?.Velocity = moveDirection;
        Destroy(SceneObject, Lifetime);
    }

    /// <summary>
    /// The magic costs the player a skill point, never below 0 (the skill label's refresh holds it there). It is
    /// taken in play only: the profile's next write of the points stores it.
    /// </summary>
    protected static void RestarHabilidad()
    {
        if (DataManager.Instance is { } profile) profile.collectables--;
        habilidad.Instance?.ActualizarCollectables();
    }
}
