/*
 * Checks rotarObjetoSegun, which slides a parent object sideways while turning its own object, and
 * reverses both after a set time. The scene is run in three spells of 32 frames, half a second
 * each, equal to tiempoRevertir, so each sample falls about where the direction changes. At 1 unit
 * a second the carrier should stand near 0.5, 0 and 0.5 units along its first way.
 */
using System.Numerics;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.enemies.movement;

public class ParasolTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void The_parasol_is_carried_one_way_while_it_turns_and_every_spell_both_go_the_other_way(bool rightToLeft, int firstWay)
    {
        SceneObject carrier = null!, parasol = null!;
        using var stage = new BehaviourStage(s =>
        {
            carrier = s.Object("padre");
            parasol = s.Object("parasol", carrier);
            parasol.Add(new rotarObjetoSegun
            {
                padre = carrier, RightToLeft = rightToLeft, LeftToRight = !rightToLeft,
                velocidad = 1f, velocidadRotacion = 90f, tiempoRevertir = 0.5f,
            });
        }, MoverStage.FrameTime);

        var xs = new List<float>();
        var turns = new List<float>();
        for (var spell = 0; spell < 3; spell++)
        {
            var angle = parasol.Transform.Angle;
            stage.Frames(32);
            xs.Add(carrier.Transform.Position.X);
            turns.Add(Delta(angle, parasol.Transform.Angle));
        }

        Assert.Equal(firstWay * 0.5f, xs[0], 1);
        Assert.Equal(0f, xs[1], 1);
        Assert.Equal(firstWay * 0.5f, xs[2], 1);
        // The turn goes the other way with the travel: about 45 degrees each half second (the first frames start it).
        Assert.All(turns, t => Assert.InRange(MathF.Abs(t), 40f, 46f));
        Assert.True(MathF.Sign(turns[0]) == -MathF.Sign(turns[1]) && MathF.Sign(turns[2]) == MathF.Sign(turns[0]), string.Join(", ", turns));
    }

    /// <summary>
    /// Gives the signed short way round between two angles, so a wrap past 360 does not look like a
    /// big turn. From 350 to 10 the difference is -340, which becomes 20. The remainder lies
    /// strictly between -360 and 360, so one correction is enough.
    /// </summary>
    static float Delta(float from, float to)
    {
        var d = (to - from) % 360f;
        return d > 180f ? d - 360f : d < -180f ? d + 360f : d;
    }
}
