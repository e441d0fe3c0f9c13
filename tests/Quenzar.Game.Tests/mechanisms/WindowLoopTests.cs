/*
 * Checks that gestorVentanasDos opens ten windows in turn, closes them in the same order and
 * starts again, and that without DiezVentanas nothing changes over the same run.
 */
using Quenzar.Game.mechanisms;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.mechanisms.MechanismStage;

namespace Quenzar.Game.Tests.mechanisms;

public class WindowLoopTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ten_windows_open_one_by_one_then_close_one_by_one_for_ever_and_stay_as_they_are_without_the_flag(bool diezVentanas)
    {
        SceneObject[] windows = null!;
        using var stage = new BehaviourStage(s =>
        {
            windows = Row(s, "ventana", 20, obj => obj % 2 == 1);
            var script = s.Object("gestorVentanasDos").Add(new gestorVentanasDos { DiezVentanas = diezVentanas, velocidadVentanas = Step });
            Wire(script, windows);
        }, FrameTime);

        // Two full cycles of 20 steps take 640 frames; the one extra frame catches step 40, which
        // opens the first window for the third time.
        var changes = Changes(stage, windows, 2 * 20 * StepFrames + 1);
        if (!diezVentanas)
        {
            Assert.Empty(changes);
            return;
        }
        var expected = new List<(long, int, bool)>();
        for (var step = 0; step <= 2 * 20; step++)
        {
            // Step 13 is window 3 closing in frame 1 + 16 * 13 = 209: object 7, the closed look,
            // is shown and object 8 hidden.
            var window = step % 10;
            var open = step % 20 < 10;
            var frame = 1L + StepFrames * step;
            expected.Add((frame, 2 * window + 1, !open));
            expected.Add((frame, 2 * window + 2, open));
        }
        Assert.Equal(expected, changes);
    }
}
