using Quenzar.Game.profile;

namespace Quenzar.Game.Tests.profile;

/// <summary>One stored counter of the profile: how it is raised and lowered, its field and its key.</summary>
public sealed record ProfileCounter(
    Action<DataManager, int> Raise, Action<DataManager, int> Lower, Func<DataManager, int> Read,
    Action<DataManager, int> Write, string Key)
{
    /// <summary>The counters with a raise and a floored lower operation, by name, for tables of cases.</summary>
    public static readonly IReadOnlyDictionary<string, ProfileCounter> ByName = new Dictionary<string, ProfileCounter>
    {
        ["score"] = new((p, v) => p.IncrementoPuntos(v), (p, v) => p.RestarPuntos(v), p => p.puntuacionJugador, (p, v) => p.puntuacionJugador = v, StoreKeys.Puntuacion),
        ["coins"] = new((p, v) => p.IncrementoMonedas(v), (p, v) => p.RestarMonedas(v), p => p.monedas, (p, v) => p.monedas = v, StoreKeys.Monedas),
        ["alargada"] = new((p, v) => p.IncrementoCapsulaAlargada(v), (p, v) => p.RestarCapsulaAlargada(v), p => p.capsula_alargada, (p, v) => p.capsula_alargada = v, StoreKeys.CapsulaAlargada),
        ["iman"] = new((p, v) => p.IncrementoCapsulaIman(v), (p, v) => p.RestarCapsulaIman(v), p => p.capsula_iman, (p, v) => p.capsula_iman = v, StoreKeys.CapsulaIman),
        ["laserRojo"] = new((p, v) => p.IncrementoCapsulaLaserRojo(v), (p, v) => p.RestarCapsulaLaserRojo(v), p => p.capsula_laserRojo, (p, v) => p.capsula_laserRojo = v, StoreKeys.CapsulaLaserRojo),
        ["laserVerde"] = new((p, v) => p.IncrementoCapsulaLaserVerde(v), (p, v) => p.RestarCapsulaLaserVerde(v), p => p.capsula_laserVerde, (p, v) => p.capsula_laserVerde = v, StoreKeys.CapsulaLaserVerde),
        ["lightningBall"] = new((p, v) => p.IncrementoCapsulaLightningBall(v), (p, v) => p.RestarCapsulaLightningBall(v), p => p.capsula_lightningBall, (p, v) => p.capsula_lightningBall = v, StoreKeys.CapsulaLightningBall),
        ["multiBall"] = new((p, v) => p.IncrementoCapsulaMultiBall(v), (p, v) => p.RestarCapsulaMultiBall(v), p => p.capsula_multiBall, (p, v) => p.capsula_multiBall = v, StoreKeys.CapsulaMultiBall),
        ["collectables"] = new((p, v) => p.IncrementoCollectables(v), (p, v) => p.RestarCollectables(v), p => p.collectables, (p, v) => p.collectables = v, StoreKeys.Collectables),
        ["totalEstrellas"] = new((p, v) => p.IncrementoTotalEstrellas(v), (p, v) => p.RestarTotalEstrellas(v), p => p.totalEstrellas, (p, v) => p.totalEstrellas = v, StoreKeys.TotalEstrellas),
    };
}
