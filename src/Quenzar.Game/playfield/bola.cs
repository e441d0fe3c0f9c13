using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>A free ball that starts at the centre of the world and flies off in a random direction.</summary>
public sealed class bola : SceneScript
#pragma warning restore CS8981
{
    public float velocidad = 5f;

    protected override void Start()
    {
        Transform.Position = Vector3.Zero;
        var body = GetComponent<PhysicsBody>();
        if (body is null) return;
        var point = Engine.Random.InsideUnitCircle();
        var length = point.Length();
        var direction = length > 1e-5f ? point / length : Vector2.Zero;
        body.Velocity = direction * velocidad;
    }
}
