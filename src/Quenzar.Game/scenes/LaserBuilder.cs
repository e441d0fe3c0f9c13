/*
 * Equips the paddle with its muzzle flashes and shot templates. Arm makes four inactive muzzle
 * objects and two shot templates, and stores them in the paddle's fields; each shot template holds
 * its own impact template. The green and red sets go through the same two helpers and differ only
 * in names, tags, sprites and colour.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>The paddle's guns: four muzzle flashes that follow the paddle's ends and the green and red shots.</summary>
internal static class LaserBuilder
{
    static readonly Vector2 ShotCollider = new(0.06f, 0.28f);
    static readonly Color Green = new(0.45f, 1f, 0.5f);
    static readonly Color Red = new(1f, 0.45f, 0.4f);

    public static void Arm(Engine e, SceneObject field, Paddle paddle)
    {
        // The muzzles are children of the field, not of the paddle, so moving the paddle does not
        // carry them along by itself.
        paddle.leftMuzzle = Muzzle(e, field, "leftMuzzle", "muzzle_green", Green);
        paddle.rightMuzzle = Muzzle(e, field, "rightMuzzle", "muzzle_green", Green);
        paddle.leftMuzzle_rojo = Muzzle(e, field, "leftMuzzle_rojo", "muzzle_red", Red);
        paddle.rightMuzzle_rojo = Muzzle(e, field, "rightMuzzle_rojo", "muzzle_red", Red);
        paddle.bulletPrefab = Shot(e, "Bullet", "Projectile", "shot_green", EffectBuilder.ImpactTemplate(e, "impactoVerde", Green));
        paddle.bulletPrefabRojo = Shot(e, "BulletRojo", "ProjectileRojo", "shot_red", EffectBuilder.ImpactTemplate(e, "impactoRojo", Red));
    }

    /// <summary>Hidden until the lasers fire; each volley hides and shows it again, which replays its flash.</summary>
    static SceneObject Muzzle(Engine e, SceneObject field, string name, string sprite, Color colour)
    {
        var muzzle = e.CreateObject(name, field);
        muzzle.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>(sprite), SortingOrder = 22 });
        EffectBuilder.Burst(e, muzzle, "impact_spark", 6, 1.4f, 0.05f, colour, colour.WithAlpha(0f), lifetime: 0.2f, gravity: 2f, radius: 0.02f);
        muzzle.SetActive(false);
        return muzzle;
    }

    static SceneObject Shot(Engine e, string name, string tag, string sprite, SceneObject impact)
    {
        var shot = e.CreateTemplate(name);
        shot.Tag = tag;
        // Without gravity the shot keeps a straight course, and as a trigger its collider reports
        // contacts without bouncing off.
        shot.Add(new PhysicsBody { GravityScale = 0f, Mass = 1f });
        shot.Add(new BoxCollider { Size = ShotCollider, IsTrigger = true });
        var glow = e.CreateTemplate("Graphics_glow", shot);
        // The glow's sprite name is derived: "shot_green" also needs "shot_green_glow". Order 23
        // puts it over the muzzles at 22 and under the shot's own sprite at 24.
        glow.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>(sprite + "_glow"), SortingOrder = 23 });
        var graphics = e.CreateTemplate("Graphics", shot);
        graphics.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>(sprite), SortingOrder = 24 });
        shot.Add(new Projectile { Graphics = graphics, Graphics_glow = glow, impactoEnBrick = impact, tiempoDestruccion = 0.3f });
        return shot;
    }
}
