/*
 * Checks two scripts that need no route: one eases an object toward a target in the plane, the
 * other pulses an object's scale. Each test builds its scene in the BehaviourStage callback, runs
 * it in frames of 1/64 second, and compares the transform with figures worked out by hand. The
 * follower must move while the time scale is zero, and the pulse is sampled after every frame so
 * its rests can be counted.
 */
using System.Numerics;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.enemies.movement.MoverStage;

namespace Quenzar.Game.Tests.enemies.movement;

public class FollowAndPulseTests
{
    [Fact]
    public void A_follower_keeps_closing_in_on_the_plane_while_the_game_is_paused()
    {
        SceneObject follower = null!, drifter = null!;
        using var stage = new BehaviourStage(s =>
        {
            var target = Marker(s, "Paddle", 4f, 2f);
            target.Transform.Position = new Vector3(4f, 2f, 5f);
            follower = s.Object("ojo");
            follower.Transform.Position = new Vector3(0, 0, 3f);
            follower.Add(new seguirTarget { target = target, speed = 2f });
            // A mover on the game's clock, to show the pause holds everything else.
            drifter = s.Object("nube");
            drifter.Add(new movimientoSencillo { velocidadMovimiento = 1f });
        }, FrameTime);
        stage.Engine.Time.TimeScale = 0f;
        stage.Frames(1);
        // The follower covers a share of the remaining gap each frame, speed times frame time:
        // 2/64 = 0.03125, so X goes from 0 to 0.125 and Y to 0.0625. Z drops from 3 to 0 in the
        // same frame, whatever the target's depth of 5.
        var t = 2f / 64;
        Assert.Equal(4f * t, follower.Transform.Position.X, 1e-5f);
        Assert.Equal(2f * t, follower.Transform.Position.Y, 1e-5f);
        Assert.Equal(0f, follower.Transform.Position.Z);

        // The gap shrinks by a factor of 31/32 a frame, so after 321 frames about 0.00015 of the 4
        // units is left, hence a tolerance instead of equality.
        stage.Frames(64 * 5);
        Assert.Equal(4f, follower.Transform.Position.X, 1e-3f);
        Assert.Equal(2f, follower.Transform.Position.Y, 1e-3f);
        Assert.Equal(Vector3.Zero, drifter.Transform.Position);
    }

    [Theory]
    [InlineData(true, 1.5f, 1f)]
    [InlineData(false, 1f, 0.5f)]
    public void A_pulse_grows_or_shrinks_to_its_size_rests_goes_back_to_one_and_rests_again(bool ampliar, float high, float low)
    {
        SceneObject body = null!;
        using var stage = new BehaviourStage(s =>
        {
            body = s.Object("corazon");
            body.Add(new escalarObjeto
            {
                ampliar = ampliar, factorDeCrecimiento = 1f, ampliarTamano = 1.5f, reducirTamano = 0.5f, tiempoDeEspera = 0.25f,
            });
        }, FrameTime);
        var scales = new List<float>();
        for (var f = 0; f < 64 * 6; f++)
        {
            stage.Frames(1);
            var scale = body.Transform.LocalScale;
            Assert.Equal(scale.X, scale.Y);
            Assert.Equal(scale.X, scale.Z);
            scales.Add(scale.X);
        }
        Assert.Equal(high, scales.Max(), 1e-4f);
        Assert.Equal(low, scales.Min(), 1e-4f);
        // Half a unit at one a second is 32 frames each way, then a quarter second's rest at each end: 96 frames.
        var peaks = scales.Select((s, i) => (s, i)).Where(p => MathF.Abs(p.s - (ampliar ? high : low)) < 1e-4f).Select(p => p.i).ToList();
        // The first 128 frames hold one full cycle and the next move out, so just one rest of
        // about 16 frames falls in them.
        Assert.InRange(peaks.Count(i => i < 96 + 32), 15, 18);
        // The 384 frames sampled are four cycles of 96. The lower bound asks for only three rests,
        // the upper allows four.
        Assert.InRange(peaks.Count, 3 * 15, 4 * 18);
        var firstChange = scales.FindIndex(s => s != 1f);
        Assert.Equal(ampliar, scales[firstChange] > 1f);
    }
}
