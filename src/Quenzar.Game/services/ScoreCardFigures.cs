using System.Globalization;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.services;

/// <summary>The level the player has reached and the stars they have won, written on the score card each time it shows.</summary>
public sealed class ScoreCardFigures : SceneScript
{
    public TextLabel? nivel;
    public TextLabel? estrellas;

    protected override void OnEnable()
    {
        if (DataManager.Instance is not { } profile) return;
        nivel.Alive()?.Text = profile.nivelJugador.ToString(CultureInfo.InvariantCulture);
        estrellas.Alive()?.Text = profile.totalEstrellas.ToString(CultureInfo.InvariantCulture);
    }
}
