using System.Numerics;
using Quenzar.Game.bosses;
using Quenzar.Game.content;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// A boss level's boss: its drawn rig walking its route under "railesBossN", the body that takes the hits with
/// the wide bar along the top of the field, its guns and their magic, the sweeper that clears the magic after a
/// lost life, the red backdrop of the fight and the gold one of the victory, the boss theme and the paddle held
/// back until the start panel closes. The boss counts as one target.
/// </summary>
internal sealed class BossBuilder : ILevelPart
{
    /// <summary>The boss's own magic: the eye's orb, the caterpillar's and the trunk's spell, none for the crab, the machine's shots at its mark.</summary>
    static readonly int?[] OwnMagic = [1, 3, null, 2, 3];
    const float BarBelowCeiling = 0.22f;
    const float MagicRadius = 0.13f;
    const float SawSpeed = 540f;
    const float EyeSpeed = 90f;

    public string? Check(LevelData d)
    {
        if (d.Boss is not { } b) return null;
        if (b.Kind is < 1 or > BossSpec.Kinds) return $"the boss is numbered 1 to {BossSpec.Kinds}";
        if (!float.IsFinite(b.HitPoints) || b.HitPoints <= 0) return "the boss needs hit points";
        foreach (var (damage, what) in new[] { (b.BallDamage, "a ball"), (b.GreenLaserDamage, "a green shot"), (b.RedLaserDamage, "a red shot") })
            if (!float.IsFinite(damage) || damage < 0) return $"the damage {what} does to the boss is not a number of hit points";
        if (b.BallDamage <= 0) return "a ball must hurt the boss";
        if (b.Route.Count != BossSpec.RoutePoints) return $"the boss walks {BossSpec.RoutePoints} points";
        for (var i = 0; i < b.Route.Count; i++)
            if (b.Route[i] is not { Length: 2 } p || !float.IsFinite(p[0]) || !float.IsFinite(p[1]) || !LevelFile.InField(p[0], p[1]))
                return $"point {i + 1} of the boss's walk is not an [x, y] in the field";
        if (!float.IsFinite(b.FireworksSeconds) || b.FireworksSeconds is < 0 or > 30) return "the boss's fireworks last 0 to 30 seconds";
        if (b.Magic is { } m && (m is < 1 or > 3 || b.Kind == 3)) return b.Kind == 3 ? "the crab casts no magic" : "the boss's magic is 1, 2 or 3";
        if (b.Kind == 4 && MagicOf(b) != 2) return "the machine's guns fire at its mark: magic 2";
        return null;
    }

    static int? MagicOf(BossSpec b) => b.Magic ?? OwnMagic[b.Kind - 1];

