using Quenzar.Game.story;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Device;
using Quenzar.Platform.UI;
using static Quenzar.Game.Tests.story.StoryStage;
using TextWriter = Quenzar.Game.story.TextWriter;

namespace Quenzar.Game.Tests.story;

/// <summary>The story's texts: their order, their timing, the scene after them, and which language each shows.</summary>
public class TextSequenceTests
{
    // A quarter second before the first text and half a second after each: 16 and 32 frames.
    const float Appear = 0.25f;
    const float Pause = 0.5f;
    const int AppearFrames = 16;
    const int PauseFrames = 32;

    /// <summary>A text box with its sequencer, every text field holding its own name, and the typewriter.</summary>
    static BehaviourStage Story(TextSequence texts, out TextWriter writer, out TextLabel box,
        DeviceLanguage language = DeviceLanguage.English)
    {
        TextWriter w = null!;
        TextLabel b = null!;
        var stage = new BehaviourStage(s =>
        {
            s.Engine.Language = language;
            w = s.Object("TextWriter").Add(new TextWriter());
            var obj = s.Object("cajaDeTexto");
            b = obj.Add(new TextLabel { Text = "scene text" });
            texts.textWriter = w;
            texts.velocidadCaracteres = 0.01f;
            texts.tiempoAparicionTexto = Appear;
            texts.tiempoPausaCoroutina = Pause;
            texts.miNivel = NextScene;
            obj.Add(texts);
        }, FrameTime);
        writer = w;
        box = b;
        return stage;
    }

    static TextSequence Sequencer(string script, string sequence)
    {
        TextSequence texts = script switch
        {
            nameof(gestorFrases) => FieldNames.Fill(new gestorFrases()),
            nameof(gestorFrases_2) => FieldNames.Fill(new gestorFrases_2()),
            _ => throw new ArgumentException(script),
        };
        texts.intro = sequence == "intro";
        texts.derrotaEnemigo = sequence == "derrota";
        texts.ending = sequence == "ending";
        return texts;
    }

    /// <summary>Runs until the next scene is in, giving the frame each text was handed to the typewriter and the frame of the load.</summary>
    static (List<(long Frame, string Text)> Typed, long Loaded) Play(BehaviourStage stage, TextWriter writer, int maxFrames)
    {
        var typed = new List<(long, string)>();
        var last = writer.textToWrite;
        for (var f = 0; f < maxFrames && stage.Engine.Scenes.ActiveScene.Name != NextScene; f++)
        {
            stage.Frames(1);
            if (writer.textToWrite == last) continue;
            typed.Add((stage.Frame, last = writer.textToWrite));
        }
        return (typed, stage.Engine.Scenes.ActiveScene.Name == NextScene ? stage.Frame : -1);
    }

    [Theory]
    [InlineData(nameof(gestorFrases), "intro", 9, 0)]
    [InlineData(nameof(gestorFrases), "derrota", 2, 0)]
    [InlineData(nameof(gestorFrases), "ending", 9, 13.5f)]
    [InlineData(nameof(gestorFrases_2), "intro", 9, 0)]
    [InlineData(nameof(gestorFrases_2), "derrota", 2, 0)]
    [InlineData(nameof(gestorFrases_2), "ending", 9, 13.5f)]
    public void The_texts_follow_each_other_a_pause_apart_into_the_box_and_then_the_next_scene_loads(
        string script, string sequence, int count, float lastWait)
    {
        var texts = Sequencer(script, sequence);
        using var stage = Story(texts, out var writer, out var box);
        var english = script == nameof(gestorFrases) ? "_in" : "_ingles";

        var (typed, loaded) = Play(stage, writer, 2000);

        var first = 1 + AppearFrames;
        var expected = Enumerable.Range(1, count).Select(n => ((long)(first + (n - 1) * PauseFrames), $"texto{n}{english}"));
        Assert.Equal(expected, typed);
        // The ending's last text stays its own 13.5 s, however short the other pauses.
        var lastFrames = lastWait > 0 ? (int)(lastWait * FramesPerSecond) : PauseFrames;
        Assert.Equal(typed[^1].Frame + lastFrames, loaded);
        // Typed into the sequencer's own label, at its speed, with the rest hidden in place.
        Assert.Equal(typed[^1].Text, box.Text);
        Assert.Equal((0.01f, true), (writer.timePerCharacter, writer.invisibleCharacters));
    }

