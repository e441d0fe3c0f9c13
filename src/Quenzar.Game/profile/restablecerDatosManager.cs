using Quenzar.Platform.Core;

namespace Quenzar.Game.profile;

/// <summary>The two cards of the data reset: the one that asks "are you sure" and the one that says it is done.</summary>
public sealed class restablecerDatosManager : SceneScript
{
    public SceneObject? cartel_estarSeguro;
    public SceneObject? cartel_DatosRestablecidos;

    /// <summary>From the question to the confirmation.</summary>
    public void CambiarCartel() => Show(question: false);

    /// <summary>Back from the confirmation to the question.</summary>
    public void CambiarCartel_deNuevo() => Show(question: true);

    void Show(bool question)
    {
        cartel_estarSeguro.Alive()?.SetActive(question);
        cartel_DatosRestablecidos.Alive()?.SetActive(!question);
    }
}
