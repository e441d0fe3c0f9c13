using System.Collections;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.mechanisms;

/// <summary>
/// The running light of a row of bricks: each step shows its own objects and hides the rest of the row, then
/// waits; after the last step the first comes round again at once. Objects outside the steps are never touched.
/// </summary>
internal static class RunningLights
{
    /// <summary>
    /// A brick broken in the row is left alone: hidden while it plays its end it would never finish it, and would
    /// come back, broken, at its next turn.
    /// </summary>
    static void Light(SceneObject? obj, bool shown)
    {
        if (obj.Alive() is not { } live || live.GetComponent<Brick>() is { vivo: false }) return;
        live.SetActive(shown);
    }

    /// <summary>Runs for ever; <paramref name="pause"/> is read at every step, so a new pause counts from the next.</summary>
    public static IEnumerator Cycle(SceneObject?[][] steps, Func<float> pause)
    {
        while (true)
        {
            foreach (var lit in steps)
            {
                foreach (var step in steps)
                    if (step != lit)
                        foreach (var obj in step) Light(obj, false);
                foreach (var obj in lit) Light(obj, true);
                yield return new WaitForSeconds(pause());
            }
        }
    }
}
