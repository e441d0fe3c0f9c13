using System.Numerics;
using Quenzar.Game.paths;
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>
/// The level's count of targets left. Bricks, enemies and bosses count it down; the first frame it is at 0 or
/// below, the level-end display runs, once.
/// </summary>
public sealed class BricksManager_2 : SceneScript
{
    static BricksManager_2? _instance;

    public int EnemigosRestantes;
    public int EnemigosTotales;
    /// <summary>A normal level ends on the stage-clear rails with fireworks; special levels bring their own end.</summary>
    public bool nivelNormal;
    /// <summary>True until the level end has run.</summary>
    public bool finNivel = true;
    public SceneObject? Paddle;
    public SceneObject? CanvasScrollbar;
    public SceneObject? railesStageClear;
    public SceneObject? Fireworks;

    public static BricksManager_2? Instance => _instance.Alive();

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
        if (!nivelNormal) return;
        Paddle = Find(LevelPaths.Paddle);
        CanvasScrollbar = Find(LevelPaths.SteeringBar);
        railesStageClear = Find(LevelPaths.StageClearBanner);
        Fireworks = Find(LevelPaths.Fireworks);
        railesStageClear?.SetActive(false);
        Fireworks?.SetActive(false);
    }

    protected override void Update()
    {
        if (!finNivel || EnemigosRestantes > 0) return;
        finNivel = false;
        EnemigosRestantes = 0;
        foreach (var lantern in Engine.FindAllWithTag(enemies.interaccionLinterna.LanternTag))
            lantern.GetComponent<enemies.interaccionLinterna>()?.ForzarEncendido();
        if (musicManager.Instance is { } music)
        {
            music.StopTheCoroutine();
            music.miAudio.Alive()?.Stop();
        }
        activarCartelFinal.Instance?.ActivarCartelFinal();
        controladorCortina.Instance?.BajarCortina();
        levels.LevelEndManager.Instance?.DesactivarTodoAlFinal();
        if (!nivelNormal) return;

        Paddle.Alive()?.SetActive(false);
        CanvasScrollbar.Alive()?.SetActive(false);
        railesStageClear.Alive()?.SetActive(true);
        Fireworks.Alive()?.SetActive(true);
        fireworks.Instance?.ActivarFuegos();
        if (BallsManager.Instance is not { } balls) return;
        foreach (var ball in balls.Balls)
        {
            if (ball.Alive()?.GetComponent<Platform.Physics.PhysicsBody>() is not { } body) continue;
            body.Velocity = Vector2.Zero;
            body.IsKinematic = true;
        }
    }
}
