/*
 * Drops a ball on a respuestaBola surface and checks the velocity it leaves with, for each spread
 * setting and for hits from above and below. SurfaceLevel builds the playfield with the surface,
 * launches the ball, and offers HitAt to drop it at a chosen distance from the centre. Expected
 * speeds are forces multiplied by one physics step. The last test follows the flags that select
 * the spread until they fall back to normal.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

public class ResponseSurfaceTests
{
    const float SurfaceY = 2f;
    /// <summary>
    /// Length of one physics step in seconds. A force acting for one step on a mass of 1 adds force
    /// × 0.02 to the velocity, so 250 gives 5.
    /// </summary>
    const float Step = 0.02f;

    sealed class SurfaceLevel : IDisposable
    {
        public SurfaceLevel()
        {
            World = new PlayfieldWorld(configure: w =>
            {
                var surface = w.Engine.CreateObject("surface");
                // The centre sits at x = 0.2 rather than 0, so a spread measured from the world
                // origin instead of the surface would give wrong numbers.
                surface.Position = new Vector3(0.2f, SurfaceY, 0f);
                surface.Add(new BoxCollider { Size = new Vector2(2f, 0.2f), Material = PhysicsMaterial.Elastic });
                Surface = surface.Add(new respuestaBola());
            });
            World.LaunchByItself();
            // Lets the launch force act before the test takes the ball.
            World.Frames(3);
        }

        public PlayfieldWorld World { get; }
        public respuestaBola Surface { get; private set; } = null!;

        /// <summary>Drops the ball onto the top of the surface at a distance right of its centre; returns how it leaves.</summary>
        public Vector2 HitAt(float offset)
        {
            var body = World.Drop(World.FirstBall, new Vector2(0.2f + offset, SurfaceY + 0.4f), new Vector2(0f, -5f));
            // The ball arrives at -5, so passing +4 means it has been turned round. The limit lies
            // below the expected 5 to leave room for rounding.
            Assert.True(World.Runner.RunUntil(() => body.Velocity.Y > 4f, 0.5), "the ball never came off the surface");
            return body.Velocity;
        }

        public void Dispose() => World.Dispose();
    }

    /// <summary>
    /// The sideways force is the offset times a factor: 75 for slow, 200 for normal and 600 for
    /// fast. So 0.5 gives 37.5, 100 and 300, and -0.4 at normal gives -80. The upward force stays
    /// 250 throughout.
    /// </summary>
    [Theory]
    [InlineData("slow", 0.5f, 37.5f)]
    [InlineData("normal", 0.5f, 100f)]
    [InlineData("fast", 0.5f, 300f)]
    [InlineData("normal", -0.4f, -80f)]
    [InlineData("fast", 0f, 0f)]
    public void The_surface_sends_the_ball_up_with_the_launch_force_and_spreads_it_by_the_distance_from_its_centre(string spread, float offset, float side)
    {
        using var level = new SurfaceLevel();
        // "normal" calls neither method, which tests the setting the surface starts with.
        if (spread == "slow") level.Surface.Capsula_Lenta();
        if (spread == "fast") level.Surface.Capsula_Rapida();
        var velocity = level.HitAt(offset);
        Assert.Equal(side * Step, velocity.X, 2);
        Assert.Equal(250f * Step, velocity.Y, 3);
    }

    [Fact]
    public void A_ball_meeting_the_surface_from_below_bounces_off_instead_of_being_pressed_against_it()
    {
        using var level = new SurfaceLevel();
        // The ball rises at 5 from 0.4 below the centre. An upward push on this contact would hold
        // it against the underside, so the test wants it moving down first and still well below
        // 0.3 s later.
        var body = level.World.Drop(level.World.FirstBall, new Vector2(0.5f, SurfaceY - 0.4f), new Vector2(0.5f, 5f));
        Assert.True(level.World.Runner.RunUntil(() => body.Velocity.Y < -4f, 0.5), "the ball stayed against the surface");
        level.World.Seconds(0.3);
        Assert.True(body.Transform.Position.Y < SurfaceY - 0.5f, "the ball came back up to the surface");
    }

    [Fact]
    public void A_capsule_spread_sets_its_flag_alone_and_returns_to_normal_ten_seconds_later()
    {
        using var level = new SurfaceLevel();
        var surface = level.Surface;
        Assert.Equal((false, true, false), (surface.velocidadLenta, surface.velocidadNormal, surface.velocidadRapida));

        // Two capsules in a row: the later one has to clear the flag of the earlier, leaving
        // exactly one set.
        surface.Capsula_Rapida();
        surface.Capsula_Lenta();
        Assert.Equal((true, false, false), (surface.velocidadLenta, surface.velocidadNormal, surface.velocidadRapida));
        level.World.Seconds(9.9);
        Assert.True(surface.velocidadLenta);
        level.World.Seconds(0.2);
        Assert.Equal((false, true, false), (surface.velocidadLenta, surface.velocidadNormal, surface.velocidadRapida));
        // A real hit shows that the bounce itself is normal again, not just the flags: 200 × 0.5 ×
        // 0.02 = 2.
        Assert.Equal(100f * Step, level.HitAt(0.5f).X, 2);
    }
}