    public void Build(LevelStage stage)
    {
        if (stage.Data.Boss is not { } entry) return;
        var e = stage.Engine;
        var kind = entry.Kind;
        var rig = BossRigs.For(kind);

        var rails = e.CreateObject($"railesBoss{kind}", stage.Field);
        var route = new SceneObject[BossSpec.RoutePoints];
        for (var i = 0; i < route.Length; i++)
        {
            route[i] = e.CreateObject($"pos{i + 1}", rails);
            route[i].Position = new Vector3(entry.Route[i][0], entry.Route[i][1], 0);
        }
        var root = e.CreateObject($"boss{kind}", rails);
        root.Position = route[0].Position;
        var parts = Assemble(e, root, rig);
        var controller = BossRigs.RootController(kind, e.Resources);
        // Its death cry as it falls, played by the death pose as it begins.
        controller.States.First(state => state.Name == BossController.Death).AddEvent(0f, nameof(reproducirSonido.ReproducirSonido));
        var voice = root.Add(new Platform.Audio.AudioSource { PlayOnAwake = false, OutputGroup = MixerVolumes.EffectsGroup });
        root.Add(new reproducirSonido { sonido = SceneSounds.Effect(e, BossSounds.Death), miAudio = voice });
        root.Add(new Animator { Controller = controller });
        root.Add(new boss1comportamientoB
        {
            pos1 = route[0], pos2 = route[1], pos3 = route[2], pos4 = route[3],
            pos5 = route[4], pos6 = route[5], pos7 = route[6], pos8 = route[7], startPos = route[0],
        });
        if (BossRigs.MouthController(kind, e.Resources) is { } mouth)
            parts[Below(kind == 2 ? BossPaths.CaterpillarMouth : BossPaths.CrabJaw)].Add(new Animator { Controller = mouth });

        Arm(e, kind, MagicOf(entry), parts, rig);
        Backdrops(e, stage);
        var bar = Bar(e, stage);
        var sweeper = e.CreateObject("mataMagias", stage.Field);
        sweeper.Position = new Vector3(0, (stage.Layout.CeilingInnerY + stage.Layout.DeathWallY) / 2f, 0);
        sweeper.Add(new BoxCollider
        {
            Size = new Vector2(2 * stage.Layout.WallInnerX, stage.Layout.CeilingInnerY - stage.Layout.DeathWallY),
            IsTrigger = true,
        });
        sweeper.Add(new mataMagias());
        var music = stage.Music;
        music.jefe = true;
        music.nivelNormal = false;
        stage.PanelClosed.Add(music.ActivarMusica);
        var body = e.CreateObject("cuerpo", root);
        body.Add(new BoxCollider { Size = rig.BodySize, IsTrigger = true });
        body.Add(new Platform.Audio.AudioSource { PlayOnAwake = false, OutputGroup = MixerVolumes.EffectsGroup });
        var hurt = new boss1cuerpo
        {
            boss1 = root,
            damageStart = entry.HitPoints,
            miDamage = entry.BallDamage,
            miDamageLaserVerde = entry.GreenLaserDamage,
            miDamageLaserRojo = entry.RedLaserDamage,
            tiempoFuegosArtificiales = entry.FireworksSeconds,
            barraDamage = bar,
            sonidoDamage = SceneSounds.Effect(e, BossSounds.Hit),
        };
        SetFlag(kind, b => hurt.Boss1 = b, b => hurt.Boss2 = b, b => hurt.Boss3 = b, b => hurt.Boss4 = b, b => hurt.Boss5 = b);
        body.Add(hurt);
        // The hold finds the paddle's bar and the ball holder as it wakes: it is made after them, last of the level.
        stage.Finish.Add(() =>
        {
            var hold = e.CreateObject("secuestrarPaddle").Add(new secuestrarPaddle());
            stage.PanelClosed.Insert(0, hold.ActivarElementosJuego);
        });
        if (stage.Field.FindChild(LevelPaths.Paddle)?.GetComponent<Paddle>() is { } paddle)
        {
            SetFlag(kind, b => paddle.Boss1 = b, b => paddle.Boss2 = b, b => paddle.Boss3 = b, b => paddle.Boss4 = b, b => paddle.Boss5 = b);
            // The lock overlay of this boss's magic stands in play for the paddle to find it, which then hides it.
            if (LockOverlay(kind) is { } overlay) paddle.SceneObject.FindChild(ScenePath.Leaf(overlay))?.SetActive(true);
        }
        stage.AddTargets(1);
    }

    static string? LockOverlay(int kind) => kind switch
    {
        1 => LevelPaths.LockOverlay,
        2 => LevelPaths.LockOverlay2,
        4 => LevelPaths.LockOverlay3,
        5 => LevelPaths.LockOverlay4,
        _ => null,
    };


    static void SetFlag(int kind, params Action<bool>[] flags) => flags[kind - 1](true);

