using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>
/// Passes the steering bar's controls on: the slider, the impulse and magnet buttons to the paddle, the inventory
/// button to the inventory, each with the button's click.
/// </summary>
public sealed class BotonInventario_Independiente : SceneScript
{
    public void Pause()
    {
        SonidoBoton();
        inventory.inventario.Instance?.Pause();
    }

    public void SonidoBoton() => soundFXManager.Instance?.SonidoBoton();

    public void PaddleMovement() => Paddle.Instance?.PaddleMovement();

    public void Impulse() => Paddle.Instance?.Impulse();

    public void DisparadorIman() => Paddle.Instance?.DisparadorIman();
}
