using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.services;

/// <summary>
/// Paces the interstitials: of every ten steps the 4th, 6th, 8th and 10th show one. The count is stored after each
/// step, so the cycle carries on across runs.
/// </summary>
public sealed class moderarAnuncios : SceneScript
{
    public int gestorAnuncios_B;

    protected override void Awake() => gestorAnuncios_B = Engine.Store.GetInt(StoreKeys.GestorAnunciosB);

    public void MostrarAnuncio()
    {
        if (gestorAnuncios_B is 3 or 5 or 7 or 9)
        {
            if (AdsManager.Instance is { } ads) ads.MostrarAnuncio();
            else Engine.Log.Warning("[moderarAnuncios] No se encontró AdsManager en la escena.");
        }
        gestorAnuncios_B++;
        Engine.Log.Info("gestorAnuncios_B avanzado a = " + gestorAnuncios_B);
        if (gestorAnuncios_B > 9)
        {
            gestorAnuncios_B = 0;
            Engine.Log.Info("gestorAnuncios_B reiniciado a 0 de forma limpia.");
        }
        Engine.Store.SetInt(StoreKeys.GestorAnunciosB, gestorAnuncios_B);
        Engine.Store.Save();
    }

    public int ObtenerContador() => gestorAnuncios_B;
}
