using System.Numerics;
using Quenzar.Game.enemies;
using Quenzar.Game.paths;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.UI;

namespace Quenzar.Game.playfield;

/// <summary>
/// Plays the level as a steady player would, through the player's own input: a finger held on the steering
/// bar slides to put the paddle under the lowest falling ball, a little off its centre so the ball leaves at
/// varied angles, and taps again while a ball waits to be launched.
/// </summary>
public sealed class Autopilot : SceneScript
{
    /// <summary>Seconds a ball may rest in mid-field (let go by the magnet) before the impulse button is pressed.</summary>
    const float RestingSeconds = 0.5f;
    /// <summary>Inner faces of the side walls.</summary>
    const float WallX = 2.6f;
    const string StartPanelTag = "cartelInicio";
    const string StartPanelButton = "Canvas/boton";
    /// <summary>Seconds from the level's start until the start panel has dropped in and can be answered.</summary>
    const float PanelSettleSeconds = 2.4f;
    const float BoardReadingSeconds = 2f;
    /// <summary>Where the finger rests when the level has no steering bar, in screen pixels.</summary>
    const float DefaultFingerY = 150f;
    const float BallRadius = 0.1f;
    /// <summary>How far out along the paddle, as a share of its width, the autopilot dares take a ball.</summary>
    const float AimReach = 0.42f;
    const int TargetDraws = 3;

    /// <summary>How far from the paddle's centre the ball is aimed at; more gives flatter bounces.</summary>
    public float minAimOffset = 0.1f;
    public float maxAimOffset = 0.5f;
    /// <summary>Seconds between taps while a ball waits on the paddle.</summary>
    public float retapInterval = 0.25f;
    /// <summary>Share of returns aimed at something still to clear; the rest leave at a random angle, so play stays varied.</summary>
    public float aimedShare = 0.6f;

    Vector2 _finger;
    bool _fingerDown;
    bool _aiming;
    float _aimOffset;
    float _sinceTap;
    float _resting;
    float _sinceStart;
    float _boardShown;
    bool _collected;
    readonly List<Vector2> _targets = new();
    readonly List<Vector2> _specialTargets = new();
    Action<SceneObject>? _collect;

    protected override void Start()
    {
        var steering = Find(LevelPaths.Steering)?.GetComponent<UiRect>();
        _finger = steering is null ? new Vector2(540f, DefaultFingerY) : steering.GetScreenRect().Center;
    }

    protected override void Update()
    {
        PressPanelButtons();
        var paddle = Paddle.Instance;
        var manager = BallsManager.Instance;
        var camera = Engine.MainCamera;
        if (paddle is null || manager is null || camera is null) return;
        var input = Engine.Input;
        if (!_fingerDown)
        {
            input.QueuePointerDown(_finger);
            _fingerDown = true;
            return;
        }

        var game = GameManager.Instance;
        if (game is null || !game.IsGameStarted)
        {
            _aiming = false;
            _sinceTap += Time.DeltaTime;
            if (_sinceTap < retapInterval) return;
            _sinceTap = 0f;
            input.QueuePointerUp(_finger);
            input.QueuePointerDown(_finger);
            return;
        }

        PressImpulseWhenABallRests(manager.Balls);
        if (!TryLandingX(manager.Balls, paddle, out var landingX))
        {
            _aiming = false;
            return;
        }
        if (!_aiming)
        {
            _aimOffset = ChooseOffset(landingX, paddle, manager);
            _aiming = true;
        }
        var screen = camera.WorldToScreen(new Vector3(landingX - _aimOffset, 0f, 0f));
        _finger = new Vector2(screen.X, _finger.Y);
        input.QueuePointerMove(_finger);
    }

    /// <summary>
    /// Takes the start panel's prize once the panel has dropped in, and goes on to the next level once the end
    /// board offers it: the two presses a player makes around each level.
    /// </summary>
    void PressPanelButtons()
    {
        _sinceStart += Time.DeltaTime;
        // Looked for only while each can be there, so steady play costs no lookups.
        if (!_collected && _sinceStart >= PanelSettleSeconds && Engine.FindWithTag(StartPanelTag) is { } panel
            && panel.FindChild(StartPanelButton) is { ActiveInHierarchy: true } collect)
            _collected = Engine.Ui.Click(collect);
        if (BricksManager_2.Instance is { EnemigosRestantes: > 0 }) return;
        // A player reads the board a moment before going on.
        var next = Find(LevelPaths.NextLevelButton);
        _boardShown = next is null ? 0f : _boardShown + Time.DeltaTime;
        if (next is not null && _boardShown >= BoardReadingSeconds) Engine.Ui.Click(next);
    }

    /// <summary>A ball the magnet let go sits still until the impulse button sends it off, as a player would press it.</summary>
    void PressImpulseWhenABallRests(List<Ball> balls)
    {
        var resting = false;
        for (var i = 0; i < balls.Count && !resting; i++)
            resting = balls[i].Alive()?.GetComponent<PhysicsBody>() is { IsKinematic: false } body && body.Velocity.LengthSquared() < 0.0025f;
        _resting = resting ? _resting + Time.DeltaTime : 0f;
        if (_resting < RestingSeconds || Find(LevelPaths.ImpulseButton) is not { } button) return;
        Engine.Ui.Click(button);
        _resting = 0f;
    }

