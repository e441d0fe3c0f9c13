using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Platform.Physics;

/// <summary>The nearest collider a ray met.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance, float Fraction)
{
    public SceneObject SceneObject => Collider.SceneObject;

    /// <summary>The body the collider belongs to, null for a static collider.</summary>
    public PhysicsBody? Body => Collider.AttachedBody;
}
