namespace Quenzar.Platform.Physics;

/// <summary>
/// Surface properties of a collider. Where two colliders touch, the friction is the geometric mean of theirs
/// (so a frictionless surface is frictionless against anything) and the bounciness is the larger of the two
/// (so a fully elastic ball bounces fully off any wall).
/// </summary>
/// <param name="Friction">0 = ice; 0.4 is a plain surface.</param>
/// <param name="Bounciness">0 = no bounce; 1 = the normal speed is kept entirely.</param>
public readonly record struct PhysicsMaterial(float Friction, float Bounciness)
{
    /// <summary>What a collider has unless told otherwise.</summary>
    public static readonly PhysicsMaterial Default = new(0.4f, 0f);

    /// <summary>
    /// No friction, full restitution: a ball with it keeps its speed between the forces the game applies,
    /// since nothing in a bounce takes energy away or adds it.
    /// </summary>
    public static readonly PhysicsMaterial Elastic = new(0f, 1f);
}
