using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Input;

namespace Quenzar.Game.playfield;

/// <summary>
/// Desktop controls beside the steering bar, so a player can play with the mouse or the keyboard alone: the
/// pointer moving over the play area moves the paddle, the arrow keys (or A and D) slide the pointer along,
/// and Space taps. All of it goes through the same input a finger gives. Space or a press over the play area
/// also fires the magnet's held balls.
/// </summary>
public sealed class DesktopControls : SceneScript
{
    /// <summary>Where Space taps, in screen pixels from the bottom: high over the play area, clear of every button.</summary>
    const float SpaceTapY = 1500f;

    /// <summary>Height of the steering bar at the bottom of the screen, in pixels: the pointer there belongs to the bar.</summary>
    public float steeringBarHeight = 280f;

    /// <summary>How fast the keys slide the paddle, in screen pixels a second.</summary>
    public float keySpeed = 1500f;

    protected override void Update()
    {
        // Space taps above the paddle itself: at the pointer's own x, a pointer never moved (a keyboard or pad
        // player's) would pull the paddle to the left wall.
        if (Input.KeyDown(Key.Space)) Input.QueueTap(new Vector2(PaddleScreenX() ?? Input.PointerPosition.X, SpaceTapY));
        // Space, or a press over the play area, shoots off the balls the magnet holds (nothing without a magnet).
        var pressOverField = Input.PointerDownThisFrame && Input.PointerPosition.Y > steeringBarHeight && !Engine.Ui.IsPointerOverUi;
        if (Input.KeyDown(Key.Space) || pressOverField) Paddle.Instance?.DisparadorIman();
        var direction = (Held(Key.Right, Key.D) ? 1 : 0) - (Held(Key.Left, Key.A) ? 1 : 0);
        if (direction != 0) SlidePointer(direction);
        if (Input.PointerMoved && Input.PointerPosition.Y > steeringBarHeight && !Engine.Ui.IsPointerOverUi)
            Paddle.Instance?.PaddleMovement();
    }

    bool Held(Key a, Key b) => Input.KeyHeld(a) || Input.KeyHeld(b);

    float? PaddleScreenX() =>
        Paddle.Instance is { } paddle && Engine.MainCamera is { } camera ? camera.WorldToScreen(paddle.Transform.Position).X : null;

    void SlidePointer(int direction)
    {
        var paddle = Paddle.Instance;
        var camera = Engine.MainCamera;
        if (paddle is null || camera is null) return;
        var screen = camera.WorldToScreen(paddle.Transform.Position);
        var x = Math.Clamp(screen.X + direction * keySpeed * Time.UnscaledDeltaTime, 0f, Platform.Rendering.Camera.ReferenceWidth);
        // Over the play area, so the next frame reads it as the pointer moving there.
        var y = Math.Max(Input.PointerPosition.Y, steeringBarHeight + 1f);
        Input.QueuePointerMove(new Vector2(x, y));
    }
}
