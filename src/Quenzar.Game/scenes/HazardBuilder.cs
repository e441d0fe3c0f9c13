using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>
/// What fires back: guns under the ceiling that drop bombs once the level is far enough along, and laser
/// cannons on the side walls whose beam, while it burns, is a wall the ball bounces off.
/// </summary>
internal sealed class HazardBuilder : ILevelPart
{
    public const int MaxCannons = 2;

    public const float BombRadius = 0.1f;
    const float BeamHeight = 0.12f;
    static readonly string[] CannonNames = [ScenePath.Leaf(CannonPaths.First), ScenePath.Leaf(CannonPaths.Second)];

    public string? Check(LevelData d)
    {
        if (d.Cannons.Count > MaxCannons) return $"a level has at most {MaxCannons} laser cannons";
        foreach (var cannon in d.Cannons)
        {
            if (!float.IsFinite(cannon.Y)) return "a laser cannon's y must be a finite number";
            if (!LevelFile.InField(0, cannon.Y)) return $"a laser cannon at y = {LevelFile.Number(cannon.Y)} stands outside the field";
            if (cannon.Switch is not null)
            {
                if (LevelFile.CellProblem(d.Bricks, cannon.Switch, "a laser cannon's switch") is { } problem) return problem;
                if (BrickCell.Parse(d.Bricks.Rows[cannon.Switch[0]][cannon.Switch[1]]) is not { IsTarget: true }) return "a laser cannon's switch needs a brick that breaks";
            }
        }
        // The switch's script keeps one of its kind a scene.
        if (d.Cannons.Count(c => c.Switch is not null) > 1) return "only one laser cannon of a level can have a switch";
        foreach (var gun in d.Guns)
        {
            if (!float.IsFinite(gun.X)) return "a gun's x must be a finite number";
            if (!float.IsFinite(gun.Pause)) return "a gun's pause must be a finite number";
            if (!LevelFile.InField(gun.X, 0)) return $"a gun at x = {LevelFile.Number(gun.X)} stands outside the field";
            if (gun.Threshold < 0 || !(gun.Pause > 0)) return "a gun needs a threshold of 0 or more and a pause above 0";
            // A ball a bomb meets is knocked toward the bomb's side of the field: straight up under the next one from the middle.
            if (gun.X == 0) return "a gun on the centre line would hold the ball under its bombs; stand it to one side";
        }
        return null;
    }

    public void Build(LevelStage stage)
    {
        var cannons = Build(stage.Engine, stage.Field, stage.Layout, stage.Data);
        for (var i = 0; i < cannons.Count; i++)
            if (stage.Data.Cannons[i].Switch is { } cell) Switch(stage.Engine, cannons[i], stage.Cell(cell));
    }

    static List<SceneObject> Build(Engine e, SceneObject field, PlayfieldLayout layout, LevelData level)
    {
        if (level.Guns.Count > 0)
        {
            var bomb = BombTemplate(e);
            for (var i = 0; i < level.Guns.Count; i++) Gun(e, field, layout, level.Guns[i], bomb, i);
        }
        var cannons = new List<SceneObject>();
        if (level.Cannons.Count == 0) return cannons;
        // The manager comes first: it hides the cannons before they start, so each starts its cycle when shown.
        var manager = e.CreateObject("gestorLaser", field);
        manager.Add(new gestorLaser { hayUnGestorLaser = level.Cannons.Count == 1, hayDosGestoresLaser = level.Cannons.Count == 2 });
        manager.Add(new activarCanon());
        for (var i = 0; i < level.Cannons.Count; i++) cannons.Add(Cannon(e, field, layout, CannonNames[i], level.Cannons[i].Y, second: i == 1));
        return cannons;
    }

