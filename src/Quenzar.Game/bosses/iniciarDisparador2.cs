using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.bosses;

/// <summary>
/// Boss 4 arms its weapons one by one, 2.5 s apart from the level's start: the left laser, the right laser, the
/// first gun, the second gun. It stands fully armed after 10 s.
/// </summary>
public sealed class iniciarDisparador2 : SceneScript
{
    public const string Disparador1Path = "railesBoss4/boss4/Bones/cuerpo_/ametralladora_/disparador1";
    public const string Disparador2Path = "railesBoss4/boss4/Bones/cuerpo_/ametralladora_/disparador2";
    public const string LaserDrPath = "railesBoss4/boss4/Bones/cuerpo_/ametralladora_/laserDr";
    public const string LaserIzPath = "railesBoss4/boss4/Bones/cuerpo_/ametralladora_/laserIz";
    public const float StageSeconds = 2.5f;

    public SceneObject? disparador1;
    public SceneObject? disparador2;
    public SceneObject? laserDr;
    public SceneObject? laserIz;

    protected override void Start()
    {
        disparador1 = Find(Disparador1Path);
        disparador2 = Find(Disparador2Path);
        laserDr = Find(LaserDrPath);
        laserIz = Find(LaserIzPath);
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
