/*
 * Enabling the object starts a sequence that shows one frame at a time and ends with the frames
 * hidden; disabling it cuts the sequence short and hides them too.
 */
using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.playfield;

/// <summary>A three-frame marker that blinks a few times each time it is switched on.</summary>
public sealed class areaJuego : SceneScript
{
    /// <summary>
    /// One pass takes four steps, so with the default settings a run lasts 2 x 4 x 0.1 = 0.8 s.
    /// </summary>
    static readonly int[] FrameOrder = [0, 1, 2, 1];

    public SceneObject?[] areajuego = new SceneObject?[3];
    public int repeticiones = 2;
    public float intervalo = 0.1f;

    protected override void OnEnable() => StartSequence(ActivarAreaJuego());

    protected override void OnDisable()
    {
        StopAllSequences();
        foreach (var frame in areajuego) frame.Alive()?.SetActive(false);
    }

    public IEnumerator ActivarAreaJuego()
    {
        for (var pass = 0; pass < repeticiones; pass++)
        {
            foreach (var shown in FrameOrder)
            {
                ShowOnly(shown);
                yield return new WaitForSeconds(intervalo);
            }
        }
        for (var i = 0; i < 3; i++) Frame(i)?.SetActive(false);
    }

    void ShowOnly(int shown)
    {
        for (var i = 0; i < 3; i++) Frame(i)?.SetActive(i == shown);
    }

    /// <summary>
    /// A slot that is missing, empty or holds a dead object gives null, which the callers skip.
    /// </summary>
    SceneObject? Frame(int index) => index < areajuego.Length ? areajuego[index].Alive() : null;
}
