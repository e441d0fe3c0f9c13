using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

/// <summary>
/// A sign written every frame with the font asset, size and text of one language: the device language under the
/// rule with Japanese and Korean while <see cref="Textos"/> is on, else the fixed language its flags name. Its
/// line spacing is the scene's own.
/// </summary>
public sealed class script_multi_2 : SceneScript
{
    /// <summary>The object's own label, taken at each write.</summary>
    public TextLabel? miTexto;
    public FontAsset? fontAsset_occ = GameFonts.Western;
    public FontAsset? fontAsset_ja = GameFonts.Japanese;
    public FontAsset? fontAsset_ko = GameFonts.Korean;
    public float miFontSize_fr = 36f;
    public float miFontSize_ge = 36f;
    public float miFontSize_it = 36f;
    public float miFontSize_ja = 36f;
    public float miFontSize_ko = 36f;
    public float miFontSize_po = 36f;
    public float miFontSize_sp = 36f;
    public float miFontSize_en = 36f;
    /// <summary>On, the sign follows the device language; off, it shows the language of its flags.</summary>
    public bool Textos;
    public string texto_fr = "";
    public string texto_ge = "";
    public string texto_it = "";
    public string texto_ja = "";
    public string texto_ko = "";
    public string texto_po = "";
    public string texto_sp = "";
    public string texto_en = "";
    public bool Textos_fr;
    public bool Textos_ge;
    public bool Textos_it;
    public bool Textos_ja;
    public bool Textos_ko;
    public bool Textos_po;
    public bool Textos_sp;
    public bool Textos_en;

    protected override void Start() => Escribir();

    protected override void Update() => Escribir();

    void Escribir()
    {
        miTexto = GetComponent<TextLabel>();
        if (miTexto is null) return;
        if (Textos) Aplicar(miTexto, LanguageRules.JapaneseKorean(Engine.Language));
        else if (Fijo() is { } which) Aplicar(miTexto, which);
    }

    // The flags stand in the order fr, ge, it, ja, ko, po, sp, en and the last one set wins, so the search
    // runs from the end and the label is written once.
    JapaneseKoreanText? Fijo() =>
        Textos_en ? JapaneseKoreanText.English
        : Textos_sp ? JapaneseKoreanText.Spanish
        : Textos_po ? JapaneseKoreanText.Portuguese
        : Textos_ko ? JapaneseKoreanText.Korean
        : Textos_ja ? JapaneseKoreanText.Japanese
        : Textos_it ? JapaneseKoreanText.Italian
        : Textos_ge ? JapaneseKoreanText.German
        : Textos_fr ? JapaneseKoreanText.French
        : null;

    void Aplicar(TextLabel label, JapaneseKoreanText which)
    {
        label.Font = which switch
        {
            JapaneseKoreanText.Japanese => fontAsset_ja,
            JapaneseKoreanText.Korean => fontAsset_ko,
            _ => fontAsset_occ,
        };
        label.FontSize = LanguageRules.Pick(which, miFontSize_en, miFontSize_sp, miFontSize_ge, miFontSize_fr,
            miFontSize_po, miFontSize_it, miFontSize_ja, miFontSize_ko);
        label.Text = LanguageRules.Pick(which, texto_en, texto_sp, texto_ge, texto_fr,
            texto_po, texto_it, texto_ja, texto_ko);
    }
}
