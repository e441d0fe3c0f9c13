using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>Labels whose text follows the device's language, with the Japanese or Korean font where it needs one.</summary>
internal static class TextBuilder
{
    // Japanese and Korean glyphs are wider than Latin ones; a little smaller they fit the same boxes.
    const float CjkScale = 0.9f;

    public static TextLabel Localised(SceneObject obj, string key, float size,
        HorizontalTextAlignment align = HorizontalTextAlignment.Center) =>
        Localised(obj, SceneTexts.Get(key), size, align);

    public static TextLabel Localised(SceneObject obj, LocalisedText text, float size,
        HorizontalTextAlignment align = HorizontalTextAlignment.Center)
    {
        var label = UiBuilder.Label(obj, size, align);
        label.Text = text.En;
        var cjk = size * CjkScale;
        // A caption takes the sign script, which draws its lines closer; a paragraph keeps the font's own spacing,
        // which Japanese and Korean lines need.
        if (text.En.Contains('\n'))
            obj.Add(new script_multi_2
            {
                miTexto = label,
                miFontSize_en = size, miFontSize_sp = size, miFontSize_fr = size, miFontSize_ge = size,
                miFontSize_it = size, miFontSize_po = size, miFontSize_ja = cjk, miFontSize_ko = cjk,
                Textos = true,
                texto_en = text.En, texto_sp = text.Es, texto_fr = text.Fr, texto_ge = text.De,
                texto_it = text.It, texto_po = text.Pt, texto_ja = text.Ja, texto_ko = text.Ko,
            });
        else
            obj.Add(new idioma_20carteles
            {
                miTexto = label,
                miFontSize_en = size, miFontSize_sp = size, miFontSize_fr = size, miFontSize_ge = size,
                miFontSize_it = size, miFontSize_po = size, miFontSize_ja = cjk, miFontSize_ko = cjk,
                Textos = true,
                texto_en = text.En, texto_sp = text.Es, texto_fr = text.Fr, texto_ge = text.De,
                texto_it = text.It, texto_po = text.Pt, texto_ja = text.Ja, texto_ko = text.Ko,
            });
        return label;
    }

    /// <summary>A caption made by <see cref="Localised(SceneObject, LocalisedText, float, HorizontalTextAlignment)"/> set to another size, in every language.</summary>
    public static void Resize(SceneObject obj, float size)
    {
        if (obj.GetComponent<idioma_20carteles>() is not { } caption) return;
        caption.miFontSize_en = caption.miFontSize_sp = caption.miFontSize_fr = caption.miFontSize_ge = size;
        caption.miFontSize_it = caption.miFontSize_po = size;
        caption.miFontSize_ja = caption.miFontSize_ko = size * CjkScale;
        caption.miTexto.Alive()?.FontSize = size;
    }
}
