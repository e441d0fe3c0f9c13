using System.Globalization;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

/// <summary>
/// A word in the device language (Western eight, else English) over the score in eight digits. The score is the
/// one stored when the scene started; the language is followed every frame.
/// </summary>
public sealed class idiomaScore : SceneScript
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
    public int puntuacionJugador;

    // The text is rebuilt only when the word or the score changes, so a steady label builds nothing a frame.
    string _text = "";
    string? _shownWord;
    int _shownScore;
    bool _composed;

    protected override void Awake()
    {
        // A stored 0 counts as no score at all: the scene's own value stays.
        var stored = Engine.Store.GetInt(StoreKeys.Puntuacion);
        if (stored != 0) puntuacionJugador = stored;
    }

    protected override void Start() => GestionIdioma();

    protected override void Update() => GestionIdioma();

    public void GestionIdioma()
    {
        if (miTexto.Alive() is not { } label) return;
        var word = LanguageRules.Western(Engine.Language,
            ingles, espanol, aleman, frances, portugues, italiano, polaco, holandes);
        if (!_composed || !ReferenceEquals(word, _shownWord) || puntuacionJugador != _shownScore)
        {
            _text = string.Create(CultureInfo.InvariantCulture, $"{word}\n{puntuacionJugador:D8}");
            _shownWord = word;
            _shownScore = puntuacionJugador;
            _composed = true;
        }
        label.Text = _text;
    }
}
