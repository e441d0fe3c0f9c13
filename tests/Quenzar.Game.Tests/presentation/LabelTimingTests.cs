/*
 * Runs one theory over the label scripts and sorts them by when they write their text. Make puts
 * the named script on a fresh label, and the test then walks a single stage through four moments:
 * before any frame, after the first writing, after a change of language and after a text written
 * from outside. Each step builds on the one before, so their order matters.
 */
using Quenzar.Game.presentation;
using Quenzar.Platform.Device;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.presentation;

/// <summary>
/// When each label script writes: once before its first frame, before its first frame and every frame after, or
/// once a frame after its first. A label written every frame follows a change of the device language and puts
/// back a text someone else wrote; a label written once keeps what it wrote.
/// </summary>
public class LabelTimingTests
{
    /// <summary>
    /// The expected behaviour of a script, which decides what the test asserts after each step.
    /// </summary>
    public enum Writes
    {
        /// <summary>
        /// Written by the end of the first frame and then left alone, even when the language
        /// changes.
        /// </summary>
        Once,
        EveryFrame,
        /// <summary>
        /// The first frame leaves the scene's text, the second writes, and after that the label is
        /// left alone as with Once.
        /// </summary>
        OneFrameLate,
    }

    /// <summary>Puts the script of that name on a label with an English text "Hello" and a Spanish one "Hola".</summary>
    static TextLabel Make(string script, LabelStage stage)
    {
        // The label comes first because several scripts below, such as idioma and idiomaCredits,
        // are given no label and have to find the one on their own object.
        var label = stage.Label();
        var obj = label.SceneObject;
        switch (script)
        {
            case nameof(idioma): obj.Add(new idioma { ingles = "Hello", espanol = "Hola" }); break;
            case nameof(idiomaSoloStart): obj.Add(new idiomaSoloStart { miTexto = label, ingles = "Hello", espanol = "Hola" }); break;
            case nameof(idiomaTMProNormal): obj.Add(new idiomaTMProNormal { miTexto = label, ingles = "Hello", espanol = "Hola" }); break;
            case nameof(idiomaText): obj.Add(new idiomaText { miTexto = label, ingles = "Hello", espanol = "Hola" }); break;
            case nameof(IdiomaNivelJugador): obj.Add(new IdiomaNivelJugador { miTexto = label, ingles = "Hello", espanol = "Hola" }); break;
            case nameof(idiomaScore): obj.Add(new idiomaScore { miTexto = label, ingles = "Hello", espanol = "Hola" }); break;
            case nameof(IdiomaTienda):
                obj.Add(new IdiomaTienda { miTexto = label, ingles = "Hello", ingles_2 = "coins", espanol = "Hola", espanol_2 = "monedas" });
                break;
            case nameof(idioma_6_lineas): obj.Add(new idioma_6_lineas { miTexto = label, ingles1 = "Hello", espanol1 = "Hola" }); break;
            case nameof(idioma_20carteles): obj.Add(new idioma_20carteles { Textos = true, texto_en = "Hello", texto_sp = "Hola" }); break;
            case nameof(script_multi_2): obj.Add(new script_multi_2 { Textos = true, texto_en = "Hello", texto_sp = "Hola" }); break;
            case nameof(idiomaCredits): obj.Add(new idiomaCredits { English_ = "Hello", Spanish_ = "Hola" }); break;
            default: throw new ArgumentException(script);
        }
        return label;
    }

    /// <summary>
    /// The extra characters come from each script's layout with nothing stored: a score of 0 fills
    /// eight digits, and the six-line script keeps its five line breaks though only its first line
    /// has a text.
    /// </summary>
    [Theory]
    [InlineData(nameof(idioma), Writes.Once, "Hello", "Hola")]
    [InlineData(nameof(idiomaSoloStart), Writes.Once, "Hello", "Hola")]
    [InlineData(nameof(idiomaTMProNormal), Writes.EveryFrame, "Hello", "Hola")]
    [InlineData(nameof(idiomaText), Writes.EveryFrame, "Hello", "Hola")]
    [InlineData(nameof(IdiomaNivelJugador), Writes.OneFrameLate, "Hello ", "Hola ")]
    [InlineData(nameof(idiomaScore), Writes.EveryFrame, "Hello\n00000000", "Hola\n00000000")]
    [InlineData(nameof(IdiomaTienda), Writes.EveryFrame, "Hello 0 coins", "Hola 0 monedas")]
    [InlineData(nameof(idioma_6_lineas), Writes.EveryFrame, "Hello\n\n\n\n\n", "Hola\n\n\n\n\n")]
    [InlineData(nameof(idioma_20carteles), Writes.EveryFrame, "Hello", "Hola")]
    [InlineData(nameof(script_multi_2), Writes.EveryFrame, "Hello", "Hola")]
    [InlineData(nameof(idiomaCredits), Writes.EveryFrame, "Hello 0", "Hola 0")]
    public void Each_label_writes_at_its_own_moments(string script, Writes writes, string english, string spanish)
    {
        TextLabel label = null!;
        using var stage = new LabelStage(s => label = Make(script, s));
        // No frame has run yet, so a script that wrote as soon as it was added would fail here.
        Assert.Equal(LabelStage.SceneText, label.Text);

        stage.Frames(1);
        if (writes == Writes.OneFrameLate)
        {
            // Only the late writer gets a second frame, after which all scripts must show the
            // English text.
            Assert.Equal(LabelStage.SceneText, label.Text);
            stage.Frames(1);
        }
        Assert.Equal(english, label.Text);

        stage.Language = DeviceLanguage.Spanish;
        stage.Frames(1);
        // Spanish appears only where the script writes again; the others keep the English they
        // wrote.
        Assert.Equal(writes == Writes.EveryFrame ? spanish : english, label.Text);

        label.Text = "written elsewhere";
        // Three frames rather than one give a script that should be finished more chances to
        // overwrite the text and be caught.
        stage.Frames(3);
        Assert.Equal(writes == Writes.EveryFrame ? spanish : "written elsewhere", label.Text);
    }
}
