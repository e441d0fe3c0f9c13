using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.score;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>A test button's target: a fixed gift of points, coins and some of each capsule.</summary>
public sealed class pruebaIncremento : SceneScript
#pragma warning restore CS8981
{
    public void incrementoConNumeros()
    {
        if (DataManager.Instance is not { } profile) return;
        profile.IncrementoPuntos(100);
        profile.IncrementoMonedas(200);
        profile.IncrementoCapsulaAlargada(1);
        profile.IncrementoCapsulaIman(2);
        profile.IncrementoCapsulaLaserRojo(3);
        profile.IncrementoCapsulaLaserVerde(4);
        profile.IncrementoCapsulaLightningBall(5);
        profile.IncrementoCapsulaMultiBall(6);
    }
}
