using System.Collections;
using System.Globalization;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

/// <summary>
/// A word in the device language (Western eight, else English) followed by the player's level, written once a
/// frame after the first: by then the scene's profile has loaded the level from the store.
/// </summary>
public sealed class IdiomaNivelJugador : SceneScript
{
    public TextLabel? miTexto;
    public string ingles = "";
    public string espanol = "";
    public string aleman = "";
    public string frances = "";
    public string portugues = "";
    public string italiano = "";
    public string polaco = "";
    public string holandes = "";
    /// <summary>The demonstration scene shows the word alone.</summary>
    public bool nivelDemo;

    protected override void Start() => StartSequence(EsperarUnFrame());

    IEnumerator EsperarUnFrame()
    {
        yield return null;
        GestionIdioma();
    }

    public void GestionIdioma()
    {
        if (miTexto.Alive() is not { } label) return;
        var word = LanguageRules.Western(Engine.Language,
            ingles, espanol, aleman, frances, portugues, italiano, polaco, holandes);
        if (nivelDemo)
        {
            label.Text = word;
            return;
        }
        // Without a profile only the number is missing: the word and its space still show.
        label.Text = DataManager.Instance is { } profile
            ? string.Create(CultureInfo.InvariantCulture, $"{word} {profile.nivelJugador}")
            : word + " ";
    }
}
