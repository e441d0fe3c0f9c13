using Quenzar.Game.mechanisms;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.mechanisms.MechanismStage;

namespace Quenzar.Game.Tests.mechanisms;

public class RunningLightTests
{
    /// <summary>The script, how many objects it has, and the objects each step of its cycle lights, by number.</summary>
    public static TheoryData<string, int, int[][]> Rows() => new()
    {
        { "secuenciaBricks", 15, Enumerable.Range(1, 15).Select(i => new[] { i }).ToArray() },
        { "secuenciaBricks diezPiezas", 15, Enumerable.Range(1, 10).Select(i => new[] { i }).ToArray() },
        { "secuenciaQuinceBricks", 15, Enumerable.Range(1, 15).Select(i => new[] { i }).ToArray() },
        { "secuenciaBrickDeathRetro", 10, [[1, 6], [2, 7], [3, 8], [4, 9], [5, 10]] },
    };

    static SceneScript Place(string kind) => kind switch
    {
        "secuenciaBricks" => new secuenciaBricks { pausaCoroutina = Step },
        "secuenciaBricks diezPiezas" => new secuenciaBricks { pausaCoroutina = Step, diezPiezas = true },
        "secuenciaQuinceBricks" => new secuenciaQuinceBricks { pausaCoroutina = Step },
        "secuenciaBrickDeathRetro" => new secuenciaBrickDeathRetro { pausaCoroutina = Step },
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_step_lights_its_objects_alone_for_the_pause_and_the_cycle_comes_round_again(string kind, int count, int[][] steps)
    {
        SceneObject[] row = null!;
        // Every object starts shown but 12 and 14, so objects outside the cycle show whether they were touched.
        static bool SceneState(int obj) => obj is not (12 or 14);
        using var stage = new BehaviourStage(s =>
        {
            row = Row(s, "brick", count, SceneState);
            var script = s.Object("secuencia").Add(Place(kind));
            Wire(script, row);
        }, FrameTime);
        var inCycle = steps.SelectMany(step => step).ToHashSet();

        for (var frame = 1; frame <= 2 * steps.Length * StepFrames + StepFrames; frame++)
        {
            stage.Frames(1);
            var lit = steps[(frame - 1) / StepFrames % steps.Length];
            for (var obj = 1; obj <= count; obj++)
            {
                var expected = inCycle.Contains(obj) ? lit.Contains(obj) : SceneState(obj);
                Assert.True(expected == row[obj - 1].ActiveSelf, $"frame {frame}: brick{obj} should be {(expected ? "shown" : "hidden")}");
            }
        }
    }

    /// <summary>A brick broken while lit finishes its end and is gone; hidden mid-end it would come back, broken, at its next turn.</summary>
    [Fact]
    public void A_brick_broken_in_the_row_plays_its_end_and_is_gone()
    {
        SceneObject[] row = null!;
        Quenzar.Game.playfield.Brick broken = null!;
        using var stage = new BehaviourStage(s =>
        {
            s.Object("BricksManager_2").Add(new Quenzar.Game.playfield.BricksManager_2 { EnemigosRestantes = 10, EnemigosTotales = 10 });
            row = Row(s, "brick", 10, _ => true);
            broken = row[0].Add(new Quenzar.Game.playfield.Brick { Hitpoints = 1 });
            Wire(s.Object("secuencia").Add(new secuenciaBrickDeathRetro { pausaCoroutina = Step }), row);
        }, FrameTime);
        stage.Frames(1);
        Assert.True(row[0].ActiveSelf);
        broken.TakeDamage(false);
        // Its pair's turn ends a quarter of a second later; its end lasts a second.
        stage.Frames(StepFrames * 5);
        Assert.True(row[0].IsDestroyed, "the broken brick never finished its end");
    }
}
