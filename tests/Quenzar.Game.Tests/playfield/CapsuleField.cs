using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

/// <summary>Capsules, their pools and the profile they pay into, added to a running <see cref="PlayfieldWorld"/>.</summary>
public static class CapsuleField
{
    public static readonly Vector2 CapsuleSize = new(0.36f, 0.18f);

    /// <summary>A capsule template as the level scenes build one: a falling body with a trigger collider.</summary>
    public static SceneObject CapsuleTemplate(this PlayfieldWorld world, Collectable script, string tag = "Untagged")
    {
        var template = world.Engine.CreateTemplate(script.GetType().Name);
        template.Tag = tag;
        AddCapsuleParts(template, script);
        return template;
    }

    /// <summary>A capsule already falling from a point.</summary>
    public static T DropCapsule<T>(this PlayfieldWorld world, T script, Vector2 at, string tag = "Untagged") where T : Collectable
    {
        var obj = world.Engine.CreateObject(typeof(T).Name);
        obj.Tag = tag;
        obj.Position = new Vector3(at, 0);
        AddCapsuleParts(obj, script);
        return script;
    }

    /// <summary>Runs until the capsule has gone, caught or lost; it must go within two seconds.</summary>
    public static void RunUntilGone(this PlayfieldWorld world, Collectable capsule) =>
        Assert.True(world.Runner.RunUntil(() => capsule.SceneObject.IsDestroyed, 2), "the capsule never went");

    public static CollectablesManager AddCapsulePools(this PlayfieldWorld world, float buffChance, float debuffChance,
        SceneObject[] buffs, SceneObject[] debuffs) =>
        world.Engine.CreateObject("CollectablesManager").Add(new CollectablesManager
        {
            BuffChance = buffChance,
            DebuffChance = debuffChance,
            AvailableBuffs = new List<SceneObject>(buffs),
            AvailableDebuffs = new List<SceneObject>(debuffs),
        });

    /// <summary>A profile with a score and coins to begin with, loaded by one frame.</summary>
    public static DataManager AddProfile(this PlayfieldWorld world, int score = 0, int coins = 0)
    {
        var profile = world.Engine.CreateObject("DataManager").Add(new DataManager());
        world.Frames(1);
        profile.puntuacionJugador = score;
        profile.monedas = coins;
        return profile;
    }

    /// <summary>Drops a ball onto the paddle and runs until the magnet has stopped it.</summary>
    public static PhysicsBody BounceOnPaddleHeld(this PlayfieldWorld world, Ball ball, float x)
    {
        var body = world.Drop(ball, new Vector2(x, PlayfieldWorld.PaddleContactY + 0.3f), new Vector2(0, -5));
        Assert.True(world.Runner.RunUntil(() => body.IsKinematic, 0.5), "the magnet never held the ball");
        return body;
    }

    static void AddCapsuleParts(SceneObject obj, Collectable script)
    {
        obj.Add(new PhysicsBody { GravityScale = 1f });
        obj.Add(new BoxCollider { Size = CapsuleSize, IsTrigger = true });
        obj.Add(script);
    }
}
