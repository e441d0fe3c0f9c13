using System.Numerics;
using Quenzar.Game.content;
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>
/// Makes bricks and blocks. A coloured brick's colour tells the hits it still takes and its cracks the hits it has
/// had: the look for 3, 2 and 1 hits left is the yellow, orange and red brick, more cracked the tougher it began.
/// </summary>
internal static class BrickBuilder
{
    public static readonly Vector2 Size = new(0.5f, 0.25f);
    /// <summary>Blocks notice a ball or shot a little before it reaches them, so each touch counts once.</summary>
    const float BlockSenseMargin = 0.04f;
    const int WearLooks = 3;

    /// <summary>Places a level's rows of bricks under <paramref name="parent"/>; returns how many count as targets.</summary>
    public static int PlaceRows(Engine e, SceneObject parent, BrickLayout layout)
    {
        var targets = 0;
        var cells = LevelFile.Cells(layout);
        var depth = 0f;
        for (var r = 0; r < cells.Length; r++)
            for (var c = 0; c < cells[r].Length; c++)
            {
                if (cells[r][c] is not { } cell) continue;
                var at = layout.CellCentre(r, c);
                // Later bricks lie a hair nearer the camera, so touching edges draw in a fixed order.
                Make(e, parent, CellName(r, c), new Vector3(at, -depth), cell, template: false);
                depth += 0.0001f;
                if (cell.IsTarget) targets++;
            }
        return targets;
    }

    public static string CellName(int row, int column) => $"brick_{row}_{column}";

    public static SceneObject Make(Engine e, SceneObject? parent, string name, Vector3 at, BrickCell cell, bool template, Vector2? size = null)
    {
        var s = size ?? Size;
        var obj = template ? e.CreateTemplate(name) : e.CreateObject(name, parent);
        obj.Position = at;
        switch (cell.Kind)
        {
            case BrickKind.Normal: Coloured(e, obj, cell.Hitpoints, s, template); break;
            case BrickKind.Wall: Wall(e, obj, s, template); break;
            case BrickKind.Elevator: Elevator(e, obj, s, template); break;
            case BrickKind.Fixed: Block(e, obj, "block_fixed", s, new BrickDeath { miBrickDos = true }); break;
            case BrickKind.Stone: Block(e, obj, "block_stone", s, new BrickDeathPiedra()); break;
        }
        return obj;
    }

