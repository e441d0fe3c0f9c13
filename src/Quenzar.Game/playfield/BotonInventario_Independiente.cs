using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>Passes the steering bar's controls (the slider, the impulse and magnet buttons) on to the paddle.</summary>
public sealed class BotonInventario_Independiente : SceneScript
{
    public void PaddleMovement() => Paddle.Instance?.PaddleMovement();

    public void Impulse() => Paddle.Instance?.Impulse();

    public void DisparadorIman() => Paddle.Instance?.DisparadorIman();
}