    /// <summary>A brick with a red light on it that, broken, switches the cannon off.</summary>
    static void Switch(Engine e, SceneObject cannon, SceneObject brick)
    {
        var light = e.CreateObject("interruptor", brick);
        light.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>("cannon_end"), Color = new Color(1f, 0.35f, 0.3f), SortingOrder = 13 });
        light.Transform.LocalScale = new System.Numerics.Vector3(1.6f, 1.6f, 1f);
        var off = cannon.Add(new canonDesactivado { miCanon = cannon });
        cannon.Add(new CannonSwitch { interruptor = brick.GetComponent<Brick>(), canon = off });
    }

    static void Gun(Engine e, SceneObject field, PlayfieldLayout layout, GunSpec settings, SceneObject bomb, int index)
    {
        var gun = e.CreateObject("enemigoCanon" + (index + 1), field);
        gun.Position = new Vector3(settings.X, layout.GunY, 0);
        gun.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>("enemy_gun"), SortingOrder = 12 });
        gun.Add(new instanciarBala { prefabDisparo = bomb, enemigosRestantes = settings.Threshold, tiempoPausaCoroutina = settings.Pause });
    }

    /// <summary>A bomb sinks at a steady pace, light gravity against drag, so the player can dodge it.</summary>
    static SceneObject BombTemplate(Engine e)
    {
        var bomb = e.CreateTemplate("bala");
        bomb.Tag = "bala";
        bomb.Add(new PhysicsBody { GravityScale = 0.35f, LinearDrag = 1.4f });
        bomb.Add(new CircleCollider { Radius = BombRadius, IsTrigger = true });
        bomb.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>("bomb"), SortingOrder = 26 });
        bomb.Add(new AudioSource { PlayOnAwake = false });
        var blast = e.CreateTemplate("exploBala", bomb);
        blast.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>("explosion_flash"), SortingOrder = 27 });
        EffectBuilder.Burst(e, blast, "explosion_smoke", 16, 1.6f, 0.14f, new Color(1f, 0.7f, 0.3f), new Color(0.3f, 0.25f, 0.25f, 0f),
            lifetime: 0.5f, gravity: 0.5f, radius: 0.1f);
        blast.SetActive(false);
        bomb.Add(new bala
        {
            exploBala = blast,
            disparo = SceneSounds.Effect(e, "disparoBomba"),
            explosion = SceneSounds.Effect(e, "explosionBomba"),
            rebote = SceneSounds.Effect(e, "reboteBomba"),
        });
        return bomb;
    }

    /// <summary>
    /// canonLaser / canonIzq (left head) / canonDch (right head) with the two end flares, and canonIzq / laser,
    /// the beam across the field.
    /// </summary>
    static SceneObject Cannon(Engine e, SceneObject field, PlayfieldLayout layout, string name, float y, bool second)
    {
        var cannon = e.CreateObject(name, field);
        cannon.Position = new Vector3(0, y, 0);
        cannon.Add(new AudioSource { PlayOnAwake = false });
        var inner = layout.WallInnerX;
        var left = Head(e, cannon, "canonIzq", -inner + 0.15f, flip: false);
        var right = Head(e, left, "canonDch", inner - 0.15f, flip: true);
        Flare(e, right, ScenePath.Leaf(CannonPaths.FirstLeftEnd), -inner + 0.3f);
        Flare(e, right, ScenePath.Leaf(CannonPaths.FirstRightEnd), inner - 0.3f);
        var beam = e.CreateObject(ScenePath.Leaf(CannonPaths.FirstBeam), left);
        beam.Position = new Vector3(0, y, 0);
        var width = 2 * inner - 0.5f;
        beam.Add(new BoxCollider { Size = new Vector2(width, BeamHeight), Material = PhysicsMaterial.Elastic });
        // While it burns, the beam breaks the laser capsules that fall through it.
        beam.Add(new rompeCapsulas());
        beam.Add(new SpriteRenderer
        {
            Sprite = e.Resources.Load<Sprite>("cannon_beam"),
            DrawMode = SpriteDrawMode.Tiled,
            Size = new Vector2(width, 0.16f),
            SortingOrder = 14,
        });
        cannon.Add(new canonLaser { esLaserDos = second, sonidoCanonLaser = SceneSounds.Effect(e, "canonLaser") });
        return cannon;
    }

    static SceneObject Head(Engine e, SceneObject parent, string name, float x, bool flip)
    {
        var head = e.CreateObject(name, parent);
        head.Position = new Vector3(x, parent.Position.Y, 0);
        head.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>("cannon_head"), FlipX = flip, SortingOrder = 15 });
        return head;
    }

    static void Flare(Engine e, SceneObject parent, string name, float x)
    {
        var flare = e.CreateObject(name, parent);
        flare.Position = new Vector3(x, parent.Position.Y, 0);
        flare.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>("cannon_end"), SortingOrder = 16 });
    }

}
