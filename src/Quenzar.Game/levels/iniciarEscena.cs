using Quenzar.Game.paths;
using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>
/// Stages a level's first moments: the paddle, its steering bar and the balls manager stay away and the ball
/// holder shows, until a few hundredths of a second have passed; then they swap once and this object goes.
/// It finds its objects when created, so the scene must create them (active) before this script's object.
/// </summary>
public sealed class iniciarEscena : SceneScript
{
    /// <summary>The staging lasts until the accumulated frame time is past this (scaled seconds).</summary>
    public const float Espera = 0.04f;

    public SceneObject? Paddle;
    public SceneObject? CanvasScrollbar;
    public SceneObject? BallsManager;
    public SceneObject? sostenedorBola;
    public float tiempo;

    protected override void Awake()
    {
        BallsManager = Find(LevelPaths.BallsManager);
        Paddle = Find(LevelPaths.Paddle);
        CanvasScrollbar = Find(LevelPaths.SteeringBar);
        sostenedorBola = Find(LevelPaths.BallHolder);
    }

    protected override void Start()
    {
        Paddle.Alive()?.SetActive(false);
        CanvasScrollbar.Alive()?.SetActive(false);
        BallsManager.Alive()?.SetActive(false);
        sostenedorBola.Alive()?.SetActive(true);
    }

    protected override void Update()
    {
        tiempo += Time.DeltaTime;
        if (tiempo <= Espera) return;
        Paddle.Alive()?.SetActive(true);
        CanvasScrollbar.Alive()?.SetActive(true);
        BallsManager.Alive()?.SetActive(true);
        sostenedorBola.Alive()?.SetActive(false);
        SceneObject.SetActive(false);
    }
}