    static void Coloured(Engine e, SceneObject obj, int hitpoints, Vector2 size, bool template)
    {
        var brick = Target(obj, hitpoints, size);
        var looks = new SceneObject[WearLooks];
        for (var left = 1; left <= WearLooks; left++)
        {
            var cracks = Math.Clamp(hitpoints - left, 0, BrickArt.BrickCracks);
            var sprite = cracks == 0 ? $"brick_{left}" : $"brick_{left}_crack{cracks}";
            looks[left - 1] = Look(e, obj, "bloque_" + left, sprite, size, 1, template, shown: left == hitpoints);
        }
        (brick.bloque_1, brick.bloque_2, brick.bloque_3) = (looks[0], looks[1], looks[2]);
        if (hitpoints > WearLooks)
        {
            obj.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>($"brick_{hitpoints}"), DrawMode = SpriteDrawMode.Sliced, Size = size, SortingOrder = 1 });
            obj.Add(new BrickCover());
        }
        var c = BrickArt.HitColours[hitpoints - 1];
        brick.DeathEffect = Shards(e, obj, new Color(c.R, c.G, c.B), size, template);
    }

    static void Wall(Engine e, SceneObject obj, Vector2 size, bool template)
    {
        var brick = Target(obj, BrickCell.WallHitpoints, size);
        brick.muro = true;
        brick.bloque_1 = Look(e, obj, "bloque_1", "brick_wall", size, 1, template, shown: false);
        brick.bloque_2 = Look(e, obj, "bloque_2", "brick_wall", size, 1, template, shown: false);
        brick.bloque_3 = Look(e, obj, "bloque_3", "brick_wall", size, 1, template, shown: true);
        // Cracks stack on the brick as it wears, the worst drawn last.
        brick.Dos = Look(e, obj, "Dos", "brick_wall_crack1", size, 2, template, shown: false);
        brick.Uno = Look(e, obj, "Uno", "brick_wall_crack2", size, 3, template, shown: false);
        brick.Tres = Look(e, obj, "Tres", "brick_wall_crack3", size, 4, template, shown: false);
        brick.DeathEffect = Shards(e, obj, new Color(0.72f, 0.62f, 0.52f), size, template);
    }

    static void Elevator(Engine e, SceneObject obj, Vector2 size, bool template)
    {
        var brick = Target(obj, BrickCell.ElevatorHitpoints, size);
        brick.ascensor = true;
        brick.piezaDelAscensorSeCae = true;
        brick.tiempoDesprender = 0.15f;
        brick.tiempoDestruirObjeto = 1.5f;
        brick.exploPiezas = SceneSounds.Effect(e, "exploPiezas");
        obj.Add(new AudioSource { PlayOnAwake = false });
        brick.bloque_3 = Look(e, obj, "bloque_3", "elevator_piece", size, 1, template, shown: true);
        brick.bloque_2 = Look(e, obj, "bloque_2", "elevator_piece", size, 2, template, shown: false);
        brick.bloque_2.GetComponent<SpriteRenderer>()!.Color = new Color(0.85f, 0.78f, 0.7f);
        brick.bloque_1 = Look(e, obj, "bloque_1", "elevator_piece", size, 3, template, shown: false);
        brick.bloque_1.GetComponent<SpriteRenderer>()!.Color = new Color(0.6f, 0.5f, 0.45f);
        // Worn: it smokes; broken: a shower of sparks as it tears loose.
        brick.Uno = Child(e, obj, "Uno", template);
        var smoke = EffectBuilder.Burst(e, brick.Uno, "explosion_smoke", 0, 0.35f, 0.12f, new Color(0.5f, 0.5f, 0.55f, 0.6f), new Color(0.3f, 0.3f, 0.35f, 0f), lifetime: 0.9f, gravity: 0.6f, radius: 0.15f);
        smoke.EmissionRate = 8f;
        smoke.Loop = true;
        brick.Uno.SetActive(false);
        brick.Tres = Child(e, obj, "Tres", template);
        EffectBuilder.Burst(e, brick.Tres, "impact_spark", 18, 2.5f, 0.06f, new Color(1f, 0.85f, 0.4f), new Color(1f, 0.4f, 0.1f, 0f), lifetime: 0.5f, radius: 0.2f);
        brick.Tres.SetActive(false);
    }

    /// <summary>A block the ball cannot break, with the rules of its kind; shots stop on it.</summary>
    internal static void Block(Engine e, SceneObject obj, string sprite, Vector2 size, SceneScript rules)
    {
        obj.Add(new BoxCollider { Size = size, Material = PhysicsMaterial.Elastic });
        obj.Add(new BoxCollider { Size = size + new Vector2(BlockSenseMargin * 2, BlockSenseMargin * 2), IsTrigger = true });
        Looks.Still(e, obj, sprite, size, 1);
        obj.Add(rules);
    }

    static Brick Target(SceneObject obj, int hitpoints, Vector2 size)
    {
        obj.Tag = "Brick";
        obj.Add(new BoxCollider { Size = size, Material = PhysicsMaterial.Elastic });
        return obj.Add(new Brick { Hitpoints = hitpoints });
    }

    static SceneObject Look(Engine e, SceneObject obj, string name, string sprite, Vector2 size, int order, bool template, bool shown)
    {
        var look = Child(e, obj, name, template);
        Looks.Still(e, look, sprite, size, order);
        look.SetActive(shown);
        return look;
    }

    /// <summary>
    /// The brick breaking into pieces of itself: shards in its colour, a good part of its height each, thrown from
    /// all over its face and falling; they darken and fade as they go.
    /// </summary>
    internal static SceneObject Shards(Engine e, SceneObject obj, Color colour, Vector2 size, bool template)
    {
        var effect = Child(e, obj, "DeathEffect", template);
        var piece = MathF.Max(0.1f, size.Y * 0.6f);
        var dark = new Color(colour.R * 0.55f, colour.G * 0.55f, colour.B * 0.55f, 0f);
        EffectBuilder.Burst(e, effect, "brick_shard", 22, 2.8f, piece, colour, dark, lifetime: 0.8f, gravity: -9f, radius: size.X * 0.35f);
        effect.SetActive(false);
        return effect;
    }

    static SceneObject Child(Engine e, SceneObject parent, string name, bool template) =>
        template ? e.CreateTemplate(name, parent) : e.CreateObject(name, parent);
}
