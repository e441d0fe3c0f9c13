using System.Globalization;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

/// <summary>
/// The shop's coins line: a text, the stored coins and a second text, in the device language (Western eight,
/// else English), followed every frame.
/// </summary>
public sealed class IdiomaTienda : SceneScript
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
    public string ingles_2 = "";
    public string espanol_2 = "";
    public string aleman_2 = "";
    public string frances_2 = "";
    public string portugues_2 = "";
    public string italiano_2 = "";
    public string polaco_2 = "";
    public string holandes_2 = "";
    public int monedas;

    // The text is rebuilt only when a text or the coins change, so a steady label builds nothing a frame.
    string _text = "";
    string? _shownFirst;
    string? _shownSecond;
    int _shownCoins;
    bool _composed;

    protected override void Start() => GestionIdioma();

    protected override void Update() => GestionIdioma();

    public void GestionIdioma()
    {
        // A stored 0 counts as no coins stored: the scene's own value stays.
        var stored = Engine.Store.GetInt(StoreKeys.Monedas);
        if (stored != 0) monedas = stored;
        if (miTexto.Alive() is not { } label) return;
        var which = LanguageRules.Western(Engine.Language);
        var first = LanguageRules.Pick(which,
            ingles, espanol, aleman, frances, portugues, italiano, polaco, holandes);
        var second = LanguageRules.Pick(which,
            ingles_2, espanol_2, aleman_2, frances_2, portugues_2, italiano_2, polaco_2, holandes_2);
        if (!_composed || !ReferenceEquals(first, _shownFirst) || !ReferenceEquals(second, _shownSecond)
            || monedas != _shownCoins)
        {
            _text = string.Create(CultureInfo.InvariantCulture, $"{first} {monedas} {second}");
            _shownFirst = first;
            _shownSecond = second;
            _shownCoins = monedas;
            _composed = true;
        }
        label.Text = _text;
    }
}
