/*
 * Tests the label scripts that share one language rule: seven device languages show a text field
 * of their own and the rest show the ingles one. Make builds a script by class name on a label and
 * pairs it with its GestionIdioma call, With fills the fields and attaches the script, and Shown
 * gives the text the label must then hold. LabelStage supplies the scene, the device language and
 * the frames. The last three tests set fields directly or let frames pass, to check which label is
 * written and when.
 */
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.presentation;

/// <summary>The labels of the Western-eight rule: which of their own fields each language shows, and where they write.</summary>
public class WesternLabelTests
{
    /// <summary>
    /// Holds field name stems, not translations. A language without an entry is expected to show
    /// ingles, which covers English itself and, for example, Japanese.
    /// </summary>
    static readonly Dictionary<DeviceLanguage, string> OwnField = new()
    {
        [DeviceLanguage.Spanish] = "espanol", [DeviceLanguage.German] = "aleman", [DeviceLanguage.French] = "frances",
        [DeviceLanguage.Portuguese] = "portugues", [DeviceLanguage.Italian] = "italiano",
        [DeviceLanguage.Polish] = "polaco", [DeviceLanguage.Dutch] = "holandes",
    };

    /// <summary>The script of that name on <paramref name="label"/>, its texts named after their fields, and its one write.</summary>
    static (SceneScript Script, Action Write) Make(string script, TextLabel label) => script switch
    {
        nameof(idioma) => With(label, new idioma { miTexto = label }, s => s.GestionIdioma()),
        nameof(idiomaSoloStart) => With(label, new idiomaSoloStart { miTexto = label }, s => s.GestionIdioma()),
        nameof(idiomaTMProNormal) => With(label, new idiomaTMProNormal { miTexto = label }, s => s.GestionIdioma()),
        nameof(idiomaText) => With(label, new idiomaText { miTexto = label }, s => s.GestionIdioma()),
        nameof(IdiomaNivelJugador) => With(label, new IdiomaNivelJugador { miTexto = label, nivelDemo = true }, s => s.GestionIdioma()),
        nameof(idiomaScore) => With(label, new idiomaScore { miTexto = label }, s => s.GestionIdioma()),
        nameof(IdiomaTienda) => With(label, new IdiomaTienda { miTexto = label }, s => s.GestionIdioma()),
        nameof(idioma_6_lineas) => With(label, new idioma_6_lineas { miTexto = label }, s => s.GestionIdioma()),
        _ => throw new ArgumentException(script),
    };

    /// <summary>
    /// T keeps the concrete class, since the write delegate has to reach that class's own
    /// GestionIdioma. The fields are filled before the script joins the label's object, and the
    /// delegate acts on that same script.
    /// </summary>
    static (SceneScript, Action) With<T>(TextLabel label, T script, Action<T> write) where T : SceneScript
    {
        label.SceneObject.Add(FieldNames.Fill(script));
        return (script, () => write(script));
    }

    /// <summary>What the script shows when it picks the fields named <paramref name="field"/>.</summary>
    static string Shown(string script, string field) => script switch
    {
        nameof(idiomaScore) => field + "\n00000000",
        nameof(IdiomaTienda) => $"{field} 0 {field}_2",
        nameof(idioma_6_lineas) => $"{field}1\n{field}2\n{field}3\n{field}4\n{field}5\n{field}6",
        _ => field,
    };

    [Theory]
    [InlineData(nameof(idioma))]
    [InlineData(nameof(idiomaSoloStart))]
    [InlineData(nameof(idiomaTMProNormal))]
    [InlineData(nameof(idiomaText))]
    [InlineData(nameof(IdiomaNivelJugador))]
    [InlineData(nameof(idiomaScore))]
    [InlineData(nameof(IdiomaTienda))]
    [InlineData(nameof(idioma_6_lineas))]
    public void Every_device_language_shows_its_own_fields_or_the_english_ones(string script)
    {
        // Both are assigned while the stage builds its scene, so they are usable only after the
        // LabelStage constructor has returned.
        Action write = null!;
        TextLabel label = null!;
        using var stage = new LabelStage(s =>
        {
            label = s.Label();
            write = Make(script, label).Write;
        });
        // Assert.All tries every language and reports the failures together, so one broken
        // language does not hide another.
        Assert.All(Enum.GetValues<DeviceLanguage>(), language =>
        {
            stage.Language = language;
            // Calling the write directly keeps the check independent of when each script refreshes
            // its label by itself.
            write();
            // With idioma_6_lineas, Polish must give polaco1 to polaco6 on six lines; with
            // IdiomaTienda, Japanese must give "ingles 0 ingles_2".
            Assert.Equal(Shown(script, OwnField.GetValueOrDefault(language, "ingles")), label.Text);
        });
    }

    [Fact]
    public void Idioma_writes_its_own_objects_label_when_given_none_and_the_given_one_otherwise()
    {
        TextLabel own = null!, other = null!, unset = null!;
        using var stage = new LabelStage(s =>
        {
            unset = s.OnLabel(new idioma { ingles = "Hello" }, "unset").GetComponent<TextLabel>()!;
            own = s.Label("own");
            other = s.Label("other");
            // This script sits on one label but points at another, which tells the two possible
            // targets apart.
            own.SceneObject.Add(new idioma { miTexto = other, ingles = "Hello" });
        });
        stage.Frames(1);
        Assert.Equal("Hello", unset.Text);
        Assert.Equal("Hello", other.Text);
        // The untouched scene text shows that a given label replaces the script's own one instead
        // of being written as well.
        Assert.Equal(LabelStage.SceneText, own.Text);
    }

    // Only idioma looks for a label of its own; the others leave theirs alone and do not fault.
    [Theory]
    [InlineData(nameof(idiomaSoloStart))]
    [InlineData(nameof(idiomaTMProNormal))]
    [InlineData(nameof(idiomaText))]
    [InlineData(nameof(IdiomaNivelJugador))]
    [InlineData(nameof(idiomaScore))]
    [InlineData(nameof(IdiomaTienda))]
    [InlineData(nameof(idioma_6_lineas))]
    public void A_script_without_a_label_to_write_writes_nothing(string script)
    {
        TextLabel label = null!;
        using var stage = new LabelStage(s =>
        {
            label = s.Label();
            var made = Make(script, label).Script;
            // Make has already set miTexto, so it is cleared here, before any frame runs.
            // Reflection is used because Make returns the script as a SceneScript, which hides the
            // concrete class.
            made.GetType().GetField("miTexto")!.SetValue(made, null);
        });
        // Several frames are run so that a write on a later frame would show up too.
        stage.Frames(3);
        Assert.Equal(LabelStage.SceneText, label.Text);
    }

    [Fact]
    public void The_six_lines_follow_a_line_changed_while_the_scene_runs()
    {
        idioma_6_lineas lines = null!;
        TextLabel label = null!;
        using var stage = new LabelStage(s =>
        {
            label = s.Label();
            lines = label.SceneObject.Add(new idioma_6_lineas
            {
                miTexto = label, polaco1 = "a", polaco2 = "b", polaco3 = "c", polaco4 = "d", polaco5 = "e", polaco6 = "f",
            });
        }, DeviceLanguage.Polish);
        stage.Frames(1);
        Assert.Equal("a\nb\nc\nd\ne\nf", label.Text);

        // Only the field changes and GestionIdioma is not called here, so the new last line can
        // appear only if the script rewrites its label during the frame.
        lines.polaco6 = "z";
        stage.Frames(1);
        Assert.Equal("a\nb\nc\nd\ne\nz", label.Text);
    }
}
