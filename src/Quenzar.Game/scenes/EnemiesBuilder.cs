/*
 * Checks a level's enemies and cages, then builds their objects for the stage. Check returns the
 * first problem as text, or null, and Build relies on what it has ruled out: hit counts of zero,
 * cages with no enemy, and hidden groups that a brick has no flag for. Build makes each enemy
 * through one private overload, gathers the hidden ones by cell and hands each group to its Brick,
 * then makes the cages, whose enemies go through that same overload. Bars gives the cage layout to
 * both Check and BuildCage, so what is checked is what gets built.
 */
using System.Numerics;
using Quenzar.Game.achievements;
using Quenzar.Game.enemies;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// The level's monsters: in the open, hidden in a brick until it breaks, or behind the bars of a cage that opens
/// once few targets are left. Each with a hit-point bar counts as one target; the armoured one cannot be hurt.
/// </summary>
internal sealed class EnemiesBuilder : ILevelPart
{
    const int MaxHits = 20;
    const float DeathSeconds = 1.6f;
    /// <summary>
    /// The middle layer of this builder's pictures: cage bars draw at one below, hit-point bars and
    /// hands at one above.
    /// </summary>
    const int Order = 12;
    static readonly Vector2 BarSize = new(0.6f, 0.08f);
    static readonly Vector2 HandSize = new(0.3f, 0.3f);
    static readonly Vector2 CageBar = BrickBuilder.Size;
    /// <summary>Hidden enemies come in the numbers a brick can hold.</summary>
    static readonly int[] HiddenCounts = [2, 4, 6, 12];

    /// <summary>
    /// Build and Bars index this directly, so a kind without an entry throws. A size sets more than
    /// the picture: the collider's radius, the height of the hit-point bar, the place of the hands
    /// and the distance of the cage bars all come from it.
    /// </summary>
    static readonly Dictionary<EnemyKind, Vector2> Sizes = new()
    {
        [EnemyKind.Imodaba] = new(0.6f, 0.5f),
        [EnemyKind.Commedia] = new(0.55f, 0.6f),
        [EnemyKind.Combushi] = new(0.5f, 0.6f),
        [EnemyKind.Funigao] = new(0.55f, 0.55f),
        [EnemyKind.Wikiliks] = new(0.8f, 0.7f),
        [EnemyKind.Armoured] = new(0.55f, 0.55f),
    };

    /// <summary>
    /// Enemies are checked one by one before they are grouped, because the grouping reads the brick
    /// rows with cell indexes that CheckEnemy has by then passed through LevelFile.CellProblem.
    /// </summary>
    public string? Check(LevelData d)
    {
        for (var i = 0; i < d.Enemies.Count; i++)
            if (CheckEnemy(d, d.Enemies[i], $"enemy {i + 1}") is { } problem) return problem;
        // The key is a tuple because tuples compare by value: two enemies that both name [3, 5]
        // land in one group of 2.
        foreach (var group in d.Enemies.Where(x => x.HiddenIn is not null).GroupBy(x => (x.HiddenIn![0], x.HiddenIn[1])))
        {
            var cell = d.Bricks.Rows[group.Key.Item1][group.Key.Item2];
            // The negated pattern also matches null, so a cell that parses to nothing is refused
            // along with one that is not a target.
            if (BrickCell.Parse(cell) is not { IsTarget: true }) return $"the cell [{group.Key.Item1}, {group.Key.Item2}] cannot hide enemies: nothing breaks it";
            // Hide has a flag for each of these counts and no other; a group of 3 would set none
            // of them.
            if (!HiddenCounts.Contains(group.Count()))
                return $"the brick at [{group.Key.Item1}, {group.Key.Item2}] hides {group.Count()} enemies; a brick hides 2, 4, 6 or 12";
        }
        for (var i = 0; i < d.Cages.Count; i++)
        {
            var cage = d.Cages[i];
            var what = $"cage {i + 1}";
            if (cage.Enemy is null) return $"{what} holds no enemy";
            if (CheckEnemy(d, cage.Enemy, what + "'s enemy") is { } problem) return problem;
            // CheckEnemy accepts a hiding place, but BuildCage never hands its enemy to a brick,
            // so the setting is refused here.
            if (cage.Enemy.HiddenIn is not null) return $"{what}'s enemy cannot also hide in a brick";
            // Its moves start at once: one that travels would carry it through its bars.
            if (cage.Enemy.Moves.Any(m => m.Kind is not (MoveKind.Spin or MoveKind.Look or MoveKind.Swing or MoveKind.Whirl or MoveKind.Pulse)))
                return $"{what}'s enemy cannot travel: it waits in place behind its bars, though it may turn, swing or pulse";
            // A caged monster counts as a target itself, so a cage waiting for 0 would be waiting
            // for the very monster it holds.
            if (cage.OpensAt < 1) return $"{what} must open while targets are still left: opensAt 1 or more";
            // NaN < 0 is false, so the finite test is what catches a pause that is not a number.
            if (!float.IsFinite(cage.Pause) || cage.Pause < 0) return $"{what} needs a pause of 0 or more seconds";
            foreach (var bar in Bars(cage.Enemy))
                if (!LevelFile.InField(bar.X, bar.Y)) return $"{what}'s bars reach outside the field";
        }
        return null;
    }

