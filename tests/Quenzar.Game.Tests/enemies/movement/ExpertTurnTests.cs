/*
 * Tests rotarObjetoExpert, which turns an object one way for a drawn time at a drawn speed, then
 * reverses with new draws. The test steps the stage frame by frame and cuts the run into spells
 * wherever the direction flag flips. For each finished spell it keeps the direction, speed,
 * planned time and angle turned, and checks them at the end.
 */
using Quenzar.Game.enemies.movement;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.enemies.movement;

public class ExpertTurnTests
{
    [Fact]
    public void The_expert_turner_changes_way_after_each_drawn_time_at_a_new_drawn_speed()
    {
        SceneObject wheel = null!;
        rotarObjetoExpert turner = null!;
        using var stage = new BehaviourStage(s =>
        {
            wheel = s.Object("rueda");
            turner = wheel.Add(new rotarObjetoExpert());
        }, MoverStage.FrameTime);
        stage.Frames(1);

        var spells = new List<(bool Clockwise, float Speed, float Seconds)>();
        var turns = new List<float>();
        var turned = 0f;
        var frames = 0;
        for (var f = 0; f < 64 * 60 && spells.Count < 4; f++)
        {
            // Read before the frame runs, because the frame that flips the direction also draws
            // the next spell's values.
            var way = turner.sentidoRotacion;
            var speed = turner.velocidad;
            var seconds = turner.tiempoElegir;
            var angle = wheel.Transform.Angle;
            stage.Frames(1);
            frames++;
            // Brings the difference into −180 to 180, so passing 0 does not look like a near full
            // turn: from 359 to 1 gives (−358 + 540) % 360 − 180 = 2.
            var step = (wheel.Transform.Angle - angle + 540f) % 360f - 180f;
            turned += step;
            if (turner.sentidoRotacion == way) continue;
            spells.Add((way, speed, seconds));
            turns.Add(turned);
            turned = 0f;
            // Each spell lasts the time drawn for it, to within a frame.
            Assert.InRange(frames / 64f, seconds - 2f / 64, seconds + 2f / 64);
            frames = 0;
        }

        // The turning signs are compared with the first spell's own, so the test asks for
        // alternation without fixing which sign goes with the flag.
        Assert.Equal(new[] { true, false, true, false }, spells.Select(s => s.Clockwise));
        // The object turns one way, then the other.
        Assert.Equal(new[] { 1, -1, 1, -1 }.Select(sign => sign * MathF.Sign(turns[0])), turns.Select(t => MathF.Sign(t)));
        Assert.All(spells, s => Assert.InRange(s.Speed, 10f, 20f));
        Assert.All(spells, s => Assert.InRange(s.Seconds, 5f, 10f));
        Assert.True(spells.Select(s => s.Speed).Distinct().Count() > 1, "each spell draws its own speed");
    }
}
