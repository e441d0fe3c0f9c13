/*
 * Builds the shipped levels in a headless engine and compares the scene with the data of each
 * level. Play starts a level, runs it for a while and returns the loaded LevelData, which tests
 * hold against the managers and the objects found under Field. Some tests go through all designed
 * levels and check counts, positions and resources; others run a chosen level longer to watch
 * monsters, walkers, a laser cannon or the safety bar. Everywhere and SceneAndTemplates widen the
 * search to hidden objects and to the templates that lie outside the scene.
 */
using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.levels;

/// <summary>The shipped levels built into real scenes: what each file asks for is what the field holds.</summary>
public sealed class LevelContentTests : IDisposable
{
    const string Field = "canvasBackground/elementosJuego/";
    const string SafetyBarPath = Field + "barraSeguro";

    readonly Engine _engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
    readonly HeadlessRunner _runner;

    public LevelContentTests() => _runner = new HeadlessRunner(_engine);

    public void Dispose()
    {
        _engine.Dispose();
    }

    /// <summary>
    /// The list comes from the library, so a level added there is covered by the theories without a
    /// change here.
    /// </summary>
    public static TheoryData<int> DesignedLevels()
    {
        var levels = new TheoryData<int>();
        foreach (var level in LevelLibrary.DesignedLevels) levels.Add(level);
        return levels;
    }

    /// <summary>
    /// The default of two frames is enough for scripts to start and set up the field. The level
    /// data is loaded apart from the scene, which gives the tests something independent to compare
    /// with.
    /// </summary>
    LevelData Play(int level, double seconds = 2 * HeadlessRunner.DefaultFrameTime, bool collect = false)
    {
        QuenzarSetup.Start(_engine, level: level);
        if (collect) TestSupport.StartPanel.Collect(_engine, _runner);
        _runner.RunSeconds(seconds);
        return LevelLibrary.Load(level);
    }

    /// <summary>
    /// Levels 20 and 35 are named by hand in addition to the library's list.
    /// </summary>
    [Theory]
    [MemberData(nameof(DesignedLevels))]
    [InlineData(20)]
    [InlineData(35)]
    public void The_targets_to_clear_are_the_bricks_on_the_field_and_the_bricks_the_file_asks_for(int level)
    {
        var data = Play(level);
        var expected = LevelFile.CountTargets(data.Bricks);
        if (data.Grid is { } grid)
        {
            // The grid is parsed with the builder's own row and column limits, so the cells
            // counted are those it had to work with; each cell above 0 is one brick.
            var builder = BricksManager.Instance!;
            foreach (var cell in BrickGrids.Parse(LevelLibrary.GridsText(), builder.maxRows, builder.maxCols, out _)[grid])
                if (cell > 0) expected++;
        }

        // Walkers are bricks that walk; enemies with a bar, dark lanterns and a boss count besides.
        expected += data.Walkers.Count;
        var onField = _engine.FindAllComponents<Brick>().Count;
        // Compared before enemies are added to the sum, because they are targets but not Brick
        // components.
        Assert.Equal(expected, onField);
        // Armoured enemies do not count, in a cage or out of it. With 12 bricks, three enemies of
        // which one is armoured, one lantern and a boss, the sum is 12 + 2 + 1 + 1 = 16.
        expected += data.Enemies.Concat(data.Cages.Select(c => c.Enemy)).Count(x => x.Kind != EnemyKind.Armoured) + data.Lanterns.Count
            + (data.Boss is null ? 0 : 1);
        var targets = BricksManager_2.Instance!;
        // Nothing has been destroyed yet, so the total and the remaining count must agree.
        Assert.Equal((expected, expected), (targets.EnemigosTotales, targets.EnemigosRestantes));
    }

    [Fact]
    public void A_monster_s_defeat_counts_it_down_once_and_grants_the_achievement_of_its_kind()
    {
        Play(11);
        var monsters = _engine.FindAllComponents<Quenzar.Game.enemies.elvisCanario>();
        Assert.Equal(2, monsters.Count);
        var targets = BricksManager_2.Instance!;
        var before = targets.EnemigosRestantes;
        Assert.Equal(0, _engine.Store.GetInt("varImodaba_"));
        // The death sequence is started directly, so the test needs no ball to hit the monster.
        monsters[0].StartSequence(monsters[0].miMuerte());
        _runner.RunSeconds(2.5);
        Assert.True(monsters[0].IsDestroyed);
        // Taken once: a sequence that reported the defeat twice would leave two fewer.
        Assert.Equal(before - 1, targets.EnemigosRestantes);
        Assert.Equal(1, _engine.Store.GetInt("varImodaba_"));
        // The key of another kind stays at 0, so the achievement went to the right monster.
        Assert.Equal(0, _engine.Store.GetInt("varCommedia_"));
    }

