using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.mechanisms;

/// <summary>
/// The running light of a row of bricks: each step shows its own objects and hides the rest of the row, then
/// waits; after the last step the first comes round again at once. Objects outside the steps are never touched.
/// </summary>
internal static class RunningLights
{
    /// <summary>Runs for ever; <paramref name="pause"/> is read at every step, so a new pause counts from the next.</summary>
    public static IEnumerator Cycle(SceneObject?[][] steps, Func<float> pause)
    {
        while (true)
        {
            foreach (var lit in steps)
            {
                foreach (var step in steps)
                    if (step != lit)
                        foreach (var obj in step) obj.Alive()?.SetActive(false);
                foreach (var obj in lit) obj.Alive()?.SetActive(true);
                yield return new WaitForSeconds(pause());
            }
        }
    }
}
