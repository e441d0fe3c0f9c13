using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.services;

/// <summary>
/// A bundle of capsules, coins and points of the scene's choosing, granted through the profile once for each of
/// its two switches that is on.
/// </summary>
public sealed class gestorExterno : SceneScript
{
    public int capsulaAlargada;
    public int capsulaIman;
    public int capsulaLaserRojo;
    public int capsulaLaserVerde;
    public int capsulaLightningBall;
    public int capsulaMultiBall;
    public int monedas;
    public int puntos;
    public bool cartel1;
    public bool cartel2;

    public void IncrementoConsumibles()
    {
        if (DataManager.Instance is not { } profile) return;
        if (cartel1) Conceder(profile);
        if (cartel2) Conceder(profile);
    }

    void Conceder(DataManager profile)
    {
        profile.IncrementoCapsulaAlargada(capsulaAlargada);
        profile.IncrementoCapsulaIman(capsulaIman);
        profile.IncrementoCapsulaLaserRojo(capsulaLaserRojo);
        profile.IncrementoCapsulaLaserVerde(capsulaLaserVerde);
        profile.IncrementoCapsulaLightningBall(capsulaLightningBall);
        profile.IncrementoCapsulaMultiBall(capsulaMultiBall);
        profile.IncrementoMonedas(monedas);
        profile.IncrementoPuntos(puntos);
    }
}
