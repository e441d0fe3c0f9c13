using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.Tests.playfield;

/// <summary>The paddle's muzzles, laser skins and shot templates added to a running <see cref="PlayfieldWorld"/>.</summary>
public static class LaserField
{
    public const string GreenTag = "Projectile";
    public const string RedTag = "ProjectileRojo";

    /// <summary>Muzzles hidden as the level scenes keep them, light shots with trigger colliders, and the two laser skins.</summary>
    public static void AddLasers(this PlayfieldWorld world, SceneObject? impactEffect = null)
    {
        var engine = world.Engine;
        foreach (var name in new[] { "paddle_verde", "paddle_rojo" })
            engine.Resources.Add(name, new Sprite(name, 2, 2, new byte[16]));
        var paddle = world.Paddle;
        paddle.leftMuzzle = Hidden(engine, "leftMuzzle");
        paddle.rightMuzzle = Hidden(engine, "rightMuzzle");
        paddle.leftMuzzle_rojo = Hidden(engine, "leftMuzzle_rojo");
        paddle.rightMuzzle_rojo = Hidden(engine, "rightMuzzle_rojo");
        paddle.bulletPrefab = ShotTemplate(engine, GreenTag, impactEffect);
        paddle.bulletPrefabRojo = ShotTemplate(engine, RedTag, impactEffect);
    }

    /// <summary>The shots of one colour now in play.</summary>
    public static List<Projectile> Shots(this PlayfieldWorld world, string tag)
    {
        var shots = new List<Projectile>();
        foreach (var root in world.Engine.Scenes.ActiveScene.Roots)
            if (!root.IsDestroyed && root.CompareTag(tag) && root.GetComponent<Projectile>() is { } shot) shots.Add(shot);
        return shots;
    }

    public static string SkinName(this PlayfieldWorld world) => world.Paddle.GetComponent<SpriteRenderer>()!.Sprite!.Name;

    static SceneObject ShotTemplate(Engine engine, string tag, SceneObject? impactEffect)
    {
        var template = engine.CreateTemplate("Bullet_" + tag);
        template.Tag = tag;
        template.Add(new PhysicsBody { GravityScale = 0f, Mass = 1f });
        template.Add(new BoxCollider { Size = new Vector2(0.05f, 0.2f), IsTrigger = true });
        var graphics = engine.CreateTemplate("Graphics", template);
        var glow = engine.CreateTemplate("Graphics_glow", template);
        template.Add(new Projectile { Graphics = graphics, Graphics_glow = glow, impactoEnBrick = impactEffect, tiempoDestruccion = 0.5f });
        return template;
    }

    static SceneObject Hidden(Engine engine, string name)
    {
        var obj = engine.CreateObject(name);
        obj.SetActive(false);
        return obj;
    }
}
