using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>
/// The capsule templates of a level's pools. A capsule drifts down at a steady pace a player can follow: light
/// gravity against air drag settles it at about 1.6 units a second.
/// </summary>
internal sealed class CapsuleTemplates : ILevelPart
{
    public static readonly Vector2 SpriteSize = new(0.5f, 0.22f);
    static readonly Vector2 ColliderSize = new(0.46f, 0.2f);
    public const float GravityScale = 0.5f;
    public const float Drag = 3f;
    /// <summary>Width a shrinking capsule leaves the paddle at; a growing one takes it to 2.5.</summary>
    public const float ShrunkWidth = 1.4f;

    public string? Check(levels.LevelData d)
    {
        var capsules = d.Capsules;
        if (capsules.GoodChance is < 0 or > 100 || capsules.BadChance is < 0 or > 100) return "capsule chances are percentages, 0 to 100";
        if (capsules.GoodChance > 0 && capsules.Good.Count == 0) return "a good-capsule chance needs good capsules";
        if (capsules.BadChance > 0 && capsules.Bad.Count == 0) return "a bad-capsule chance needs bad capsules";
        return null;
    }

    public void Build(LevelStage stage) => Build(stage.Engine, stage.Data.Capsules);

    static CollectablesManager Build(Engine e, CapsuleSettings settings)
    {
        var manager = e.CreateObject("CollectablesManager").Add(new CollectablesManager
        {
            BuffChance = settings.GoodChance,
            DebuffChance = settings.BadChance,
        });
        foreach (var kind in settings.Good) manager.AvailableBuffs.Add(Pickup(Template(e, kind), kind, good: true));
        foreach (var kind in settings.Bad) manager.AvailableDebuffs.Add(Pickup(Template(e, kind), kind, good: false));
        return manager;
    }

    /// <summary>A catch sounds good or bad (a coin as a coin) and moves the score and the skill points a little, up or down.</summary>
    static SceneObject Pickup(SceneObject template, CapsuleKind kind, bool good)
    {
        template.Add(new DatosJugadorCollectables { suma = good, moneda = kind == CapsuleKind.Coin, multiball_ = kind == CapsuleKind.MultiBall });
        return template;
    }

    public static SceneObject Template(Engine e, CapsuleKind kind)
    {
        var (script, sprite, tag) = Describe(kind);
        var template = e.CreateTemplate("capsule_" + kind);
        template.Tag = tag;
        template.Add(new PhysicsBody { GravityScale = GravityScale, LinearDrag = Drag });
        template.Add(new BoxCollider { Size = ColliderSize, IsTrigger = true });
        template.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>(sprite), DrawMode = SpriteDrawMode.Sliced, Size = SpriteSize, SortingOrder = 25 });
        template.Add(script);
        return template;
    }

    /// <summary>A kind's picture and the caption a catch of it shows: how the shop, the inventory and the calendar show it too.</summary>
    public static (string Sprite, string Caption) Look(CapsuleKind kind)
    {
        var (script, sprite, _) = Describe(kind);
        return (sprite, script.Caption);
    }

    /// <summary>Laser capsules carry the tag the laser-capsule breakers look for, magnets the magnet breaker's.</summary>
    static (Collectable Script, string Sprite, string Tag) Describe(CapsuleKind kind) => kind switch
    {
        CapsuleKind.Extend => (new ExtendOrShrink(), "capsule_extend", "Capsule"),
        CapsuleKind.Shrink => (new ExtendOrShrink { NewWidth = ShrunkWidth }, "capsule_shrink", "Capsule"),
        CapsuleKind.MultiBall => (new MultiBall(), "capsule_multiball", "Capsule"),
        CapsuleKind.Lightning => (new LightningBall(), "capsule_lightning", "Capsule"),
        CapsuleKind.GreenLaser => (new ShootingPaddle(), "capsule_laser_green", "ShootingPaddle"),
        CapsuleKind.RedLaser => (new ShootingPaddleRojo(), "capsule_laser_red", "ShootingPaddle"),
        CapsuleKind.Magnet => (new Capsula_Iman(), "capsule_magnet", "iman"),
        CapsuleKind.Slow => (new CapsulaLenta(), "capsule_slow", "Capsule"),
        CapsuleKind.Fast => (new CapsulaRapida(), "capsule_fast", "Capsule"),
        CapsuleKind.Plus50 => (new capsula_mas_50(), "capsule_score_good", "Capsule"),
        CapsuleKind.Plus100 => (new capsula_mas_100(), "capsule_score_good", "Capsule"),
        CapsuleKind.Plus250 => (new capsula_mas_250(), "capsule_score_good", "Capsule"),
        CapsuleKind.Plus500 => (new capsula_mas_500(), "capsule_score_good", "Capsule"),
        CapsuleKind.Minus1000 => (new capsula_menos_1000(), "capsule_score_bad", "Capsule"),
        CapsuleKind.Minus5000 => (new capsula_menos_5000(), "capsule_score_bad", "Capsule"),
        CapsuleKind.Coin => (new moneda(), "capsule_coins_good", "Capsule"),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}
