using Quenzar.Game.playfield;
using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>Behind the game-over panel's buttons.</summary>
public sealed class eventosGameOver : SceneScript
{
    /// <summary>Bound to the retry button: the level starts again; the score earned so far stays.</summary>
    public void EventoTryAgain()
    {
        soundFXManager.Instance?.SonidoBoton();
        GameManager.Instance?.RestartGame();
    }

    /// <summary>Bound to the panel's other buttons, which carry their own scene bindings.</summary>
    public void EventoSonidoBoton() => soundFXManager.Instance?.SonidoBoton();
}
