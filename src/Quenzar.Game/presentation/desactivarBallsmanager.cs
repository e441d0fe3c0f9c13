using System.Collections;
using Quenzar.Game.paths;
using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

/// <summary>Puts the ball manager away one frame after the level starts: the balls wait for the start panel.</summary>
public sealed class desactivarBallsmanager : SceneScript
{
    public SceneObject? BallsManager;

    protected override void Awake() => BallsManager = Find(LevelPaths.BallsManager);

    protected override void Start() => StartSequence(Desactivar());

    IEnumerator Desactivar()
    {
        yield return null;
        BallsManager.Alive()?.SetActive(false);
    }
}
