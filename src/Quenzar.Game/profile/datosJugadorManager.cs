using Quenzar.Platform.Core;

namespace Quenzar.Game.profile;

/// <summary>
/// The data reset of the settings screen: score, level, coins, capsule stocks, skill points and stars back to
/// their start. Unlike the profile's own full reset it leaves the score milestones, the profile's labels and
/// every other key alone.
/// </summary>
public sealed class datosJugadorManager : SceneScript
{
    public void RestablecerDatos()
    {
        if (DataManager.Instance is not { } profile)
        {
            Engine.Log.Warning("[datosJugadorManager] No hay DataManager en la escena; no se restablece nada.");
            return;
        }
        var store = Engine.Store;

        profile.puntuacionJugador = 0;
        store.SetInt(StoreKeys.Puntuacion, 0);
        profile.nivelJugador = 1;
        store.SetInt(StoreKeys.Nivel, 1);
        profile.monedas = 0;
        store.SetInt(StoreKeys.Monedas, 0);

        profile.capsula_alargada = 0;
        store.SetInt(StoreKeys.CapsulaAlargada, 0);
        profile.capsula_iman = 0;
        store.SetInt(StoreKeys.CapsulaIman, 0);
        profile.capsula_laserRojo = 0;
        store.SetInt(StoreKeys.CapsulaLaserRojo, 0);
        profile.capsula_laserVerde = 0;
        store.SetInt(StoreKeys.CapsulaLaserVerde, 0);
        profile.capsula_lightningBall = 0;
        store.SetInt(StoreKeys.CapsulaLightningBall, 0);
        profile.capsula_multiBall = 0;
        store.SetInt(StoreKeys.CapsulaMultiBall, 0);

        profile.collectables = 0;
        store.SetInt(StoreKeys.Collectables, 0);
        profile.totalEstrellas = 0;
        store.SetInt(StoreKeys.TotalEstrellas, 0);

        for (var n = 1; n <= StoreKeys.LevelCount; n++)
        {
            profile.SetStarsOf(n, 0);
            store.SetInt(StoreKeys.Snivel(n), 0);
        }
    }
}
