using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.levels;

/// <summary>Sends the game to a scene through the loading scene: a named one, the configured one, or a random level.</summary>
public sealed class levelManager : SceneScript
{
    /// <summary>Scaled seconds <see cref="CargaNivel"/> waits, so the button's press shows before the scene goes.</summary>
    public const float Retraso = 0.1f;
    /// <summary>The highest level a random draw can give; it draws from level 1 up to this one.</summary>
    public const int UltimoNivelAleatorio = 88;

    public string pNombreNivel = "";

    /// <summary>Bound to controls.</summary>
    public void CargaMiNivel(string nombre)
    {
        GestorCarga.escenaADestino = nombre;
        Engine.Scenes.LoadScene(GestorCarga.EscenaDeCarga);
        Engine.Log.Info("Redirigiendo a la escena de carga...");
    }

    /// <summary>Bound to controls: the configured scene, a moment after the press.</summary>
    public void CargaNivel() => StartSequence(MiCargaNivel());

    IEnumerator MiCargaNivel()
    {
        yield return new WaitForSeconds(Retraso);
        GestorCarga.escenaADestino = pNombreNivel;
        Engine.Scenes.LoadScene(GestorCarga.EscenaDeCarga);
    }

    /// <summary>Bound to controls: a level drawn evenly among levels 1 to 88, named by its scene file.</summary>
    public void LoadRandomScene()
    {
        var indice = Engine.Random.Range(gestorNivelCarga.SceneIndexOf(1), gestorNivelCarga.SceneIndexOf(UltimoNivelAleatorio + 1));
        GestorCarga.escenaADestino = Path.GetFileNameWithoutExtension(Engine.Scenes.ScenePathAt(indice));
        Engine.Scenes.LoadScene(GestorCarga.EscenaDeCarga);
    }
}
