using System.Collections;
using Quenzar.Game.paths;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.levels;

/// <summary>
/// The main menu's reset panel: a sign asks for confirmation, the reset puts the profile back to its start values,
/// and a moment later a second sign reports it. The level unlocks and the list's scroll position are left alone.
/// </summary>
public sealed class gestorReset : SceneScript
{
    /// <summary>Scaled seconds before the report replaces the question, so the press is seen first.</summary>
    public const float EsperaCartel = 0.2f;

    public SceneObject? cartel_estarSeguro;
    public SceneObject? cartel_DatosRestablecidos;
    public SceneObject? botonReturn;
    public SceneObject? CanvasTienda;
    public SceneObject? CanvasNuevaPartida;

    protected override void Start()
    {
        cartel_estarSeguro = Find(MenuPaths.ResetQuestion);
        cartel_DatosRestablecidos = Find(MenuPaths.ResetDone);
        MostrarCarteles();
        botonReturn.Alive()?.SetActive(true);
    }

    public void MostrarCartelDatosRestablecidos() => StartSequence(EsperaParaReset());

    IEnumerator EsperaParaReset()
    {
        yield return new WaitForSeconds(EsperaCartel);
        cartel_DatosRestablecidos.Alive()?.SetActive(true);
        cartel_estarSeguro.Alive()?.SetActive(false);
        botonReturn.Alive()?.SetActive(false);
    }

    public void MostrarCarteles()
    {
        cartel_estarSeguro.Alive()?.SetActive(true);
        cartel_DatosRestablecidos.Alive()?.SetActive(true);
    }

    public void Reseteo()
    {
        CanvasNuevaPartida.Alive()?.SetActive(true);
        DataManager.Instance?.Reseteo();
        StartSequence(ResetearShopManager());
    }

    // The shop canvas is switched on for one frame, so the shop's scripts run once over the reset profile.
    IEnumerator ResetearShopManager()
    {
        CanvasTienda.Alive()?.SetActive(true);
        yield return null;
        CanvasTienda.Alive()?.SetActive(false);
        CanvasNuevaPartida.Alive()?.SetActive(false);
    }
}
