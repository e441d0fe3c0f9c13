using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.services;

/// <summary>
/// An offer of a bundle for watching a rewarded advertisement, on a panel that may show more than once (the game-over
/// panel): each time the panel shows, the bundle is armed, and the first prize the ads manager hands out while it
/// shows grants it, once. The offer's button, which asks for the advertisement, is off while one is on its way and
/// after the bundle is granted.
/// </summary>
public sealed class AnuncioConRegalo : SceneScript
{
    public gestorExterno? regalo;
    public Button? boton;
    AdsManager? _ads;

    protected override void OnEnable()
    {
        regalo.Alive()?.cartel1 = true;
        boton.Alive()?.Interactable = true;
    }

    protected override void Update()
    {
        if (AdsManager.Instance is { } ads && ads != _ads)
        {
            _ads?.PremioEntregado -= Conceder;
            _ads = ads;
            ads.PremioEntregado += Conceder;
        }
        if (regalo.Alive() is { cartel1: true } && boton.Alive() is { } button) button.Interactable = _ads is not { EsperandoRecompensa: true };
    }

    protected override void OnDestroy() => _ads?.PremioEntregado -= Conceder;

    void Conceder()
    {
        if (!IsActiveAndEnabled || regalo.Alive() is not { cartel1: true } bundle) return;
        bundle.IncrementoConsumibles();
        bundle.cartel1 = false;
        boton.Alive()?.Interactable = false;
    }
}
