using Quenzar.Platform.Core;

namespace Quenzar.Game.services;

/// <summary>Takes the start panel's frame and the ball's cover away as the level opens, when asked.</summary>
public sealed class desactivadorPromo : SceneScript
{
    public SceneObject? railesMarcoInicio;
    public SceneObject? sostenedorBola;
    public bool activar;

    protected override void Start()
    {
        if (!activar) return;
        sostenedorBola.Alive()?.SetActive(false);
        railesMarcoInicio.Alive()?.SetActive(false);
        activar = false;
    }
}
