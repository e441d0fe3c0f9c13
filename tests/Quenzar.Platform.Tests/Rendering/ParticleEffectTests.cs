/*
 * Runs particle effects frame by frame in a TestWorld and checks their counts, speeds, colours and
 * playing state. The Effect helper adds a configured effect to a new object, and unless
 * PlayOnAwake is off the effect starts right then, so a burst can be counted before any frame has
 * run. A frame is a sixtieth of a second, from which the expected numbers follow.
 */
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Tests.TestSupport;

namespace Quenzar.Platform.Tests.Rendering;

public class ParticleEffectTests
{
    /// <summary>
    /// The position is set before the effect is added because the opening burst is thrown on
    /// adding. Set afterwards, it would come too late for the burst's particles, whose positions
    /// are in world units.
    /// </summary>
    static ParticleEffect Effect(Engine e, ParticleEffect effect, Vector3 position = default)
    {
        var obj = e.CreateObject("fx");
        obj.Position = position;
        return obj.Add(effect);
    }

    [Fact]
    public void A_burst_effect_emits_at_once_lives_out_its_particles_and_then_stops_playing()
    {
        using var world = new TestWorld();
        var fx = Effect(world.Engine, new ParticleEffect
        {
            BurstCount = 12, EmissionRate = 0, Lifetime = 0.5f, Duration = 0.2f, Loop = false, ShapeRadius = 0.3f,
        }, new Vector3(1, 2, 0));

        Assert.True(fx.IsPlaying);
        Assert.Equal(12, fx.ParticleCount);
        foreach (var p in fx.Particles) Assert.InRange(Vector2.Distance(p.Position, new Vector2(1, 2)), 0f, 0.3001f);

        world.Frames(15); // 0.25 s: emission is over, the particles are alive
        Assert.False(fx.IsEmitting);
        Assert.True(fx.IsPlaying);
        Assert.Equal(12, fx.ParticleCount);

        // 31 frames are about 0.517 s, just over the lifetime of 0.5. The effect counts as playing
        // until its last particle is gone, not merely until emission ends.
        world.Frames(16); // past 0.5 s
        Assert.Equal(0, fx.ParticleCount);
        Assert.False(fx.IsPlaying);
    }

    /// <summary>
    /// The slowest speed is StartSpeed * (1 - spread): 3 * (1 - 0.9) = 0.3. With no spread, both
    /// ends are 3.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, 3f)]
    [InlineData(0.9f, 0.3f, 3f)]
    public void A_burst_throws_every_particle_at_its_speed_or_with_a_spread_at_any_speed_down_to_the_spread(float spread, float slowest, float fastest)
    {
        using var world = new TestWorld();
        // MaxParticles is given along with the burst so that all 200 particles fit and none is
        // dropped.
        var fx = Effect(world.Engine, new ParticleEffect
        {
            BurstCount = 200, MaxParticles = 200, EmissionRate = 0, StartSpeed = 3f, SpeedSpread = spread, Lifetime = 1, Loop = false,
        });
        var speeds = fx.Particles.ToArray().Select(p => p.Velocity.Length()).ToArray();
        Assert.All(speeds, v => Assert.InRange(v, slowest - 1e-4f, fastest + 1e-4f));
        // A spread fills the range instead of leaving every particle on one ring.
        if (spread > 0) Assert.True(speeds.Max() - speeds.Min() > 0.8f * (fastest - slowest), $"speeds from {speeds.Min()} to {speeds.Max()}");
    }

    [Fact]
    public void A_looping_effect_emits_at_its_rate_and_bursts_again_each_cycle()
    {
        using var world = new TestWorld();
        var fx = Effect(world.Engine, new ParticleEffect { EmissionRate = 30, BurstCount = 5, Lifetime = 10, Duration = 0.5f, Loop = true });
        Assert.Equal(5, fx.ParticleCount);

        world.Frames(60); // 1 s: two cycles, so two more bursts, and 30 from the rate

        // The first burst of 5, two more of 5 and 30 from the rate make 45. One fewer is allowed
        // for rounding in the rate's running sum. The lifetime of 10 s keeps any particle from
        // dying meanwhile.
        Assert.InRange(fx.ParticleCount, 5 + 2 * 5 + 29, 5 + 2 * 5 + 30);
        Assert.True(fx.IsEmitting);
    }

