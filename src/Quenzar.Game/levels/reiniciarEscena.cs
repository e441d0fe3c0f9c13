using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>Starts the current scene again from the beginning.</summary>
public sealed class reiniciarEscena : SceneScript
{
    /// <summary>Bound to controls.</summary>
    public void ReiniciarEscena() => Engine.Scenes.LoadScene(Engine.Scenes.ActiveScene.BuildIndex);
}
