using Quenzar.Game.paths;
using Quenzar.Platform.Core;

namespace Quenzar.Game.services;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// The notice that the links and online features need the internet: hidden before the panel's first frame, shown
/// once the game's reachability address does not answer. An empty address asks nothing and shows nothing.
/// </summary>
public sealed class comprobacionInternet : SceneScript
#pragma warning restore CS8981
{
    public const string ReachabilityLink = "reachability";

    public SceneObject? Aviso;

    protected override void Start()
    {
        Aviso = Find(MenuPaths.InternetNotice);
        Aviso?.SetActive(false);
        var direccion = LinkSettings.Load(Engine).GetValueOrDefault(ReachabilityLink, "");
        if (direccion.Length > 0) Engine.Services.Reachability.Check(direccion, Respuesta);
    }

    void Respuesta(bool alcanzable)
    {
        if (alcanzable) return;
        Engine.Log.Info("Sin conexión a internet: se muestra el aviso.");
        Aviso.Alive()?.SetActive(true);
    }
}
