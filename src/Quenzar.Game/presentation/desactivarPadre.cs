using Quenzar.Game.paths;
using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

/// <summary>
/// In a level without a start panel, play begins at once: the paddle, its steering bar and the ball manager
/// are shown and the ball holder of the start panel is put away.
/// </summary>
public sealed class desactivarPadre : SceneScript
{
    public SceneObject? Paddle;
    public SceneObject? CanvasScrollbar;
    public SceneObject? BallsManager;
    public SceneObject? sostenedorBola;

    protected override void Awake()
    {
        Paddle = Find(LevelPaths.Paddle);
        CanvasScrollbar = Find(LevelPaths.SteeringBar);
        BallsManager = Find(LevelPaths.BallsManager);
        sostenedorBola = Find(LevelPaths.BallHolder);
    }

    protected override void Start()
    {
        Paddle.Alive()?.SetActive(true);
        CanvasScrollbar.Alive()?.SetActive(true);
        BallsManager.Alive()?.SetActive(true);
        sostenedorBola.Alive()?.SetActive(false);
    }
}