    [Fact]
    public void Emission_beyond_the_capacity_is_dropped()
    {
        using var world = new TestWorld();
        // The burst alone overfills the 5 places, and the rate offers about 16 more over ten
        // frames. With a lifetime of 5 s no place comes free, so the count stays at the limit.
        var fx = Effect(world.Engine, new ParticleEffect { MaxParticles = 5, BurstCount = 20, EmissionRate = 100, Lifetime = 5 });
        world.Frames(10);
        Assert.Equal(5, fx.ParticleCount);
    }

    [Fact]
    public void Particles_fall_under_gravity_and_fade_over_their_life()
    {
        using var world = new TestWorld();
        var fx = Effect(world.Engine, new ParticleEffect
        {
            BurstCount = 1, EmissionRate = 0, StartSpeed = 0, Lifetime = 1, Gravity = new Vector2(0, -10),
            StartColor = new Color(1, 0, 0, 1), EndColor = new Color(0, 0, 1, 0), Loop = false,
        });

        // Thirty frames are half the lifetime: the speed is -10 * 0.5 = -5, the fall is about
        // 1.25, and each colour channel that changes is halfway between its start and end.
        world.Frames(30);

        var p = fx.Particles[0];
        Assert.Equal(-5f, p.Velocity.Y, 2);
        Assert.True(p.Position.Y < -1f);
        Assert.Equal(0.5f, p.NormalizedAge, 2);
        Assert.Equal(0.5f, p.Color.R, 2);
        Assert.Equal(0.5f, p.Color.B, 2);
        Assert.Equal(0.5f, p.Color.A, 2);
    }

    [Fact]
    public void Stop_lets_particles_live_out_but_stop_and_clear_or_deactivating_removes_them()
    {
        using var world = new TestWorld();
        var fx = Effect(world.Engine, new ParticleEffect { BurstCount = 10, EmissionRate = 50, Lifetime = 5 });

        fx.Stop();
        var count = fx.ParticleCount;
        world.Frames(10);
        // Unlike an effect that runs out by itself, a stopped one no longer counts as playing
        // although its particles are still alive.
        Assert.False(fx.IsPlaying);
        Assert.Equal(count, fx.ParticleCount);

        fx.Stop(clear: true);
        Assert.Equal(0, fx.ParticleCount);

        fx.Play();
        // Play throws the burst at once, without waiting for a frame, and the cleared particles do
        // not come back with it.
        Assert.Equal(10, fx.ParticleCount);
        fx.SceneObject.SetActive(false);
        Assert.Equal(0, fx.ParticleCount);
        Assert.False(fx.IsPlaying);
    }

    [Fact]
    public void An_effect_waits_for_Play_unless_it_plays_on_awake_and_replays_when_its_object_comes_back()
    {
        using var world = new TestWorld();
        var waiting = Effect(world.Engine, new ParticleEffect { PlayOnAwake = false, BurstCount = 3 });
        var awake = Effect(world.Engine, new ParticleEffect { PlayOnAwake = true, BurstCount = 3, EmissionRate = 0 });
        world.Frames(5);
        Assert.Equal(0, waiting.ParticleCount);
        Assert.False(waiting.IsPlaying);

        waiting.Play();
        Assert.Equal(3, waiting.ParticleCount);

        // Switching off clears the old particles and switching on bursts anew, so the count is 3
        // and not 6, with no frame in between.
        awake.SceneObject.SetActive(false);
        awake.SceneObject.SetActive(true);
        Assert.Equal(3, awake.ParticleCount);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void A_paused_game_freezes_effects_that_run_in_game_time(bool unscaled, int expectedAfterHalfSecond)
    {
        using var world = new TestWorld();
        var fx = Effect(world.Engine, new ParticleEffect { EmissionRate = 20, Lifetime = 5, UseUnscaledTime = unscaled });
        world.Engine.Time.TimeScale = 0;

        world.Frames(30);

        // In unscaled time, 20 a second for 0.5 s gives 10, with one fewer allowed for rounding.
        // In game time the scale of 0 means no time passes, and as a count cannot be negative,
        // only 0 fits the range.
        Assert.InRange(fx.ParticleCount, expectedAfterHalfSecond - 1, expectedAfterHalfSecond);
    }

    [Fact]
    public void The_same_seed_gives_the_same_sparks()
    {
        // Each run has a world of its own and sets no seed, so both start from the same default.
        // The positions are copied out before the world is disposed.
        float[] Run()
        {
            using var world = new TestWorld();
            var fx = Effect(world.Engine, new ParticleEffect { BurstCount = 4, ShapeRadius = 1 });
            var xs = new float[4];
            for (var i = 0; i < 4; i++) xs[i] = fx.Particles[i].Position.X;
            return xs;
        }
        Assert.Equal(Run(), Run());
    }
}
