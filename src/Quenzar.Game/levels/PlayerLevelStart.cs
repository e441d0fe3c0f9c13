using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>
/// The profile's score and skill points as a player's level begins, so its end board can tell what this one run
/// made of them. Built after the profile, whose values it reads once they are loaded.
/// </summary>
public sealed class PlayerLevelStart : SceneScript
{
    public string slug = "";
    public int puntosAlEmpezar;
    public int habilidadAlEmpezar;

    protected override void Start()
    {
        if (DataManager.Instance is not { } profile) return;
        puntosAlEmpezar = profile.puntuacionJugador;
        habilidadAlEmpezar = profile.collectables;
    }
}
