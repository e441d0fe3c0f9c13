using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.playfield;

/// <summary>
/// An enemy gun. It waits until the level's targets left first drop to its threshold, then drops a bomb every
/// <see cref="tiempoPausaCoroutina"/> seconds until the level is cleared.
/// </summary>
public sealed class instanciarBala : SceneScript
{
    /// <summary>Bomb template (carrying a <see cref="bala"/>); it brings its own falling body.</summary>
    public SceneObject? prefabDisparo;
    /// <summary>The gun starts once the targets left are at this value or below.</summary>
    public int enemigosRestantes;
    public float tiempoPausaCoroutina;
    public bool controlDisparo;
    /// <summary>True until the gun has started, so the firing sequence starts only once.</summary>
    public bool evitarBucle = true;

    protected override void Update()
    {
        if (BricksManager_2.Instance is not { } targets) return;
        if (enemigosRestantes >= targets.EnemigosRestantes) controlDisparo = true;
        if (controlDisparo && evitarBucle)
        {
            controlDisparo = false;
            evitarBucle = false;
            StartSequence(nameof(Disparar));
        }
        if (targets.EnemigosRestantes == 0)
        {
            controlDisparo = false;
            StopSequence(nameof(Disparar));
        }
    }

    /// <summary>One bomb after the pause, from where the gun stands and turned as it is; then the next.</summary>
    public IEnumerator Disparar()
    {
        yield return new WaitForSeconds(tiempoPausaCoroutina);
        if (prefabDisparo.Alive() is { } template) SpawnPool.Spawn(Engine, template, Transform.Position, Transform.Angle);
        StartSequence(nameof(Disparar));
    }
}
