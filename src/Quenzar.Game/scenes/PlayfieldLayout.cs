using System.Numerics;

namespace Quenzar.Game.scenes;

/// <summary>
/// Where the play screen's parts stand, in world units (the camera shows x ±2.8125, y ±5) and reference
/// pixels (1080 × 1920, the screen canvas's origin at the centre). The walls' inner faces at x = ±2.6 are
/// where a width-2 paddle stops at the steering limits.
/// </summary>
public sealed record PlayfieldLayout
{
    public static readonly PlayfieldLayout Standard = new();

    public float WallInnerX { get; init; } = 2.6f;
    public float WallThickness { get; init; } = 0.5f;
    public float CeilingInnerY { get; init; } = 3.95f;
    public float PaddleY { get; init; } = -3.15f;
    public Vector2 PaddleSize { get; init; } = new(2f, 0.28f);
    public float DeathWallY { get; init; } = -3.95f;
    /// <summary>The safety bar, just under the paddle and above the steering bar, too close for a ball to slip between.</summary>
    public float SafetyBarY { get; init; } = -3.45f;
    /// <summary>Where an enemy gun hangs, just under the ceiling.</summary>
    public float GunY { get; init; } = 3.72f;
    public float BallRadius { get; init; } = 0.1f;

    /// <summary>Forces while the slow and the fast capsules act, against the normal 250.</summary>
    public float SlowForce { get; init; } = 160f;
    public float FastForce { get; init; } = 360f;

    /// <summary>The steering bar along the bottom of the screen, in pixels from the bottom.</summary>
    public float SteeringBarHeight { get; init; } = 280f;
    public float HudHeight { get; init; } = 190f;
}