    /// <summary>
    /// Where on the paddle to take the ball: often so that it leaves toward something still to clear (enemies and
    /// dark lanterns first, as a player goes after what stands apart); otherwise a
    /// fresh random offset on either side, so the ball does not retrace one path for ever.
    /// </summary>
    float ChooseOffset(float landingX, Paddle paddle, BallsManager manager)
    {
        var widest = AimReach * paddle.paddleWidth;
        if (Engine.Random.Value < aimedShare && PickTarget() is { } target)
        {
            var force = manager.velocidadActual > 0f ? manager.velocidadActual : manager.initialBallSpeed;
            var contactY = paddle.Transform.Position.Y + paddle.paddleHeight * 0.5f + BallRadius;
            if (Aim(landingX, contactY, target, force, widest) is { } aimed) return aimed;
        }
        var magnitude = Math.Min(Engine.Random.Range(minAimOffset, maxAimOffset), widest);
        return Engine.Random.Value < 0.5f ? -magnitude : magnitude;
    }

    /// <summary>
    /// The offset that sends a ball taken at <paramref name="x"/> straight at <paramref name="target"/>: the paddle
    /// turns an offset into a sideways push in proportion, so the way out is (push, force). Null when the paddle
    /// cannot give so steep an angle (a way off a side wall only ever needs a steeper one).
    /// </summary>
    internal static float? Aim(float x, float contactY, Vector2 target, float force, float widest)
    {
        var rise = target.Y - contactY;
        if (rise <= 0f) return null;
        var offset = (target.X - x) / rise * force / Paddle.SpreadPerUnit;
        return Math.Abs(offset) <= widest ? offset : null;
    }

    /// <summary>Something still to clear, drawn at random: a boss, enemies and dark lanterns when there are any, else a brick.</summary>
    Vector2? PickTarget()
    {
        _targets.Clear();
        _specialTargets.Clear();
        Engine.WalkAll(_collect ??= Collect);
        var pool = _specialTargets.Count > 0 ? _specialTargets : _targets;
        if (pool.Count == 0) return null;
        // The lowest of a few drawn: low bricks stand in the open more often than those buried above them.
        var pick = pool[Engine.Random.Range(0, pool.Count)];
        for (var i = 1; i < TargetDraws; i++)
        {
            var other = pool[Engine.Random.Range(0, pool.Count)];
            if (other.Y < pick.Y) pick = other;
        }
        return pick;
    }

    void Collect(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        var at = obj.Transform.Position;
        if (obj.CompareTag("Brick") && obj.GetComponent<Brick>() is { vivo: true, Hitpoints: > 0 }) _targets.Add(new Vector2(at.X, at.Y));
        else if (obj.GetComponent<BarEnemy>() is { SigueVivo: true, enemigoRestante: true }) _specialTargets.Add(new Vector2(at.X, at.Y));
        else if (obj.GetComponent<interaccionLinterna>() is { Oscura: true }) _specialTargets.Add(new Vector2(at.X, at.Y));
        // A boss is worth aiming at only while a hit counts, not in the pause after one.
        else if (obj.GetComponent<bosses.boss1cuerpo>() is { PuedeDamage: true, damage: > 0 }) _specialTargets.Add(new Vector2(at.X, at.Y));
    }

    /// <summary>Where the lowest falling ball above the paddle will cross the paddle's top, after the side walls.</summary>
    static bool TryLandingX(List<Ball> balls, Paddle paddle, out float landingX)
    {
        landingX = 0f;
        var found = false;
        var lowest = float.MaxValue;
        var paddleTop = paddle.Transform.Position.Y + paddle.paddleHeight * 0.5f;
        for (var i = 0; i < balls.Count; i++)
        {
            var ball = balls[i].Alive();
            if (ball is null || ball.GetComponent<PhysicsBody>() is not { IsKinematic: false } body) continue;
            var velocity = body.Velocity;
            if (velocity.Y >= 0f) continue;
            var radius = ball.GetComponent<CircleCollider>()?.Radius ?? 0f;
            var position = ball.Transform.Position;
            var contactY = paddleTop + radius;
            if (position.Y < contactY || position.Y >= lowest) continue;
            lowest = position.Y;
            var x = position.X + velocity.X * (position.Y - contactY) / -velocity.Y;
            landingX = Reflect(x, WallX - radius);
            found = true;
        }
        return found;
    }

    /// <summary>Folds a straight-line x back between the walls at ±limit, as the ball's bounces would.</summary>
    static float Reflect(float x, float limit)
    {
        var span = 4f * limit;
        var u = (x + limit) % span;
        if (u < 0f) u += span;
        if (u > 2f * limit) u = span - u;
        return u - limit;
    }
}
