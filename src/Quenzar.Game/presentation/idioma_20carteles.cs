using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

/// <summary>
/// A sign written every frame in the device language under the rule with Japanese and Korean, with the font
/// asset and size of that language, while <see cref="Textos"/> is on.
/// </summary>
public sealed class idioma_20carteles : SceneScript
{
    /// <summary>
    /// Line spacing counts hundredths of the font size, so −20 draws the lines a fifth of the size closer: the
    /// signs' texts are set tight to fit their boards.
    /// </summary>
    public const float LineSpacing = -20f;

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
    /// <summary>Off, the sign is left as it stands.</summary>
    public bool Textos;
    public string texto_fr = "";
    public string texto_ge = "";
    public string texto_it = "";
    public string texto_ja = "";
    public string texto_ko = "";
    public string texto_po = "";
    public string texto_sp = "";
    public string texto_en = "";

    protected override void Start() => Escribir();

    protected override void Update() => Escribir();

    void Escribir()
    {
        if (!Textos) return;
        miTexto = GetComponent<TextLabel>();
        if (miTexto is null) return;
        var which = LanguageRules.JapaneseKorean(Engine.Language);
        miTexto.Font = which switch
        {
            JapaneseKoreanText.Japanese => fontAsset_ja,
            JapaneseKoreanText.Korean => fontAsset_ko,
            _ => fontAsset_occ,
        };
        miTexto.FontSize = LanguageRules.Pick(which, miFontSize_en, miFontSize_sp, miFontSize_ge, miFontSize_fr,
            miFontSize_po, miFontSize_it, miFontSize_ja, miFontSize_ko);
        miTexto.LineSpacing = LineSpacing;
        miTexto.Text = LanguageRules.Pick(which, texto_en, texto_sp, texto_ge, texto_fr,
            texto_po, texto_it, texto_ja, texto_ko);
    }
}
