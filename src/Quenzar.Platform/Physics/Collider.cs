using Quenzar.Platform.Core;

namespace Quenzar.Platform.Physics;

/// <summary>Base of box and circle colliders.</summary>
public abstract class Collider : Component
{
}
