using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.levels;

/// <summary>Loads a scene in the background with no progress display; it replaces this one as soon as it is loaded.</summary>
public sealed class levelManagerAsync : SceneScript
{
    /// <summary>Scaled seconds <see cref="CargaNivel"/> waits before the load starts.</summary>
    public const float Retraso = 0.1f;

    public string pNombreNivel = "";

    /// <summary>Bound to controls.</summary>
    public void CargaMiNivel(string nombre)
    {
        Engine.Scenes.LoadSceneAsync(nombre);
        Engine.Log.Info("ya hemos cerrado el otro nivel");
    }

    /// <summary>Bound to controls: the configured scene, a moment after the press.</summary>
    public void CargaNivel() => StartSequence(MiCargaNivel());

    IEnumerator MiCargaNivel()
    {
        yield return new WaitForSeconds(Retraso);
        Engine.Scenes.LoadSceneAsync(pNombreNivel);
    }
}