    static string? CheckEnemy(LevelData d, EnemySpec enemy, string what)
    {
        if (!float.IsFinite(enemy.X) || !float.IsFinite(enemy.Y) || !LevelFile.InField(enemy.X, enemy.Y)) return $"{what} stands outside the field";
        // The lower bound also protects Build, which divides 1 by this number.
        if (enemy.Hits is < 1 or > MaxHits) return $"{what} needs 1 to {MaxHits} hits";
        if (enemy.HiddenIn is { } cell && LevelFile.CellProblem(d.Bricks, cell, what) is { } problem) return problem;
        return MoveBuilder.Check(enemy.Moves ?? [], what);
    }

    /// <summary>
    /// The bricks must already stand on the stage, since hiding looks up the Brick component of
    /// each named cell.
    /// </summary>
    public void Build(LevelStage stage)
    {
        var e = stage.Engine;
        var d = stage.Data;
        // A level with no enemies and no cages gets neither the achievement object nor the
        // "enemigos" root.
        if (d.Enemies.Count == 0 && d.Cages.Count == 0) return;
        e.CreateObject("gestorLogroMonstruos").Add(new gestorLogroMonstruos());
        var root = e.CreateObject("enemigos", stage.Field);
        var hidden = new Dictionary<(int, int), List<SceneObject>>();
        for (var i = 0; i < d.Enemies.Count; i++)
        {
            var entry = d.Enemies[i];
            var obj = Build(stage, root, $"enemigo_{i + 1}", entry);
            if (entry.HiddenIn is { } cell)
            {
                var key = (cell[0], cell[1]);
                if (!hidden.TryGetValue(key, out var list)) hidden[key] = list = [];
                list.Add(obj);
            }
        }
        // Hiding waits until the loop has ended, because Hide sets the brick's flags from the
        // final size of each list.
        foreach (var ((row, column), enemies) in hidden) Hide(stage.Cell([row, column]).GetComponent<Brick>()!, enemies);
        for (var i = 0; i < d.Cages.Count; i++) BuildCage(stage, root, i, d.Cages[i]);
    }

