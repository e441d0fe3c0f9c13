using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

/// <summary>Lets a button or an animation put its own object away.</summary>
public sealed class desactivarPadre1 : SceneScript
{
    public void DesactivarObjeto() => SceneObject.SetActive(false);
}
