using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.story;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// A story scene's texts in Spanish or English: Spanish on a Spanish device unless <see cref="frasesIngles"/>,
/// English everywhere else.
/// </summary>
public sealed class gestorFrases : TextSequence
#pragma warning restore CS8981
{
    public string texto1_es = "";
    public string texto2_es = "";
    public string texto3_es = "";
    public string texto4_es = "";
    public string texto5_es = "";
    public string texto6_es = "";
    public string texto7_es = "";
    public string texto8_es = "";
    public string texto9_es = "";
    public string texto1_in = "";
    public string texto2_in = "";
    public string texto3_in = "";
    public string texto4_in = "";
    public string texto5_in = "";
    public string texto6_in = "";
    public string texto7_in = "";
    public string texto8_in = "";
    public string texto9_in = "";
    /// <summary>English on every device, Spanish ones too.</summary>
    public bool frasesIngles;
    /// <summary>Shows <see cref="pruebaFrase"/> in the box at once, to judge a text's fit before its turn comes.</summary>
    public bool probarFrase;
    public string pruebaFrase = "";

    protected override void Start()
    {
        cajaDeTexto ??= GetComponent<TextLabel>();
        if (probarFrase && cajaDeTexto.Alive() is { } caja) caja.Text = pruebaFrase;
        base.Start();
    }

    protected override string Texto(int numero)
    {
        var espanol = !frasesIngles && LanguageRules.SpanishOrEnglish(Engine.Language) == SpanishOrEnglishText.Spanish;
        return numero switch
        {
            1 => espanol ? texto1_es : texto1_in,
            2 => espanol ? texto2_es : texto2_in,
            3 => espanol ? texto3_es : texto3_in,
            4 => espanol ? texto4_es : texto4_in,
            5 => espanol ? texto5_es : texto5_in,
            6 => espanol ? texto6_es : texto6_in,
            7 => espanol ? texto7_es : texto7_in,
            8 => espanol ? texto8_es : texto8_in,
            9 => espanol ? texto9_es : texto9_in,
            _ => throw new ArgumentOutOfRangeException(nameof(numero), numero, "Story texts go from 1 to 9."),
        };
    }
}
