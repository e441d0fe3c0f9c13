using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.playfield;

/// <summary>
/// The steering bar's knob stands under the paddle whatever steers it: the mouse over the play area, the keys,
/// or the knob itself. While the player drags the knob, the drag places it.
/// </summary>
public sealed class SteeringKnob : SceneScript
{
    Slider? _slider;

    protected override void Awake() => _slider = GetComponent<Slider>();

    protected override void LateUpdate()
    {
        if (_slider.Alive() is not { } slider || slider.IsPressed) return;
        if (Paddle.Instance is not { } paddle || Engine.MainCamera is not { } camera) return;
        var screen = camera.WorldToScreen(paddle.Transform.Position);
        slider.SetValueAtScreenPoint(new Vector2(screen.X, screen.Y));
    }
}
