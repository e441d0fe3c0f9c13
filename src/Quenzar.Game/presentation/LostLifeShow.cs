using System.Numerics;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

/// <summary>
/// What a player sees when a life is lost: the ball bursts where it fell, the paddle flashes red three times and
/// the lives label swells and glows red before it settles. Listens to the lost life like the play screen's labels.
/// </summary>
public sealed class LostLifeShow : SceneScript
{
    const float FlashSeconds = 0.9f;
    const int Flashes = 3;
    const float PulseSeconds = 0.7f;
    const float PulseGrowth = 0.45f;
    static readonly Color Hurt = new(1f, 0.25f, 0.2f);

    /// <summary>The burst's template, shown where the last ball fell.</summary>
    public SceneObject? estallido;
    public TextLabel? etiquetaVidas;

    Vector3 _fellAt;
    Color _paddleColour = Color.White;
    Vector2? _labelAt;
    float _flash = float.PositiveInfinity;
    float _pulse = float.PositiveInfinity;
    Action<Ball>? _onBallDeath;
    Action<int>? _onLiveLost;

    /// <summary>Where the play screen keeps its lives label.</summary>

    protected override void Start() => etiquetaVidas ??= Find(LevelPaths.LivesLabel)?.GetComponent<TextLabel>();

    protected override void OnEnable()
    {
        _onBallDeath ??= ball => _fellAt = ball.Transform.Position;
        _onLiveLost ??= _ => Show();
        // Before the game manager's handler, which puts the ball back on the paddle.
        Ball.OnBallDeath += _onBallDeath;
        GameManager.OnLiveLost += _onLiveLost;
    }

    protected override void OnDisable()
    {
        Ball.OnBallDeath -= _onBallDeath;
        GameManager.OnLiveLost -= _onLiveLost;
    }

    void Show()
    {
        if (estallido.Alive() is { } template) Instantiate(template, _fellAt);
        // A flash already under way keeps the colour it found.
        if (_flash >= FlashSeconds && Paddle.Instance?.sr.Alive() is { } paddle) _paddleColour = paddle.Color;
        _flash = 0f;
        _pulse = 0f;
    }

    protected override void Update()
    {
        if (_flash < FlashSeconds)
        {
            _flash += Time.UnscaledDeltaTime;
            // Red on each flash's first half, the paddle's own colour on its second, and its own once done.
            var on = _flash < FlashSeconds && (int)(_flash / (FlashSeconds / Flashes) * 2) % 2 == 0;
            if (Paddle.Instance?.sr.Alive() is { } paddle) paddle.Color = on ? Hurt : _paddleColour;
        }
        if (_pulse < PulseSeconds && etiquetaVidas.Alive() is { } label)
        {
            _pulse += Time.UnscaledDeltaTime;
            var t = Math.Min(_pulse / PulseSeconds, 1f);
            // Up fast, down slowly.
            var swell = t < 0.25f ? t / 0.25f : 1f - (t - 0.25f) / 0.75f;
            var growth = PulseGrowth * swell;
            label.Transform.LocalScale = new Vector3(1f + growth, 1f + growth, 1f);
            // The label reads from its left edge: it grows to the right, never off the screen's edge.
            if (label.GetComponent<UiRect>() is { } rect)
            {
                _labelAt ??= rect.Position;
                rect.Position = _labelAt.Value + new Vector2(rect.Size.X * growth * 0.5f, 0f);
            }
            label.Color = Color.Lerp(Color.White, Hurt, swell);
        }
    }
}
