using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>The quit button's action: the game ends.</summary>
public sealed class quitar : SceneScript
#pragma warning restore CS8981
{
    public void QuitarElJuego()
    {
        Engine.Log.Info("ha quitado el juego");
        Engine.Quit();
    }
}
