using Quenzar.Platform.Core;

namespace Quenzar.Game.services;

/// <summary>Shows the start panel's frame as the level opens, when asked, and the ball's cover in any case.</summary>
public sealed class activadorPromo : SceneScript
{
    public SceneObject? railesMarcoInicio;
    public SceneObject? sostenedorBola;
    public bool activar;

    protected override void Start()
    {
        if (activar)
        {
            railesMarcoInicio.Alive()?.SetActive(true);
            sostenedorBola.Alive()?.SetActive(true);
        }
        sostenedorBola.Alive()?.SetActive(true);
        activar = false;
    }
}
