using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.playfield;

/// <summary>
/// One ball. Its flight is the physics engine's; the ball itself only dies and, for a while, turns into a
/// lightning ball that passes through bricks.
/// </summary>
public sealed class Ball : SceneScript
{
    public SpriteRenderer? sr;
    public bool isLightningBall;
    public ParticleEffect? lightningBallEffect;
    public SceneObject? brillo;
    public float lightningBallDuration = 10f;
    /// <summary>The second look: its glow stands in for the particle effect.</summary>
    public bool bolaDos;

    public static event Action<Ball>? OnBallDeath;
    public static event Action<Ball>? OnLightningBallEnable;
    public static event Action<Ball>? OnLightningBallDisable;

    /// <summary>Drops every handler of the static events, for an engine that is going away.</summary>
    internal static void ClearHandlers() => OnBallDeath = OnLightningBallEnable = OnLightningBallDisable = null;

    protected override void Awake() => sr = GetComponentInChildren<SpriteRenderer>(includeInactive: true);

    /// <summary>Tells the game the ball is gone and leaves it on screen for one more second.</summary>
    public void Die()
    {
        OnBallDeath?.Invoke(this);
        Destroy(SceneObject, 1f);
    }

    public void StartLightningBall()
    {
        // Lightning always takes the paddle back to its normal bounce, even when it does not restart.
        var paddle = Paddle.Instance;
        if (paddle is not null)
        {
            paddle.noCapsula = true;
            paddle.capsula_lenta = false;
            paddle.capsula_rapida = false;
            paddle.capsula_iman = false;
        }
        if (isLightningBall) return;
        isLightningBall = true;
        if (sr.Alive() is { } sprite) sprite.Visible = false;
        EffectObject()?.SetActive(true);
        StartSequence(StopLightningBallAfterTime(lightningBallDuration));
        OnLightningBallEnable?.Invoke(this);
    }

    public void StopLightningBall()
    {
        if (!isLightningBall) return;
        isLightningBall = false;
        if (sr.Alive() is { } sprite) sprite.Visible = true;
        EffectObject()?.SetActive(false);
        OnLightningBallDisable?.Invoke(this);
    }

    public IEnumerator StopLightningBallAfterTime(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        StopLightningBall();
    }

    SceneObject? EffectObject() => bolaDos ? brillo.Alive() : lightningBallEffect.Alive()?.SceneObject;
}