    /// <summary>
    /// Makes one enemy under the given parent, either the common root or a cage, at its own field
    /// coordinates.
    /// </summary>
    static SceneObject Build(LevelStage stage, SceneObject parent, string name, EnemySpec entry)
    {
        var e = stage.Engine;
        var obj = e.CreateObject(name, parent);
        obj.Position = new Vector3(entry.X, entry.Y, 0);
        // The smaller side sets the collider, so it stays within the picture: 0.6 by 0.5 gives a
        // radius of 0.42 * 0.5 = 0.21.
        var size = Sizes[entry.Kind];
        // The armoured drone is solid, so a ball rings off it; the monsters take a ball passing through them.
        obj.Add(new CircleCollider
        {
            Radius = 0.42f * MathF.Min(size.X, size.Y), IsTrigger = entry.Kind != EnemyKind.Armoured, Material = PhysicsMaterial.Elastic,
        });
        obj.Add(new AudioSource { PlayOnAwake = false });
        var moves = entry.Moves ?? [];
        // The armoured kind adds no target and gets no hit-point bar and no hit or death look, so
        // its Hits value goes unused.
        if (entry.Kind == EnemyKind.Armoured)
        {
            var body = Looks.Child(e, obj, "cuerpo");
            var look = Looks.Child(e, body, "normal");
            Looks.Animated(e, look, ArtAnimations.Named("enemy_armoured_idle"), size, Order);
            obj.Add(new enemigoDinamico());
            Attach(stage, obj, body, moves, [look]);
        }
        else
        {
            // Hidden and caged monsters pass through here too, so they count from the start,
            // before they can be reached.
            stage.AddTargets(1);
            // The art is found by the kind's name in lower case: Imodaba loads
            // "enemy_imodaba_idle", "_hit" and "_death". Renaming an enum member therefore changes
            // which animations are asked for.
            var prefix = "enemy_" + entry.Kind.ToString().ToLowerInvariant();
            var body = Looks.Child(e, obj, "cuerpo");
            var normal = Looks.Child(e, body, "normal");
            Looks.Animated(e, normal, ArtAnimations.Named(prefix + "_idle"), size, Order);
            var damage = Looks.Child(e, body, "damage", active: false);
            Looks.Animated(e, damage, ArtAnimations.Named(prefix + "_hit"), size, Order);
            var death = Looks.Child(e, body, "death", active: false);
            Looks.Animated(e, death, ArtAnimations.Named(prefix + "_death"), size, Order);
            var (canvas, bar) = HitPointBar(e, obj, size);
            Attach(stage, obj, body, moves, [normal, damage]);
            // These tell the enemy's script which movers it was given. Spin, Look and Swing share
            // one flag; Whirl and Pulse raise none.
            var stops = (Patrol: moves.Any(m => m.Kind == MoveKind.Patrol), Spin: moves.Any(m => m.Kind is MoveKind.Spin or MoveKind.Look or MoveKind.Swing),
                Square: moves.Any(m => m.Kind == MoveKind.Square));
            // With 3 hits each strike takes about 0.3334, so two leave 0.333 and the third passes
            // 0. At the limit of 20 hits a strike is 0.0501, and 19 of them still leave 0.048, so
            // the margin never saves the player a hit.
            var strike = 1f / entry.Hits + StrikeMargin;
            if (entry.Kind == EnemyKind.Wikiliks)
            {
                var enemy = obj.Add(new pachacho
                {
                    wikDamage = SceneSounds.Effect(e, "ogroGolpe"), wikMuerte = SceneSounds.Effect(e, "ogroMuerte"), miCanvas = canvas, barraDamage = bar,
                    pachachoNormal = normal, pachachoDamage = damage, pachachoDeath = death, restarBarra = strike, tiempoMuerte = DeathSeconds,
                    rangoA = 0.6f, rangoB = 1.8f, scriptMovObjeto = stops.Patrol, scriptRotarObjeto = stops.Spin, scriptMovCuatroPos = stops.Square,
                });
                (enemy.mano_izq_Normal, enemy.mano_izq_On, enemy.mano_iz_Death) = Hand(e, body, "mano_izq", -1, size);
                (enemy.mano_dch_Normal, enemy.mano_dch_On, enemy.mano_dch_Death) = Hand(e, body, "mano_dch", 1, size);
                enemy.Muerto += () => gestorLogroMonstruos.Instance?.DarLogroWikiliks();
            }
            else
            {
                var enemy = obj.Add(new elvisCanario
                {
                    elvisDamageSound = Clips(e, "monstruoGolpe_", 3), elvisMuerteSound = Clips(e, "monstruoMuerte_", 3), miCanvas = canvas,
                    barraDamage = bar, elvisNormal = normal, elvisDamage = damage, elvisDeath = death, restarBarra = strike,
                    tiempoMuerte = DeathSeconds, scriptMovObjeto = stops.Patrol, scriptRotarObjeto = stops.Spin, scriptMovCuatroPos = stops.Square,
                });
                // The default arm serves Funigao only because Wikiliks and Armoured have already
                // branched off; a new kind without its own arm would grant Funigao's achievement.
                // Instance is read when the monster dies, not when it is built.
                Action grant = entry.Kind switch
                {
                    EnemyKind.Imodaba => () => gestorLogroMonstruos.Instance?.DarLogroImodaba(),
                    EnemyKind.Commedia => () => gestorLogroMonstruos.Instance?.DarLogroCommedia(),
                    EnemyKind.Combushi => () => gestorLogroMonstruos.Instance?.DarLogroCombushi(),
                    _ => () => gestorLogroMonstruos.Instance?.DarLogroFunigao(),
                };
                enemy.Muerto += grant;
            }
        }
        return obj;
    }

