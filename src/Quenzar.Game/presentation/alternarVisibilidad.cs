using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.presentation;

/// <summary>Lets a button or an animation show or hide its object's picture while the object stays in play.</summary>
public sealed class alternarVisibilidad : SceneScript
{
    public void AlternarVisibilidad()
    {
        if (GetComponent<Renderer>() is { } renderer) renderer.Visible = !renderer.Visible;
    }
}