    [Theory]
    // Every language with texts of its own, Japanese and Korean included; any other reads English.
    [InlineData(nameof(gestorFrases_2), DeviceLanguage.English, false, "", "ingles", "ingles")]
    [InlineData(nameof(gestorFrases_2), DeviceLanguage.Spanish, false, "", "espanol", "espanol")]
    [InlineData(nameof(gestorFrases_2), DeviceLanguage.German, false, "", "aleman", "aleman")]
    [InlineData(nameof(gestorFrases_2), DeviceLanguage.French, false, "", "frances", "frances")]
    [InlineData(nameof(gestorFrases_2), DeviceLanguage.Portuguese, false, "", "portugues", "portugues")]
    [InlineData(nameof(gestorFrases_2), DeviceLanguage.Italian, false, "", "italiano", "italiano")]
    [InlineData(nameof(gestorFrases_2), DeviceLanguage.Polish, false, "", "polaco", "polaco")]
    [InlineData(nameof(gestorFrases_2), DeviceLanguage.Dutch, false, "", "holandes", "holandes")]
    [InlineData(nameof(gestorFrases_2), DeviceLanguage.Japanese, false, "", "japones", "japones")]
    [InlineData(nameof(gestorFrases_2), DeviceLanguage.Korean, false, "", "coreano", "coreano")]
    [InlineData(nameof(gestorFrases_2), DeviceLanguage.Russian, false, "", "ingles", "ingles")]
    // A text left empty in the device's language reads in English; the texts that were written stay.
    [InlineData(nameof(gestorFrases_2), DeviceLanguage.Polish, false, "texto1_polaco", "ingles", "polaco")]
    [InlineData(nameof(gestorFrases_2), DeviceLanguage.Japanese, false, "texto1_japones", "ingles", "japones")]
    [InlineData(nameof(gestorFrases_2), DeviceLanguage.Korean, false, "texto1_coreano", "ingles", "coreano")]
    // Spanish or English: Spanish on a Spanish device unless English is forced, English on every other.
    [InlineData(nameof(gestorFrases), DeviceLanguage.Spanish, false, "", "es", "es")]
    [InlineData(nameof(gestorFrases), DeviceLanguage.Spanish, true, "", "in", "in")]
    [InlineData(nameof(gestorFrases), DeviceLanguage.English, false, "", "in", "in")]
    [InlineData(nameof(gestorFrases), DeviceLanguage.German, false, "", "in", "in")]
    [InlineData(nameof(gestorFrases), DeviceLanguage.Japanese, false, "", "in", "in")]
    public void Each_text_is_typed_in_the_device_language(string script, DeviceLanguage language, bool frasesIngles,
        string emptied, string first, string second)
    {
        var texts = Sequencer(script, "derrota");
        if (texts is gestorFrases two) two.frasesIngles = frasesIngles;
        if (emptied.Length > 0) texts.GetType().GetField(emptied)!.SetValue(texts, "");
        using var stage = Story(texts, out var writer, out _, language);

        var (typed, _) = Play(stage, writer, 200);

        Assert.Equal(["texto1_" + first, "texto2_" + second], typed.Select(t => t.Text));
    }

    [Fact]
    public void A_test_text_shows_in_the_box_at_once_and_the_first_text_takes_its_place_on_time()
    {
        var texts = Sequencer(nameof(gestorFrases), "intro");
        ((gestorFrases)texts).probarFrase = true;
        ((gestorFrases)texts).pruebaFrase = "¿Cabe esta frase?";
        using var stage = Story(texts, out _, out var box);

        stage.Frames(1);
        Assert.Equal("¿Cabe esta frase?", box.Text);
        stage.Frames(AppearFrames);
        Assert.Equal("¿Cabe esta frase?", box.Text);
        stage.Frames(1);
        Assert.Equal("te<color=#00000000>xto1_in</color>", box.Text);
    }
}
