using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.enemies;

/// <summary>What came into a trigger or struck a collider: the object of its body, or the collider's own object when it has none.</summary>
public static class Contact
{
    public static SceneObject BodyOf(Collider other) => other.AttachedBody?.SceneObject ?? other.SceneObject;
}