    /// <summary>Every enemy, movement and mechanism the game has stands in at least one designed level.</summary>
    [Fact]
    public void Every_enemy_mover_and_mechanism_script_plays_in_some_level()
    {
        // Namespaces are compared whole, which is why movement is listed beside its parent.
        var families = new[] { "Quenzar.Game.enemies", "Quenzar.Game.enemies.movement", "Quenzar.Game.mechanisms" };
        // Reflection finds the concrete scripts, so a new class in these namespaces fails the test
        // until some level uses it.
        var all = typeof(Brick).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(SceneScript)) && !t.IsAbstract && families.Contains(t.Namespace)).Select(t => t.Name).ToHashSet();
        var placed = new HashSet<string>();
        foreach (var level in LevelLibrary.DesignedLevels)
        {
            // The same engine plays the levels one after another; names gather in placed across
            // all of them.
            QuenzarSetup.Start(_engine, level: level);
            _runner.RunFrames(1);
            _engine.WalkAll(obj =>
            {
                var scripts = new List<SceneScript>();
                obj.GetComponents(scripts);
                foreach (var script in scripts) placed.Add(script.GetType().Name);
            });
        }
        // Sorted, so that the failure message lists the unused scripts in a stable order.
        var missing = all.Except(placed).Order().ToList();
        Assert.True(missing.Count == 0, "in no level: " + string.Join(", ", missing));
    }

    /// <summary>Walkers move their colliders by hand; the posts must still notice them, or they walk out through the walls.</summary>
    [Theory]
    [InlineData(13, "gnomo")]
    [InlineData(14, "jocantaro")]
    [InlineData(28, "jocantaro")]
    public void Walkers_turn_at_their_posts_and_stay_in_the_field(int level, string walker)
    {
        Play(level);
        var walkers = _engine.FindAllComponents<Brick>().Where(b => b.Name == walker).ToList();
        Assert.NotEmpty(walkers);
        var turned = new HashSet<Brick>();
        var last = walkers.ToDictionary(w => w, w => w.Transform.Position.X);
        // A heading of 0 means that no movement has been seen yet, so the first step cannot count
        // as a turn.
        var heading = walkers.ToDictionary(w => w, _ => 0f);
        // Forty rounds of half a second make 20 seconds of play.
        for (var second = 0; second < 40; second++)
        {
            _runner.RunSeconds(0.5);
            foreach (var w in walkers.Where(w => !w.IsDestroyed))
            {
                var x = w.Transform.Position.X;
                Assert.InRange(x, -2.6f, 2.6f);
                // The direction comes from two samples: going from 1.0 to 1.4 and then to 1.1
                // gives +1 followed by -1, which is a turn. A walker standing still gives 0 and
                // keeps its last heading.
                var step = Math.Sign(x - last[w]);
                if (step != 0 && heading[w] != 0 && step != heading[w]) turned.Add(w);
                if (step != 0) heading[w] = step;
                last[w] = x;
            }
        }
        // Walkers destroyed on the way are no longer sampled but still counted, so each must have
        // turned before that.
        Assert.Equal(walkers.Count, turned.Count);
    }

    [Fact]
    public void A_spinning_monster_turns_its_body_and_keeps_its_bar_level()
    {
        // Two seconds give the body time to turn away from its starting angle.
        Play(23, seconds: 2);
        var spinner = _engine.FindAllComponents<Quenzar.Game.enemies.movement.rotarObjeto>()
            .First(r => r.SceneObject.Name == "cuerpo");
        var monster = spinner.Transform.Parent!.SceneObject;
        Assert.NotEqual(0f, spinner.Transform.EulerAngles.Z);
        // The bar's canvas hangs under the monster and not under the spinning body, so it must not
        // take over the body's angle.
        Assert.Equal(0f, monster.FindChild("canvas")!.Transform.EulerAngles.Z);
    }

    [Fact]
    public void A_level_is_seen_in_the_light_its_file_names()
    {
        Play(14);
        var backdrop = _engine.Find("canvasBackground/fondo")!.GetComponent<SpriteRenderer>()!;
        // Bounds instead of an exact colour: strong red with reduced blue tells the warm light
        // from white, and the shade can still be tuned.
        Assert.True(backdrop.Color.B < 0.7f && backdrop.Color.R > 0.9f, $"the ember light is {backdrop.Color}");
    }

    [Theory]
    [MemberData(nameof(DesignedLevels))]
    public void Every_capsule_in_the_pools_falls_is_caught_by_a_trigger_and_shows_its_art(int level)
    {
        var capsules = Play(level).Capsules;
        var manager = CollectablesManager.Instance!;
        // The chances in the file must reach the manager unchanged, the good one as buffs and the
        // bad one as debuffs.
        Assert.Equal((capsules.GoodChance, capsules.BadChance), (manager.BuffChance, manager.DebuffChance));
        AssertPool(capsules.Good, manager.AvailableBuffs);
        AssertPool(capsules.Bad, manager.AvailableDebuffs);
    }

    /// <summary>
    /// The pool must follow the file's order, since entry i of one is compared with entry i of the
    /// other.
    /// </summary>
    void AssertPool(IReadOnlyList<CapsuleKind> kinds, List<SceneObject> pool)
    {
        Assert.Equal(kinds.Count, pool.Count);
        for (var i = 0; i < kinds.Count; i++)
        {
            var capsule = pool[i];
            Assert.Equal("capsule_" + kinds[i], capsule.Name);
            Assert.True(capsule.IsTemplate, $"{capsule.Name} is not a template");
            var body = capsule.GetComponent<PhysicsBody>();
            // The pattern also fails when the body is missing, so no separate null check is
            // needed; the same holds for the collider below.
            Assert.True(body is { IsKinematic: false, GravityScale: > 0f }, $"{capsule.Name} does not fall");
            Assert.True(capsule.GetComponent<Collider>() is { IsTrigger: true, Enabled: true }, $"{capsule.Name} has no trigger");
            Assert.NotNull(capsule.GetComponent<Collectable>());
            var sprite = capsule.GetComponent<SpriteRenderer>()?.Sprite;
            Assert.True(sprite is not null, $"{capsule.Name} has no sprite");
            // Loading by name has to give the very same object, which shows that the capsule
            // carries the art from the resources.
            Assert.Same(sprite, _engine.Resources.Load<Sprite>(sprite.Name));
        }
    }

    [Theory]
    [MemberData(nameof(DesignedLevels))]
    public void The_safety_bar_guns_cannons_and_pads_stand_where_the_file_puts_them(int level)
    {
        // Long enough for the cannons to be shown, well before any gun or beam acts.
        var data = Play(level, seconds: 0.3);

        var bar = _engine.Find(SafetyBarPath);
        Assert.NotNull(bar);
        // Solid means that the collider is enabled and is not a trigger; a trigger would let the
        // ball through.
        Assert.True(bar.GetComponent<BoxCollider>() is { Enabled: true, IsTrigger: false }, "the safety bar is not solid");
        Assert.Equal(data.SafetyBarSeconds, bar.GetComponent<barraSeguro>()!.tiempoQuitarBarra);

        // The count is checked first, so a gun that the file does not ask for fails too, and not
        // just a missing one.
        Assert.Equal(data.Guns.Count, Everywhere<instanciarBala>().Count);
        for (var i = 0; i < data.Guns.Count; i++)
        {
            var planned = data.Guns[i];
            // Object names count from 1: the first gun in the file is enemigoCanon1.
            var gun = _engine.Find($"{Field}enemigoCanon{i + 1}");
            Assert.NotNull(gun);
            var script = gun.GetComponent<instanciarBala>()!;
            Assert.Equal((planned.X, planned.Threshold, planned.Pause), (gun.Position.X, script.enemigosRestantes, script.tiempoPausaCoroutina));
        }

        Assert.Equal(data.Cannons.Count, Everywhere<canonLaser>().Count);
        // One gestorLaser serves all the cannons, and a level without cannons has none.
        Assert.Equal(data.Cannons.Count > 0 ? 1 : 0, Everywhere<gestorLaser>().Count);
        // There are names for two cannons, so a level file with a third would fail here with an
        // index error.
        string[] cannonNames = ["canonLaser", "canonLaserDos"];
        for (var i = 0; i < data.Cannons.Count; i++)
        {
            var cannon = _engine.Find(Field + cannonNames[i]);
            Assert.NotNull(cannon);
            Assert.Equal(data.Cannons[i].Y, cannon.Position.Y, 4);
            // Only the second cannon is marked as esLaserDos.
            Assert.Equal(i == 1, cannon.GetComponent<canonLaser>()!.esLaserDos);
        }

        var pads = 0;
        // Pads are counted by name prefix over the whole level, so a surplus pad is noticed
        // wherever it hangs.
        _engine.WalkAll(obj => { if (obj.Name.StartsWith("pad_", StringComparison.Ordinal)) pads++; });
        Assert.Equal(data.Pads.Count, pads);
        for (var i = 0; i < data.Pads.Count; i++)
        {
            var planned = data.Pads[i];
            // The number is the place in the file across all kinds: an Impulse pad followed by a
            // Bounce pad gives pad_Impulse_1 and pad_Bounce_2.
            var pad = _engine.Find($"{Field}pad_{planned.Kind}_{i + 1}");
            Assert.NotNull(pad);
            Assert.Equal(new Vector2(planned.X, planned.Y), new Vector2(pad.Position.X, pad.Position.Y));
            // What is worth checking depends on the kind: the force for Impulse, the width for
            // Response, and just the script for Bounce.
            switch (planned.Kind)
            {
                case PadKind.Impulse: Assert.Equal(planned.Force, pad.GetComponent<miImpulse>()!.rebote); break;
                case PadKind.Bounce: Assert.NotNull(pad.GetComponent<reboteBola>()); break;
                case PadKind.Response:
                    Assert.NotNull(pad.GetComponent<respuestaBola>());
                    Assert.Equal(planned.Width, pad.GetComponent<BoxCollider>()!.Size.X);
                    break;
            }
        }
    }

    [Theory]
    [MemberData(nameof(DesignedLevels))]
    public void Every_picture_and_sound_the_level_sets_up_was_found_in_the_resources(int level)
    {
        Play(level);
        // Gathers what is absent instead of stopping at the first gap, so one failure names
        // everything that the level lacks.
        var missing = new List<string>();

        var sprites = new List<SpriteRenderer>();
        var particles = new List<ParticleEffect>();
        foreach (var root in SceneAndTemplates())
        {
            // Both lists are reused for all roots, which relies on GetComponentsInChildren adding
            // to the list it is given.
            root.GetComponentsInChildren(sprites, includeInactive: true);
            root.GetComponentsInChildren(particles, includeInactive: true);
        }
        foreach (var renderer in sprites)
            if (renderer.Sprite is null) missing.Add("sprite of " + PathOf(renderer.SceneObject));
        foreach (var effect in particles)
            if (effect.Sprite is null) missing.Add("particle of " + PathOf(effect.SceneObject));
        // Plain panels are tinted on purpose; an untinted picture without its sprite would draw a white box.
        var images = new List<Image>();
        foreach (var root in SceneAndTemplates()) root.GetComponentsInChildren(images, includeInactive: true);
        foreach (var image in images)
            if (image.Sprite is null && image.Color == Color.White) missing.Add("picture of " + PathOf(image.SceneObject));

        // Notes a description in place of a path, because a clip is a field of a script and has no
        // scene object of its own.
        void Clip(AudioClip? clip, string what)
        {
            if (clip is null) missing.Add(what);
        }
        foreach (var gun in Everywhere<instanciarBala>())
        {
            // The sounds belong to the bomb that the gun copies, so they are read from the
            // template; no shot has to be fired.
            var bomb = gun.prefabDisparo!.GetComponent<bala>()!;
            Clip(bomb.disparo, "bomb launch");
            Clip(bomb.explosion, "bomb blast");
            Clip(bomb.rebote, "bomb bounce");
        }
        foreach (var cannon in Everywhere<canonLaser>()) Clip(cannon.sonidoCanonLaser, "cannon beam");
        var bar = _engine.Find(SafetyBarPath)!.GetComponent<barraSeguro>()!;
        Clip(bar.abrirBarra, "safety bar opening");
        Clip(bar.cerrarBarra, "safety bar closing");
        // The piece sound is required only of bricks that are marked as ascensor.
        foreach (var brick in Everywhere<Brick>())
            if (brick.ascensor) Clip(brick.exploPiezas, "elevator piece " + brick.SceneObject.Name);
        var effects = soundFXManager.Instance!;
        foreach (var clip in effects.golpeBrick!) Clip(clip, "brick hit");
        foreach (var clip in effects.muerteEnemigo!) Clip(clip, "brick break");
        var music = musicManager.Instance!;
        // An empty list would pass the loop below without a check, so it is ruled out first.
        Assert.NotEmpty(music.pistasMusicales);
        foreach (var clip in music.pistasMusicales) Clip(clip, "level track");
        Clip(music.gameOver, "game-over tune");
        Clip(music.musicaJefe, "boss theme");
        Clip(music.miCartelInicial, "opening tune");

        Assert.True(missing.Count == 0, "missing: " + string.Join(", ", missing));
    }

    [Fact]
    public void A_laser_cannon_burns_its_beam_a_few_seconds_in_and_puts_it_out_after_its_time()
    {
        // The cannon is shown a tenth of a second in, its beam still out.
        Play(7, seconds: 0.3);
        const string beamPath = Field + "canonLaser/canonIzq/laser";
        Assert.NotNull(_engine.Find(Field + "canonLaser/canonIzq"));
        // A beam that is out is not found by path, so null here stands for "not burning".
        Assert.Null(_engine.Find(beamPath));
        Assert.True(_runner.RunUntil(() => _engine.Find(beamPath) is not null, 4.5), "the beam did not come on within 4.5 s");
        var on = _engine.Time.Time;
        // The engine is new and has played just this level, so its clock can be compared with the
        // quiet time directly; half a second is allowed for the start.
        Assert.InRange(on, canonLaser.QuietSeconds, canonLaser.QuietSeconds + 0.5);
        // The reference is kept because a lookup by path would give null again once the beam is
        // out.
        var beam = _engine.Find(beamPath)!;
        Assert.True(beam.GetComponent<BoxCollider>() is { Enabled: true, IsTrigger: false }, "the beam is not a wall");

        // The beam object is lit during the warning as well as the steady phase, so its burning
        // time is the sum of both.
        var burns = canonLaser.WarningSeconds + canonLaser.SteadySeconds;
        Assert.True(_runner.RunUntil(() => !beam.ActiveInHierarchy, burns + 0.5), "the beam did not go out");
        Assert.Equal(burns, _engine.Time.Time - on, tolerance: 0.1);
        // Quiet again until the next cycle.
        _runner.RunSeconds(canonLaser.QuietSeconds);
        Assert.False(beam.ActiveInHierarchy);
    }

    [Fact]
    public void A_ball_flying_into_the_armoured_drone_of_a_level_rings_off_it()
    {
        Play(18);
        var drone = _engine.FindAllComponents<Quenzar.Game.enemies.enemigoDinamico>()[0].SceneObject;
        // Held still where it stands, so the throw meets it.
        var scripts = new List<SceneScript>();
        // Movement and other scripts are switched off, and only enemigoDinamico stays on, so the
        // drone's own response to the ball is what is tested.
        drone.GetComponentsInChildren(scripts);
        foreach (var script in scripts)
            if (script is not Quenzar.Game.enemies.enemigoDinamico) script.Enabled = false;
        var ball = _engine.CreateObject("thrown");
        ball.Tag = "Ball";
        // Starts 0.8 below the drone and rises at 5 units a second, so it would reach the drone's
        // centre after 0.16 s, well within the half second allowed.
        ball.Position = drone.Position - new Vector3(0, 0.8f, 0);
        ball.Add(new CircleCollider { Radius = 0.1f, Material = PhysicsMaterial.Elastic });
        // Without gravity the ball cannot turn back by itself, so a downward speed has to come
        // from the hit.
        var body = ball.Add(new PhysicsBody { GravityScale = 0f });
        body.Velocity = new Vector2(0, 5f);
        _runner.RunUntil(() => body.Velocity.Y < 0, 0.5);
        // A ball that passed through would end about 1.7 above the drone after the half second.
        Assert.True(ball.Position.Y < drone.Position.Y, $"the ball flew on through the drone to {ball.Position.Y}, the drone at {drone.Position.Y}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void The_safety_bar_holds_for_the_files_seconds_after_the_launch_and_closes_again_after_a_lost_life(int level)
    {
        // No time is run after the start panel is collected, so the launch happens under the
        // RunUntil below and its moment can be noted.
        var seconds = Play(level, seconds: 0, collect: true).SafetyBarSeconds;
        var bar = _engine.Find(SafetyBarPath)!;
        var collider = bar.GetComponent<BoxCollider>()!;
        var beam = bar.FindChild("barra")!;

        Assert.True(_runner.RunUntil(() => GameManager.Instance!.IsGameStarted, 3), "the ball was not launched");
        var launched = _engine.Time.Time;
        Assert.True(collider.Enabled);

        Assert.True(_runner.RunUntil(() => !collider.Enabled, seconds + 1.5), "the bar never opened");
        // The bar holds its seconds, then the opening animation plays before the collider goes.
        Assert.Equal(seconds + 0.5, _engine.Time.Time - launched, tolerance: 0.1);
        // The opened bar is shrunk to nothing in width; its collider goes at the end of that
        // animation.
        Assert.Equal(0f, beam.Transform.LocalScale.X, 2);

        var lives = GameManager.Instance!.Lives;
        // Every ball in play is sent down past the paddle's end into the trigger under it.
        foreach (var ball in new List<Ball>(BallsManager.Instance!.Balls))
        {
            // The spot lies off to the side and low down, so the ball misses the paddle and falls
            // out.
            ball.Transform.Position = new Vector3(2.3f, -3.8f, 0);
            ball.GetComponent<PhysicsBody>()!.Velocity = new Vector2(0, -5);
        }
        Assert.True(_runner.RunUntil(() => GameManager.Instance!.Lives < lives, 1), "no life was lost");
        var lost = _engine.Time.Time;
        // The collider must still be off at the moment of the loss; it comes back after the half
        // second of closing animation.
        Assert.False(collider.Enabled, "the bar closed before its animation");
        Assert.True(_runner.RunUntil(() => collider.Enabled, 1), "the bar did not close after the lost life");
        Assert.Equal(0.5, _engine.Time.Time - lost, tolerance: 0.1);
        // A little more time lets the beam's width settle at 1 before it is compared.
        _runner.RunSeconds(0.1);
        Assert.Equal(1f, beam.Transform.LocalScale.X, 2);
    }

    /// <summary>Components of a type on every object of the level, shown or hidden.</summary>
    List<T> Everywhere<T>() where T : class
    {
        // One list is handed to each object in turn, which relies on GetComponents adding to it
        // and not clearing it.
        var found = new List<T>();
        _engine.WalkAll(obj => obj.GetComponents(found));
        return found;
    }

    /// <summary>The scene's roots and the templates the scripts copy from, which lie outside the scene.</summary>
    List<SceneObject> SceneAndTemplates()
    {
        var roots = new List<SceneObject>(_engine.Scenes.ActiveScene.Roots);
        // Objects in the kept scene survive level changes and are not among the active scene's
        // roots, so they are added separately.
        roots.AddRange(_engine.Scenes.KeptScene.Roots);
        // Accepts null, so a template that is not set is passed over here and not reported.
        void Add(SceneObject? template)
        {
            if (template is not null) roots.Add(template);
        }
        Add(BallsManager.Instance!.ballPrefab);
        foreach (var shot in new[] { Paddle.Instance!.bulletPrefab, Paddle.Instance!.bulletPrefabRojo })
        {
            Add(shot);
            // The impact effect is a template of its own, reached only through the shot, so it has
            // to be added apart. A missing shot or Projectile ends the chain in null.
            Add(shot?.GetComponent<Projectile>()?.impactoEnBrick);
        }
        var capsules = CollectablesManager.Instance!;
        roots.AddRange(capsules.AvailableBuffs);
        roots.AddRange(capsules.AvailableDebuffs);
        foreach (var gun in Everywhere<instanciarBala>()) Add(gun.prefabDisparo);
        Add(BricksManager.Instance?.brickPrefab);
        return roots;
    }

    static string PathOf(SceneObject obj)
    {
        var path = obj.Name;
        // Walks from the object up to its root, putting each parent in front: laser, then
        // canonIzq/laser, then canonLaser/canonIzq/laser.
        for (var t = obj.Transform.Parent; t is not null; t = t.Parent) path = t.SceneObject.Name + "/" + path;
        return path;
    }
}
