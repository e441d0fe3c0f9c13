using System.Collections;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.achievements;

/// <summary>
/// The "started playing" achievement: given <see cref="tiempo"/> seconds of game time after the first frame of
/// the scene that holds it. Leaving the scene sooner gives nothing; the next visit waits afresh.
/// </summary>
public sealed class gestorLogroIntro : SceneScript
{
    public int logroStartPlaying;
    /// <summary>Set before the first frame; the first frame clears it and starts the wait.</summary>
    public bool controlLogro;
    public float tiempo = 2f;

    protected override void Start()
    {
        AchievementFlag.Load(Engine.Store, ref logroStartPlaying, StoreKeys.LogroStartPlaying);
        controlLogro = true;
    }

    protected override void Update()
    {
        if (!controlLogro) return;
        controlLogro = false;
        StartSequence(EsperarLogro());
    }

    IEnumerator EsperarLogro()
    {
        yield return new WaitForSeconds(tiempo);
        DarLogro();
    }

    public void DarLogro() => AchievementFlag.Grant(Engine.Store, ref logroStartPlaying, StoreKeys.LogroStartPlaying);
}
