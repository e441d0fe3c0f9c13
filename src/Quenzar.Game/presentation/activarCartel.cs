using System.Collections;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.presentation;

/// <summary>
/// The points panel at the end of a level. While no target is left, the balls lose their colliders each physics
/// step so that nothing can touch them any more; the panel, then the stars display, appear once.
/// </summary>
public sealed class activarCartel : SceneScript
{

    public SceneObject? cartelPuntos;
    public SceneObject? EstrellasManager;
    public float tiempoMostrarCartel;

    bool _mostrado;

    protected override void Start()
    {
        cartelPuntos = Find(LevelPaths.Board);
        EstrellasManager = Find(LevelPaths.StarsManager);
        cartelPuntos?.SetActive(false);
        EstrellasManager?.SetActive(false);
    }

    protected override void FixedUpdate()
    {
        // Only exactly 0: a counter driven below 0 (a boss that counts itself twice) does not end the level here.
        if (BricksManager_2.Instance is not { EnemigosRestantes: 0 }) return;
        if (BallsManager.Instance is { } balls)
        {
            foreach (var ball in balls.Balls)
                if (ball.Alive()?.GetComponent<CircleCollider>() is { } collider) collider.Enabled = false;
        }
        if (_mostrado) return;
        _mostrado = true;
        StartSequence(Mostrar());
    }

    IEnumerator Mostrar()
    {
        yield return new WaitForSeconds(tiempoMostrarCartel);
        cartelPuntos.Alive()?.SetActive(true);
        yield return null;
        EstrellasManager.Alive()?.SetActive(true);
    }
}
