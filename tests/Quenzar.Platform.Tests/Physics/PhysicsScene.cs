using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Tests.TestSupport;

namespace Quenzar.Platform.Tests.Physics;

/// <summary>A live scene at 60 frames a second with helpers to build balls and boxes and to run whole physics steps.</summary>
public sealed class PhysicsScene : IDisposable
{
    readonly TestWorld _world = new();

    public Engine Engine => _world.Engine;
    public PhysicsWorld Physics => Engine.Physics;

    /// <summary>Runs 1/60 s frames until that many physics steps have run (a 60 Hz frame holds at most one 0.02 s step).</summary>
    public void RunSteps(int steps)
    {
        var target = Engine.Time.FixedTime + steps * Engine.Time.FixedDeltaTime - 1e-6;
        while (Engine.Time.FixedTime < target) Engine.RunFrame(1 / 60.0);
    }

    public void RunSeconds(double seconds) => RunSteps((int)Math.Round(seconds / Engine.Time.FixedDeltaTime));

    /// <summary>A weightless ball with the game's elastic material.</summary>
    /// <summary>A ball as the game makes them: elastic, weightless here, and swept so it never sinks into what it hits.</summary>
    public PhysicsBody Ball(string name, Vector2 position, Vector2 velocity = default, float radius = 0.1f, bool kinematic = false)
    {
        var obj = Engine.CreateObject(name);
        obj.Position = new Vector3(position, 0);
        obj.Add(new CircleCollider { Radius = radius, Material = PhysicsMaterial.Elastic });
        var body = obj.Add(new PhysicsBody { GravityScale = 0f, IsKinematic = kinematic, ContinuousCollision = true });
        body.Velocity = velocity;
        return body;
    }

    public BoxCollider Box(string name, Vector2 position, Vector2 size, bool trigger = false, SceneObject? parent = null)
    {
        var obj = Engine.CreateObject(name, parent);
        obj.Position = new Vector3(position, 0);
        return obj.Add(new BoxCollider { Size = size, IsTrigger = trigger });
    }

    /// <summary>Four walls around a field of that half size, inner faces at ±half.</summary>
    public void Walls(Vector2 half, float thickness = 0.5f)
    {
        Box("left", new Vector2(-half.X - thickness / 2, 0), new Vector2(thickness, 2 * half.Y + 2 * thickness));
        Box("right", new Vector2(half.X + thickness / 2, 0), new Vector2(thickness, 2 * half.Y + 2 * thickness));
        Box("bottom", new Vector2(0, -half.Y - thickness / 2), new Vector2(2 * half.X + 2 * thickness, thickness));
        Box("top", new Vector2(0, half.Y + thickness / 2), new Vector2(2 * half.X + 2 * thickness, thickness));
    }

    public static T Log<T>(Component on) where T : SceneScript, new() => on.SceneObject.AddComponent<T>();

    public static Vector2 XY(Component c)
    {
        var p = c.Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    public void Dispose() => _world.Dispose();
}

/// <summary>Writes each contact and overlap callback as "kind other" and keeps the last collision's data.</summary>
public class ContactLog : SceneScript
{
    public readonly List<string> Lines = new();
    public Vector2 Point;
    public Vector2 Normal;
    public Vector2 RelativeVelocity;
    public int ContactCount;
    public SceneObject? OtherObject;
    public PhysicsBody? OtherBody;
    public Collider? Own;

    protected override void OnCollisionEnter(Collision collision)
    {
        Lines.Add("enter " + collision.Collider.Name);
        Point = collision.ContactPoint;
        Normal = collision.Normal;
        RelativeVelocity = collision.RelativeVelocity;
        ContactCount = collision.ContactCount;
        OtherObject = collision.SceneObject;
        OtherBody = collision.Body;
        Own = collision.OwnCollider;
    }

    protected override void OnCollisionExit(Collision collision) => Lines.Add("exit " + collision.Collider.Name);
    protected override void OnTriggerEnter(Collider other) => Lines.Add("trigger enter " + other.Name);
    protected override void OnTriggerExit(Collider other) => Lines.Add("trigger exit " + other.Name);
}
