using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.services;

/// <summary>A button that asks for a rewarded advertisement: its press is bound here and nowhere else.</summary>
public sealed class BotonAnuncioRecompensa : SceneScript
{
    protected override void Start()
    {
        if (GetComponent<Button>() is not { } button) return;
        button.OnClick.Clear();
        button.OnClick.Add(PulsarBotonAnuncio);
        Engine.Log.Info("[BotonAnuncio] Vinculado con éxito a AdsManager.Instance en esta escena.");
    }

    public void PulsarBotonAnuncio()
    {
        Engine.Log.Info("[BotonAnuncio] El botón físico ha sido pulsado.");
        if (AdsManager.Instance is { } ads) ads.ShowRewardedVideoReset();
        else Engine.Log.Error("[BotonAnuncio] ERROR: ¡No se encuentra ninguna instancia de AdsManager viva!");
    }
}
