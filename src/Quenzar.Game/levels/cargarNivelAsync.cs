using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>Starts loading the configured scene in the background as soon as its own scene opens.</summary>
public sealed class cargarNivelAsync : SceneScript
{
    public string pNombreNivel = "";

    protected override void Start() => CargaNivel();

    public void CargaNivel() => Engine.Scenes.LoadSceneAsync(pNombreNivel);
}
