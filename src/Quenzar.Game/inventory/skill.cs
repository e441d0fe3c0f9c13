using System.Globalization;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.UI;

namespace Quenzar.Game.inventory;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// The player's skill points, coins and score written under the level list's badge, in the device's language.
/// The profile takes the saved values first, where they are set, so the labels show what the store holds.
/// </summary>
public sealed class skill : SceneScript
#pragma warning restore CS8981
{
    public TextLabel? miTexto;
    public TextLabel? miGold;
    public TextLabel? score;

    protected override void Start()
    {
        if (DataManager.Instance is { } profile)
        {
            var store = Engine.Store;
            if (store.GetInt(StoreKeys.Collectables) is var points and not 0) profile.collectables = points;
            if (store.GetInt(StoreKeys.Monedas) is var coins and not 0) profile.monedas = coins;
            if (store.GetInt(StoreKeys.Puntuacion) is var total and not 0) profile.puntuacionJugador = total;
        }
        GestionIdioma();
    }

    public void GestionIdioma()
    {
        if (DataManager.Instance is not { } profile) return;
        var (skillPrefix, goldPrefix, scorePrefix) = Prefixes(Engine.Language);
        Write(miTexto, skillPrefix, profile.collectables);
        Write(miGold, goldPrefix, profile.monedas);
        Write(score, scorePrefix, profile.puntuacionJugador);
    }

    public static (string Skill, string Gold, string Score) Prefixes(DeviceLanguage language) => language switch
    {
        DeviceLanguage.German => ("Geschicklichkeit: ", "Gold: ", "Score: "),
        DeviceLanguage.Spanish => ("Habilidad: ", "Oro: ", "Score: "),
        DeviceLanguage.French => ("Habileté : ", "L'or : ", "Score : "),
        DeviceLanguage.Portuguese => ("Habilidade: ", "Ouro: ", "Score: "),
        DeviceLanguage.Italian => ("Abilità: ", "Oro: ", "Score: "),
        DeviceLanguage.Polish => ("Umiejetnosci: ", "Zloto: ", "Wynik: "),
        DeviceLanguage.Dutch => ("Behendigheid: ", "Goud: ", "Score: "),
        _ => ("Skill: ", "Gold: ", "Score: "),
    };

    static void Write(TextLabel? label, string prefix, int value) =>
        label.Alive()?.Text = prefix + value.ToString(CultureInfo.InvariantCulture);
}
