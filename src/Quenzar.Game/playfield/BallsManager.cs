using System.Collections;
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.playfield;

/// <summary>
/// The balls in play. While the game waits, one ball rides on the paddle until a tap (from 1 s on) or the
/// automatic launch (about 1.55 s) sends it up.
/// </summary>
public sealed class BallsManager : SceneScript
{
    /// <summary>How far above the paddle's centre the waiting ball sits.</summary>
    const float BallRestHeight = 0.27f;

    static BallsManager? _instance;

    public SceneObject? ballPrefab;
    public Ball? initialBall;
    public PhysicsBody? initialBallRb;
    /// <summary>The launch force, also the paddle's normal bounce force.</summary>
    public float initialBallSpeed = 250f;
    public float velocidadLenta;
    public float velocidadRapida;
    /// <summary>The force last given to a ball, reused by pads and kicks that keep the ball's pace.</summary>
    public float velocidadActual;
    public bool lanzarBola;
    public bool puedesLanzar;
    /// <summary>False while the ball waits on the paddle: paddle hits make no sound then.</summary>
    public bool sonidoLanzarBola;

    public static BallsManager? Instance => _instance.Alive();

    public List<Ball> Balls { get; set; } = new();

    protected override void Awake()
    {
        if (Instance is not null)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
    }

    protected override void Start() => InitBall();

    protected override void Update()
    {
        var game = GameManager.Instance;
        if (game is not null && game.IsGameStarted) return;
        sonidoLanzarBola = false;
        var paddle = Paddle.Instance;
        if (paddle is not null && initialBall.Alive() is { } ball) ball.Transform.Position = RestPoint(paddle);

        // Every waiting frame starts its own pair of timers; each runs out on its own, even after the launch.
        StartSequence(YaPuedesLanzar());
        StartSequence(LanzarBola());

        if (puedesLanzar && (Input.PointerDownThisFrame || lanzarBola)) Launch(game, paddle);
    }

    void Launch(GameManager? game, Paddle? paddle)
    {
        paddle?.juegoEmpezado = true;
        if (initialBallRb.Alive() is { } body)
        {
            body.IsKinematic = false;
            body.AddForce(new Vector2(0f, initialBallSpeed));
        }
        velocidadActual = initialBallSpeed;
        game?.IsGameStarted = true;
        sonidoLanzarBola = true;
        soundFXManager.Instance?.GolpePala();
        barraSeguro.Instance?.AbrirBarra();
        puedesLanzar = false;
    }

    public IEnumerator YaPuedesLanzar()
    {
        yield return new WaitForSeconds(1f);
        puedesLanzar = true;
        yield return new WaitForSeconds(2.5f);
        puedesLanzar = false;
    }

    public IEnumerator LanzarBola()
    {
        yield return new WaitForSeconds(1.55f);
        lanzarBola = true;
        yield return new WaitForSeconds(0.1f);
        lanzarBola = false;
    }

    /// <summary>Lays one waiting ball on the paddle; it becomes the only ball in play.</summary>
    public void InitBall()
    {
        Balls = new List<Ball>();
        initialBall = null;
        initialBallRb = null;
        if (ballPrefab.Alive() is not { } template) return;
        var paddle = Paddle.Instance;
        var at = paddle is null ? new Vector3(0f, BallRestHeight, 0f) : RestPoint(paddle);
        var copy = Instantiate(template, at);
        initialBall = copy.GetComponent<Ball>();
        initialBallRb = copy.GetComponent<PhysicsBody>();
        if (initialBall is not null) Balls.Add(initialBall);
    }

    /// <summary>Adds launched balls at a point, straight up with the launch force (the multi-ball power-up).</summary>
    public void SpawnBalls(Vector3 position, int count, bool isLightningBall)
    {
        if (ballPrefab.Alive() is not { } template) return;
        for (var i = 0; i < count; i++)
        {
            var copy = Instantiate(template, position);
            var ball = copy.GetComponent<Ball>();
            if (isLightningBall) ball?.StartLightningBall();
            if (copy.GetComponent<PhysicsBody>() is { } body)
            {
                body.IsKinematic = false;
                body.AddForce(new Vector2(0f, initialBallSpeed));
            }
            velocidadActual = initialBallSpeed;
            if (ball is not null) Balls.Add(ball);
        }
    }

    /// <summary>Removes every ball and lays a new one on the paddle.</summary>
    public void ResetBalls()
    {
        var balls = new List<Ball>(Balls);
        foreach (var ball in balls)
            if (ball.Alive() is { } live) Destroy(live.SceneObject);
        InitBall();
    }

    static Vector3 RestPoint(Paddle paddle)
    {
        var p = paddle.Transform.Position;
        return new Vector3(p.X, p.Y + BallRestHeight, 0f);
    }
}