    /// <summary>
    /// Turns and pulses go on the monster's body, the rest on the monster itself, so its hit-point bar travels with
    /// it and stays level while it spins.
    /// </summary>
    static void Attach(LevelStage stage, SceneObject obj, SceneObject body, IReadOnlyList<MoveSpec> moves, IReadOnlyList<SceneObject> looks)
    {
        // The same five kinds that Check allows in a cage, so a caged enemy's moves all go on its
        // body and the enemy object itself gets none. Keep the two lists in step.
        static bool OnBody(MoveSpec m) => m.Kind is MoveKind.Spin or MoveKind.Look or MoveKind.Swing or MoveKind.Whirl or MoveKind.Pulse;
        MoveBuilder.Attach(stage, obj, [.. moves.Where(m => !OnBody(m))], looks: looks);
        MoveBuilder.Attach(stage, body, [.. moves.Where(OnBody)], looks: looks);
    }

    /// <summary>
    /// A hit takes a hair more than its share of the bar, so that the last hit always leaves it at 0, where
    /// rounding would otherwise leave a sliver that asks for one hit more.
    /// </summary>
    const float StrikeMargin = 1e-4f;

    static (SceneObject Canvas, Image Fill) HitPointBar(Engine e, SceneObject obj, Vector2 size)
    {
        var canvas = WorldUi.Canvas(e, "canvas", obj, Order + 1);
        // The canvas hangs from the enemy object rather than its body, 0.1 above the top of the
        // picture: 0.35 up for a height of 0.5.
        canvas.Transform.LocalPosition = new Vector3(0, size.Y / 2 + 0.1f, 0);
        var back = WorldUi.Element(e, "fondo", canvas, Vector2.Zero, BarSize);
        back.Add(new Image { Sprite = e.Resources.Load<Sprite>("enemy_hpbar_back"), Type = ImageType.Sliced });
        // The fill measures 0.56 by 0.05, leaving a rim of the back showing 0.02 wide at the ends
        // and 0.015 above and below.
        var fill = WorldUi.Element(e, "barra", canvas, Vector2.Zero, BarSize - new Vector2(0.04f, 0.03f));
        var image = fill.Add(new Image { Sprite = e.Resources.Load<Sprite>("enemy_hpbar_fill"), Type = ImageType.Filled, FillMethod = FillMethod.Horizontal });
        image.FillAmount = 1f;
        return (canvas, image);
    }

    /// <summary>
    /// Side is -1 for the left and 1 for the right. The hand's centre sits 0.08 beyond the body's
    /// edge, at 0.48 for a width of 0.8, and as a child of the body it turns with it. Only the
    /// normal look starts active.
    /// </summary>
    static (SceneObject Normal, SceneObject On, SceneObject Death) Hand(Engine e, SceneObject obj, string name, int side, Vector2 body)
    {
        var hand = Looks.Child(e, obj, name);
        hand.Transform.LocalPosition = new Vector3(side * (body.X / 2 + 0.08f), -0.05f, -0.01f);
        SceneObject Look(string state, bool active)
        {
            var look = Looks.Child(e, hand, state, active);
            var sprite = Looks.Still(e, look, "enemy_wikiliks_hand_" + state, HandSize, Order + 1);
            // Both hands use the same picture, mirrored on the left.
            sprite.FlipX = side < 0;
            return look;
        }
        return (Look("normal", true), Look("on", false), Look("death", false));
    }

