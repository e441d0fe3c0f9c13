using System.Collections;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.levels;

/// <summary>
/// A button that leads to a scene through the loading scene. It silences the effects first and writes each
/// step to the log, so a load that never happens shows where it stopped.
/// </summary>
public sealed class CargadorBotones : SceneScript
{
    /// <summary>Scaled seconds between the press and the load, so the press is seen before the scene goes.</summary>
    public const float Retraso = 0.1f;

    public string nombreEscenaDestino = "";

    /// <summary>Bound to buttons.</summary>
    public void CargarEscenaConCarga() => StartSequence(CargarConRetraso());

    IEnumerator CargarConRetraso()
    {
        Engine.Log.Info("1. Botón pulsado, iniciando carga...");
        yield return new WaitForSeconds(Retraso);
        if (soundFXManager.Instance is { } sonido) sonido.PararAudio();
        else Engine.Log.Warning("¡Ojo! soundFXManager.Instance es nulo.");
        GestorCarga.escenaADestino = nombreEscenaDestino;
        Engine.Log.Info("2. Escena destino guardada: " + nombreEscenaDestino);
        Engine.Log.Info("3. Intentando cargar nivel_carga...");
        Engine.Scenes.LoadScene(GestorCarga.EscenaDeCarga);
        Engine.Log.Info("4. Orden de carga enviada.");
    }
}
