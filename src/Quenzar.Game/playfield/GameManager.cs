using Quenzar.Game.inventory;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using UiSlider = Quenzar.Platform.UI.Slider;
using Quenzar.Game.paths;

namespace Quenzar.Game.playfield;

/// <summary>
/// The state of one level: lives left and whether a launched ball is in play. When the last ball in play dies
/// it takes a life, puts the paddle back and either lays a new ball on the paddle or shows the game-over panel.
/// </summary>
public sealed class GameManager : SceneScript
{
    static GameManager? _instance;

    /// <summary>The steering slider; its handle goes back to the middle after a lost life.</summary>
    public SceneObject? Slider;
    /// <summary>Boss levels also clear the boss's hold on the paddle when a life is lost.</summary>
    public bool jefe;
    public SceneObject? gameOverScreen;
    public int AvailibleLives = 3;

    /// <summary>Raised with the lives left after a life is lost, 0 for the last one.</summary>
    public static event Action<int>? OnLiveLost;

    internal static void ClearHandlers() => OnLiveLost = null;

    public static GameManager? Instance => _instance.Alive();

    public int Lives { get; set; }
    public bool IsGameStarted { get; set; }

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
    }

    protected override void Start()
    {
        Slider = Find(LevelPaths.Steering);
        Lives = AvailibleLives;
        Ball.OnBallDeath += OnBallDeath;
        Brick.OnBrickDestruction += OnBrickDestruction;
    }

    protected override void OnDisable()
    {
        Ball.OnBallDeath -= OnBallDeath;
        Brick.OnBrickDestruction -= OnBrickDestruction;
    }

    /// <summary>Once nothing is left to defeat, the ball goes back to the paddle while the level end plays.</summary>
    public void OnBrickDestruction(Brick brick)
    {
        if (BricksManager_2.Instance is not { EnemigosRestantes: <= 0 }) return;
        BallsManager.Instance?.ResetBalls();
        Instance?.IsGameStarted = false;
    }

    /// <summary>Runs once for every ball that dies; only the last ball in play costs a life.</summary>
    public void OnBallDeath(Ball ball)
    {
        var balls = BallsManager.Instance;
        if (balls is not null && balls.Balls.Count > 0) return;

        Lives--;
        var paddle = Paddle.Instance;
        if (jefe) ReleaseBossHold(paddle);
        barraSeguro.Instance?.CerrarBarra();
        paddle?.StopShooting();
        Slider.Alive()?.GetComponent<UiSlider>()?.Value = 0.5f;
        if (paddle is not null)
        {
            paddle.Respawn();
            paddle.StartWidthAnimation(2f);
            paddle.juegoEmpezado = false;
        }
        soundFXManager.Instance?.PerderVida();
        // Each lost life costs a skill point.
        DataManager.Instance?.RestarCollectables(1);
        habilidad.Instance?.ActualizarCollectables();

        // The last life lost is told like any other, so the lives label shows none left under the game-over panel.
        OnLiveLost?.Invoke(Math.Max(Lives, 0));
        if (Lives <= 0)
        {
            gameOverScreen.Alive()?.SetActive(true);
            return;
        }
        balls?.ResetBalls();
        IsGameStarted = false;
    }

    static void ReleaseBossHold(Paddle? paddle)
    {
        // The boss's magic still flying is swept off the field with the lost life.
        bosses.mataMagias.Instance?.ActivarMataMagias();
        soundFXManager.Instance?.PararAudio();
        if (paddle is null) return;
        paddle.bloqueado = false;
        if (paddle.Boss1) paddle.PaddleBloqueado.Alive()?.SetActive(false);
        if (paddle.Boss2) paddle.PaddleBloqueado2.Alive()?.SetActive(false);
        if (paddle.Boss4) paddle.PaddleBloqueado3.Alive()?.SetActive(false);
        if (paddle.Boss5) paddle.PaddleBloqueado4.Alive()?.SetActive(false);
    }

    /// <summary>Loads this level again from the start (the retry button).</summary>
    public void RestartGame() => Engine.Scenes.LoadScene(Engine.Scenes.ActiveScene.BuildIndex);

    public void MostrarGameOver() => gameOverScreen.Alive()?.SetActive(true);
}