    /// <summary>Every part of the rig under the root, each at its place, turn and size; returns them by path.</summary>
    static Dictionary<string, SceneObject> Assemble(Engine e, SceneObject root, BossRig rig)
    {
        var parts = new Dictionary<string, SceneObject>();
        foreach (var part in rig.Parts)
        {
            var parent = part.Parent.Length == 0 ? root : parts[part.Parent];
            var obj = e.CreateObject(part.Name, parent);
            obj.Transform.LocalPosition = new Vector3(part.At, 0);
            obj.Transform.LocalEulerAngles = new Vector3(0, 0, part.Rotation);
            obj.Transform.LocalScale = new Vector3(part.Scale, part.Scale, 1);
            if (part.Sprite is { } sprite)
                obj.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>(sprite), SortingOrder = part.Order });
            parts[part.Path] = obj;
        }
        return parts;
    }

    /// <summary>The guns with their magic, the machine's arming and saws, the trunk's turning eyes.</summary>
    static void Arm(Engine e, int kind, int? magic, Dictionary<string, SceneObject> parts, BossRig rig)
    {
        if (magic is not { } m || rig.MagicSprite is not { } look) return;
        var bullet = Magic(e, m, look);
        switch (kind)
        {
            case 1: parts[Below(BossPaths.EyeShooter)].Add(new disparador_jefe1 { bullet = bullet }); break;
            case 2: parts[Below(BossPaths.CaterpillarShooter)].Add(new disparador_jefe1 { bullet = bullet }); break;
            case 4:
                parts[Below(BossPaths.MachineShooter1)].Add(new disparador_jefe1 { bullet = bullet });
                parts[Below(BossPaths.MachineShooter2)].Add(new disparador_jefe2 { bullet = bullet });
                parts[Below(BossPaths.MachineShooter1)].Transform.Parent!.SceneObject.Add(new iniciarDisparador2());
                foreach (var saw in new[] { BossPaths.MachineSawRight, BossPaths.MachineSawLeft, BossPaths.MachineSawRight2, BossPaths.MachineSawLeft2 })
                    parts[Below(saw)].Add(new rotarObjeto { speed = SawSpeed, miForward = saw.Contains("_iz", StringComparison.Ordinal) });
                break;
            case 5:
                parts[Below(BossPaths.TrunkShooter)].Add(new disparador_jefe1 { bullet = bullet });
                parts[Below(BossPaths.TrunkEye1)].Add(new rotarObjeto { speed = EyeSpeed, miForward = true });
                parts[Below(BossPaths.TrunkEye2)].Add(new rotarObjeto { speed = EyeSpeed, miForward = false });
                break;
        }
    }

    /// <summary>A catalogue path's part below the boss's root, "Bones/…".</summary>
    static string Below(string path) => path[(path.IndexOf("/Bones/", StringComparison.Ordinal) + 1)..];

    /// <summary>A magic projectile: a light body that flies where it is sent, a trigger, its look, and the orb's trails.</summary>
    static SceneObject Magic(Engine e, int kind, string look)
    {
        var magic = e.CreateTemplate("magia" + kind);
        magic.Tag = BossMagic.MagiaTag;
        magic.Add(new PhysicsBody { GravityScale = 0f, Mass = 0.1f });
        magic.Add(new CircleCollider { Radius = MagicRadius, IsTrigger = true });
        magic.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>(look), SortingOrder = 35 });
        switch (kind)
        {
            case 1:
            {
                var colour = new Color(0.8f, 0.45f, 1f);
                ParticleEffect Stream(string name, string sprite, Color tint, float emission, float lifetime, float speed, float size) =>
                    EffectBuilder.Stream(e, e.CreateTemplate(name, magic), sprite, tint, emission, lifetime, speed, size, MagicRadius * 0.6f, order: 34);
                var trail = Stream("estela", BossArt.Magic1Trail, colour, emission: 40f, lifetime: 0.45f, speed: 0.15f, size: MagicArt.TrailSize);
                var aura = Stream("aura", BossArt.Magic1Aura, colour.WithAlpha(0.6f), emission: 12f, lifetime: 0.6f, speed: 0.05f, size: MagicArt.AuraSize);
                var orbit = Stream("orbita", BossArt.Magic1Orbit, new Color(1f, 0.85f, 1f), emission: 18f, lifetime: 0.5f, speed: 0.6f, size: MagicArt.SparkSize);
                var burst = e.CreateTemplate("explosion", magic);
                var explosion = EffectBuilder.Burst(e, burst, BossArt.Magic1Burst, 36, 2.6f, MagicArt.BurstSize, colour, colour.WithAlpha(0f), lifetime: 0.6f, gravity: 0f, radius: 0.1f);
                explosion.PlayOnAwake = false;
                magic.Add(new magia1 { psEstela = trail, psAura = aura, psOrbita = orbit, psExplosion = explosion });
                break;
            }
            case 2: magic.Add(new magia2()); break;
            default: magic.Add(new magia3()); break;
        }
        return magic;
    }

    /// <summary>The red backdrop of the fight and the gold one of the beaten boss, over the level's own picture.</summary>
    static void Backdrops(Engine e, LevelStage stage)
    {
        var background = stage.Field.Transform.Parent!.SceneObject;
        foreach (var (path, tint) in new[] { (BossPaths.RedBackdrop, new Color(1f, 0.45f, 0.4f)), (BossPaths.GoldBackdrop, new Color(1f, 0.9f, 0.55f)) })
        {
            var backdrop = e.CreateObject(ScenePath.Leaf(path), background);
            backdrop.Add(new SpriteRenderer { Sprite = stage.Backdrop.Sprite, Color = tint, SortingOrder = stage.Backdrop.SortingOrder + 1 });
        }
    }

    /// <summary>The boss's hit points: a wide bar across the top of the field.</summary>
    static Image Bar(Engine e, LevelStage stage)
    {
        var canvas = WorldUi.Canvas(e, "barraJefe", stage.Field, 50);
        canvas.Transform.LocalPosition = new Vector3(0, stage.Layout.CeilingInnerY - BarBelowCeiling, 0);
        var back = WorldUi.Element(e, "fondo", canvas, Vector2.Zero, new Vector2(BossBarArt.Width, BossBarArt.BackHeight));
        back.Add(new Image { Sprite = e.Resources.Load<Sprite>(BossArt.BarBack), Type = ImageType.Sliced, RaycastTarget = false });
        // The fill lies in the frame's trough, which starts further in at the skull's end than at the other.
        var troughCentre = -BossBarArt.Width / 2f + BossBarArt.TroughLeft + BossBarArt.FillWidth / 2f;
        var fill = WorldUi.Element(e, "barra", canvas, new Vector2(troughCentre, 0f), new Vector2(BossBarArt.FillWidth, BossBarArt.TroughHeight));
        var image = fill.Add(new Image
        {
            Sprite = e.Resources.Load<Sprite>(BossArt.BarFill), Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, RaycastTarget = false,
        });
        image.FillAmount = 1f;
        return image;
    }
}
