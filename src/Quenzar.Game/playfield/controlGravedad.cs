using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

/// <summary>Keeps its body's gravity turned slightly upwards, so it drifts up whatever else sets it.</summary>
public sealed class controlGravedad : SceneScript
{
    const float UpwardDrift = -0.6f;

    public PhysicsBody? Rb;

    protected override void Start() => Rb = GetComponent<PhysicsBody>();

    protected override void Update()
    {
        if (Rb.Alive() is { } body && body.GravityScale != UpwardDrift) body.GravityScale = UpwardDrift;
    }
}
