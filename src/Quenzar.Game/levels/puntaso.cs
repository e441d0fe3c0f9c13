using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>Behind a control of the end board: opens the level that winning this one unlocks.</summary>
public sealed class puntaso : SceneScript
#pragma warning restore CS8981
{
    /// <summary>Bound to a control of the end board.</summary>
    public void HabilitarProximoNivel() => gestionBotonesNiveles.Instance?.GestionLeaderboard();
}
