using System.Collections;
using Quenzar.Game.paths;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.bosses;

/// <summary>
/// Boss 4 arms its weapons one by one, 2.5 s apart from the level's start: the left laser, the right laser, the
/// first gun, the second gun. It stands fully armed after 10 s.
/// </summary>
public sealed class iniciarDisparador2 : SceneScript
{
    public const float StageSeconds = 2.5f;

    public SceneObject? disparador1;
    public SceneObject? disparador2;
    public SceneObject? laserDr;
    public SceneObject? laserIz;

    protected override void Start()
    {
        disparador1 = Find(BossPaths.MachineShooter1);
        disparador2 = Find(BossPaths.MachineShooter2);
        laserDr = Find(BossPaths.MachineLaserRight);
        laserIz = Find(BossPaths.MachineLaserLeft);
        disparador1?.SetActive(false);
        disparador2?.SetActive(false);
        laserDr?.SetActive(false);
        laserIz?.SetActive(false);
        StartSequence(nameof(Armar));
    }

    public IEnumerator Armar()
    {
        yield return new WaitForSeconds(StageSeconds);
        laserIz.Alive()?.SetActive(true);
        yield return new WaitForSeconds(StageSeconds);
        laserDr.Alive()?.SetActive(true);
        yield return new WaitForSeconds(StageSeconds);
        disparador1.Alive()?.SetActive(true);
        yield return new WaitForSeconds(StageSeconds);
        disparador2.Alive()?.SetActive(true);
    }
}
