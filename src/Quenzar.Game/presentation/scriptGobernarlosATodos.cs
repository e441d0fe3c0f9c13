using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

/// <summary>
/// The yes and no buttons of a level's opening panel. Either answer starts the level the same way: the panel
/// slides away, the ball holder lets go, the button sounds, the level music starts and the laser cannons appear.
/// </summary>
public sealed class scriptGobernarlosATodos : SceneScript
{
    public void BotonSi() => Empezar();

    public void BotonNo() => Empezar();

    static void Empezar()
    {
        activarStageClear.Instance?.ActivarStageClear();
        sostenedorBola.Instance?.DestruirObjeto();
        soundFXManager.Instance?.SonidoBoton();
        musicManager.Instance?.ActivarMusica();
        gestorLaser.Instance?.ActivarCanonLaser();
    }
}
