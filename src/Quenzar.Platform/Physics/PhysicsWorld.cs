using Quenzar.Platform.Core;

namespace Quenzar.Platform.Physics;

/// <summary>The engine's 2D physics.</summary>
public sealed class PhysicsWorld
{
    internal PhysicsWorld(Engine engine) { _ = engine; }

    internal void Step(float dt) { _ = dt; }

    internal void DeliverEvents() { }
}
