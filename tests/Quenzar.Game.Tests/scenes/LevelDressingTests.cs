using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Game.profile;
using Quenzar.Game.scenes;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.Tests.scenes;

/// <summary>What the real levels of the build list dress their play with, seen working where a player meets it.</summary>
public sealed class LevelDressingTests : IDisposable
{
    /// <summary>Level 10 has a laser cannon.</summary>
    const int CannonLevel = 10;

    readonly Engine _engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
    readonly HeadlessRunner _runner;

    public LevelDressingTests() => _runner = new HeadlessRunner(_engine);

    public void Dispose() => _engine.Dispose();

    void Level(int level)
    {
        QuenzarSetup.Start(_engine, level: level);
        StartPanel.Collect(_engine, _runner);
    }

    /// <summary>Runs until the cannon's beam burns, past the frame in which the cannon first shows with it.</summary>
    void UntilTheBeamBurns()
    {
        _runner.RunSeconds(0.5);
        Assert.True(_runner.RunUntil(() => _engine.Find(CannonPaths.FirstBeam) is not null, 15), "the cannon never burned");
    }

    /// <summary>A capsule of the kind let go just above the cannon's beam, falling through where it burns.</summary>
    SceneObject DropOnBeam(CapsuleKind kind)
    {
        var beamY = _engine.Find(CannonPaths.First)!.Position.Y;
        return _engine.Instantiate(CapsuleTemplates.Template(_engine, kind), new Vector3(0.3f, beamY + 0.35f, 0));
    }

    static bool Catchable(SceneObject capsule) => capsule.GetComponent<BoxCollider>() is { IsDestroyed: false };

    [Theory]
    [InlineData(CapsuleKind.GreenLaser, true)]
    [InlineData(CapsuleKind.RedLaser, true)]
    [InlineData(CapsuleKind.Extend, false)]
    [InlineData(CapsuleKind.Magnet, false)]
    public void A_burning_cannon_beam_breaks_the_laser_capsules_that_fall_through_it_and_lets_the_others_by(CapsuleKind kind, bool broken)
    {
        Level(CannonLevel);
        UntilTheBeamBurns();
        var capsule = DropOnBeam(kind);
        Assert.True(_runner.RunUntil(() => capsule.Position.Y < _engine.Find(CannonPaths.First)!.Position.Y - 0.3f, 2), "the capsule did not fall through");
        Assert.NotNull(_engine.Find(CannonPaths.FirstBeam));
        Assert.Equal(!broken, Catchable(capsule));
        if (!broken) return;
        // The broken one falls on, uncatchable, and goes a few seconds later.
        _runner.RunSeconds(3.1);
        Assert.True(capsule.IsDestroyed);
    }

    [Fact]
    public void A_cold_cannon_lets_a_laser_capsule_by()
    {
        Level(CannonLevel);
        UntilTheBeamBurns();
        Assert.True(_runner.RunUntil(() => _engine.Find(CannonPaths.FirstBeam) is null, 8), "the beam never went out");
        var capsule = DropOnBeam(CapsuleKind.GreenLaser);
        Assert.True(_runner.RunUntil(() => capsule.Position.Y < _engine.Find(CannonPaths.First)!.Position.Y - 0.3f, 2), "the capsule did not fall through");
        Assert.True(Catchable(capsule));
    }

    [Theory]
    // The starfield's mother ship is an enemy's; the space station's undocks as a friend.
    [InlineData(22, true)]
    [InlineData(89, false)]
    public void An_enemy_s_mother_ship_flickers_and_a_friend_s_stays_in_sight(int level, bool enemy)
    {
        Level(level);
        var ship = _engine.FindComponent<elegirTrigger>()!.GetComponent<SpriteRenderer>()!;
        var hidden = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            _runner.RunFrames(1);
            if (!ship.Visible) hidden++;
        }
        Assert.Equal(enemy, hidden > 0);
        // Its blinks are short: the ship is in sight most of the time.
        Assert.InRange(hidden, 0, 40);
    }

    [Fact]
    public void The_twinkle_under_the_score_spins_once_few_targets_are_left()
    {
        Level(1);
        var twinkle = _engine.Find(LevelPaths.HudPanel + "/estrellaFinal")!;
        var targets = BricksManager_2.Instance!;
        targets.EnemigosRestantes = HudBuilder.FewTargets + 1;
        var before = twinkle.Transform.Angle;
        _runner.RunFrames(10);
        Assert.Equal(before, twinkle.Transform.Angle);

        targets.EnemigosRestantes = HudBuilder.FewTargets;
        _runner.RunFrames(10);
        Assert.NotEqual(before, twinkle.Transform.Angle);
    }

    [Fact]
    public void The_pause_panel_s_sign_breathes_while_the_game_stands_still_and_one_line_says_how_to_resume()
    {
        Level(1);
        _runner.PressKey(Platform.Input.Key.P);
        _runner.RunFrames(1);
        Assert.Equal(0f, _engine.Time.TimeScale);
        var sign = _engine.Find("CanvasPausa/pausa/respira")!;
        var sizes = new HashSet<float>();
        for (var i = 0; i < 8; i++)
        {
            _runner.RunSeconds(0.1);
            sizes.Add(MathF.Round(sign.Transform.LocalScale.X, 3));
        }
        Assert.True(sizes.Count > 4, "the sign stood still while paused");
        var lines = new[] { "espanol", "ingles" }.Where(l => _engine.Find("CanvasPausa/pausa/pista/" + l) is not null).ToList();
        Assert.Equal(["ingles"], lines);
    }

    public enum Pool { Good, Bad }

    [Theory]
    [InlineData(Pool.Good, CapsuleKind.Extend, "colectableBueno", 1)]
    [InlineData(Pool.Good, CapsuleKind.Coin, "sonidoMoneda", 1)]
    [InlineData(Pool.Bad, CapsuleKind.Fast, "colectableMalo", -1)]
    public void A_caught_capsule_of_the_level_s_pools_sounds_its_kind_and_moves_the_skill_points(Pool pool, CapsuleKind kind, string sound, int skill)
    {
        // Level 1's pools: extend and coin among the good capsules, fast the bad one.
        Level(1);
        var profile = DataManager.Instance!;
        profile.collectables = 5;
        var capsules = CollectablesManager.Instance!;
        var template = (pool == Pool.Good ? capsules.AvailableBuffs : capsules.AvailableDebuffs).Single(t => t.Name == "capsule_" + kind);
        // Straight onto the paddle, before the ball is launched, so no return of the ball counts a skill point.
        _engine.Instantiate(template, Paddle.Instance!.Transform.Position + new Vector3(0, 0.1f, 0));
        _runner.RunFrames(3);
        Assert.Equal(5 + skill, profile.collectables);
        Assert.Contains(_engine.Audio.Voices.ToArray(), v => v.Clip.Name.EndsWith(sound, StringComparison.Ordinal));
    }
}