    /// <summary>The brick shows its enemies when it breaks; until then they wait, hidden, where they will appear.</summary>
    static void Hide(Brick brick, List<SceneObject> enemies)
    {
        // Check lets only these four counts through, so exactly one flag is true.
        brick.DosEnemies = enemies.Count == 2;
        brick.CuatroEnemies = enemies.Count == 4;
        brick.SeisEnemies = enemies.Count == 6;
        brick.DoceEnemies = enemies.Count == 12;
        // Slots past the end of the list become null: with 4 enemies, the fifth to the twelfth are
        // empty.
        SceneObject? At(int i) => i < enemies.Count ? enemies[i] : null;
        (brick.enemigoUno, brick.enemigoDos, brick.enemigoTres, brick.enemigoCuatro, brick.enemigoCinco, brick.enemigoSeis) =
            (At(0), At(1), At(2), At(3), At(4), At(5));
        (brick.ene7, brick.ene8, brick.ene9, brick.ene10, brick.ene11, brick.ene12) = (At(6), At(7), At(8), At(9), At(10), At(11));
    }

    /// <summary>The eight bars round a caged enemy, in the order they open: the top row, the sides, the bottom row.</summary>
    static IEnumerable<Vector2> Bars(EnemySpec enemy)
    {
        var (x, y) = (enemy.X, enemy.Y);
        // Half the enemy's height plus half a bar's, with 0.02 to spare, keeps the rows just clear
        // of the picture. Sideways, bars stand a full bar width plus 0.01 apart, so neighbours in
        // a row do not overlap.
        var half = Sizes[enemy.Kind].Y / 2 + CageBar.Y / 2 + 0.02f;
        var side = CageBar.X + 0.01f;
        foreach (var dx in new[] { -side, 0, side }) yield return new(x + dx, y + half);
        yield return new(x - side, y);
        yield return new(x + side, y);
        foreach (var dx in new[] { -side, 0, side }) yield return new(x + dx, y - half);
    }

    /// <summary>
    /// The cage, its enemy and its bars are all placed in the same field coordinates, not as
    /// offsets from the cage.
    /// </summary>
    static void BuildCage(LevelStage stage, SceneObject root, int index, CageSpec cage)
    {
        var e = stage.Engine;
        var obj = e.CreateObject($"jaula_{index + 1}", root);
        obj.Position = new Vector3(cage.Enemy.X, cage.Enemy.Y, 0);
        Build(stage, obj, "enemigo", cage.Enemy);
        var bars = new List<SceneObject>();
        foreach (var at in Bars(cage.Enemy))
        {
            var bar = e.CreateObject($"barrote_{bars.Count + 1}", obj);
            bar.Position = new Vector3(at, 0);
            bar.Add(new BoxCollider { Size = CageBar, Material = PhysicsMaterial.Elastic });
            Looks.Still(e, bar, "cage_bar", CageBar, Order - 1);
            bars.Add(bar);
        }
        obj.Add(new AudioSource { PlayOnAwake = false });
        // The bars go in by the order Bars yields them, which is the order they open, and all
        // eight must be there for these indexes. OpensAt is the number of targets left at which
        // the cage opens.
        obj.Add(new liberarEnemigo
        {
            bloque1 = bars[0], bloque2 = bars[1], bloque3 = bars[2], bloque4 = bars[3],
            bloque5 = bars[4], bloque6 = bars[5], bloque7 = bars[6], bloque8 = bars[7],
            tiempoDesactivacion = cage.Pause, enemigos = cage.OpensAt, enemigoLibre = SceneSounds.Effect(e, "enemigoLibre"),
        });
    }


    /// <summary>
    /// Numbers run from 1, as in "monstruoGolpe_1" to "monstruoGolpe_3". OfType drops nulls, so a
    /// sound that comes back null shortens the list instead of leaving a hole in it.
    /// </summary>
    static List<AudioClip> Clips(Engine e, string prefix, int count) =>
        [.. Enumerable.Range(1, count).Select(i => SceneSounds.Effect(e, prefix + i)).OfType<AudioClip>()];
}
