/*
 * Writes a word and a number into one label, once in Start and then on every frame. Each pass
 * reads the stored credits, turns the device language into one of the scene's texts through
 * LanguageRules and Texto, and joins the two. The joined string is kept with the word and number
 * it was made from, so an unchanged frame only assigns it again.
 */
using System.Globalization;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

/// <summary>
/// The credits line: the text of the device language (24 languages, one Chinese text, else English), a space and
/// the credits, followed every frame.
/// </summary>
public sealed class idiomaCredits : SceneScript
{
    /// <summary>The object's own label, when not set otherwise.</summary>
    public TextLabel? miText;
    public string Bulgarian_ = "";
    public string Czech_ = "";
    public string Danish_ = "";
    public string Dutch_ = "";
    public string Estonian_ = "";
    public string Finnish_ = "";
    public string French_ = "";
    public string German_ = "";
    public string Greek_ = "";
    public string Italian_ = "";
    public string Japanese_ = "";
    public string Korean_ = "";
    public string Latvian_ = "";
    public string Lithuanian_ = "";
    public string Norwegian_ = "";
    public string Polish_ = "";
    public string Portuguese_ = "";
    public string Romanian_ = "";
    public string Russian_ = "";
    public string Slovak_ = "";
    public string Slovenian_ = "";
    public string Spanish_ = "";
    public string Swedish_ = "";
    public string Hungarian_ = "";
    /// <summary>Shared by Chinese, Simplified Chinese and Traditional Chinese.</summary>
    public string ChineseSimplified_ = "";
    public string English_ = "";
    /// <summary>
    /// The number shown: the scene's value until the store holds something other than 0.
    /// </summary>
    public int credits;

    // The text is rebuilt only when the language's text or the credits change.
    string _text = "";
    string? _shownWord;
    int _shownCredits;
    /// <summary>
    /// Forces the first build whatever the word and the number are, as _shownCredits starts at 0
    /// like an unset credits.
    /// </summary>
    bool _composed;

    protected override void Start()
    {
        if (miText.Alive() is null) miText = GetComponent<TextLabel>();
        Escribir();
    }

    protected override void Update() => Escribir();

    void Escribir()
    {
        // A stored 0 counts as nothing stored: the scene's own value stays.
        var stored = Engine.Store.GetInt(StoreKeys.Credits);
        // Done before the label check, so the field follows the store even while there is no
        // label.
        if (stored != 0) credits = stored;
        if (miText.Alive() is not { } label) return;
        var word = Texto(LanguageRules.Credits(Engine.Language));
        // Compares references, not letters: Texto hands back the field's own string, so an
        // unchanged language gives the same object. An equal text in another object would only
        // cost one more build.
        if (!_composed || !ReferenceEquals(word, _shownWord) || credits != _shownCredits)
        {
            // The invariant culture keeps the digits alike on every device: a word "Credits" with
            // 1250 gives "Credits 1250", without a thousands separator.
            _text = string.Create(CultureInfo.InvariantCulture, $"{word} {credits}");
            _shownWord = word;
            _shownCredits = credits;
            _composed = true;
        }
        label.Text = _text;
    }

    /// <summary>
    /// Returns the field itself, which the reference check in Escribir relies on; building a string
    /// here would make every frame compose anew. A value without an arm of its own falls to
    /// English.
    /// </summary>
    string Texto(CreditsText which) => which switch
    {
        CreditsText.Bulgarian => Bulgarian_,
        CreditsText.Czech => Czech_,
        CreditsText.Danish => Danish_,
        CreditsText.Dutch => Dutch_,
        CreditsText.Estonian => Estonian_,
        CreditsText.Finnish => Finnish_,
        CreditsText.French => French_,
        CreditsText.German => German_,
        CreditsText.Greek => Greek_,
        CreditsText.Italian => Italian_,
        CreditsText.Japanese => Japanese_,
        CreditsText.Korean => Korean_,
        CreditsText.Latvian => Latvian_,
        CreditsText.Lithuanian => Lithuanian_,
        CreditsText.Norwegian => Norwegian_,
        CreditsText.Polish => Polish_,
        CreditsText.Portuguese => Portuguese_,
        CreditsText.Romanian => Romanian_,
        CreditsText.Russian => Russian_,
        CreditsText.Slovak => Slovak_,
        CreditsText.Slovenian => Slovenian_,
        CreditsText.Spanish => Spanish_,
        CreditsText.Swedish => Swedish_,
        CreditsText.Hungarian => Hungarian_,
        CreditsText.Chinese => ChineseSimplified_,
        _ => English_,
    };
}
