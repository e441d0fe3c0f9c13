using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Device;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

public class FreeBallTests
{
    [Theory]
    [InlineData(PlayfieldWorld.DefaultSeed, 5f)]
    [InlineData(2024, 2.5f)]
    [InlineData(-31, 8f)]
    public void A_free_ball_starts_at_the_origin_and_flies_off_at_its_speed_in_the_level_random_direction(int seed, float speed)
    {
        using var world = new PlayfieldWorld(seed: seed);
        var holder = world.Engine.CreateObject("bola");
        holder.Position = new Vector3(1.5f, 2f, 0.5f);
        var body = holder.Add(new PhysicsBody { GravityScale = 0f });
        holder.Add(new bola { velocidad = speed });

        world.Frames(1);
        Assert.Equal(Vector3.Zero, holder.Position);
        // Nothing else in this level draws from the random source, so the ball takes its first point.
        var expected = Vector2.Normalize(new SeededRandom(seed).InsideUnitCircle()) * speed;
        Assert.Equal(expected.X, body.Velocity.X, 4);
        Assert.Equal(expected.Y, body.Velocity.Y, 4);
        Assert.Equal(speed, body.Velocity.Length(), 4);

        // The body itself was moved: it flies on from the origin, not from where it was placed.
        var from = world.Engine.Time.FixedTime;
        world.Frames(6);
        var flown = expected * (float)(world.Engine.Time.FixedTime - from);
        Assert.Equal(flown.X, holder.Position.X, 3);
        Assert.Equal(flown.Y, holder.Position.Y, 3);
    }
}
