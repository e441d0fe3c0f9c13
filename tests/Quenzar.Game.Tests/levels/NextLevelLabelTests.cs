/*
 * Drives the nextLevel script on a LabelStage, which supplies the label, the device language and
 * the frames. Flagged sets the script's boolean fields by name, and Open puts the script on the
 * stage and runs one frame, so a caption is there to read. Tests that go on change the flags or
 * the language and must step another frame before they look at the label again.
 */
using Quenzar.Game.levels;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Device;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.levels;

/// <summary>
/// The caption of the end board's button that leads on: where the level's flags say it leads, in the device
/// language, rewritten every frame; two flags at once leave the scene's caption as it was.
/// </summary>
public class NextLevelLabelTests
{
    /// <summary>
    /// Field names of nextLevel, found by reflection. Their order must match the expected captions
    /// in Each_flag_alone_gets_its_caption, which pairs the two by index.
    /// </summary>
    static readonly string[] Flags = ["jefe1", "jefe2", "jefe3", "jefe4", "jefe5", "loConseguiste", "ending", "demo"];

    static nextLevel Flagged(string flags)
    {
        var script = new nextLevel();
        // An empty string has to mean no flags: without RemoveEmptyEntries it would split into one
        // empty name, for which GetField finds no field.
        foreach (var flag in flags.Split(',', StringSplitOptions.RemoveEmptyEntries))
            typeof(nextLevel).GetField(flag)!.SetValue(script, true);
        return script;
    }

    /// <summary>
    /// The caller owns the returned stage and disposes it. The script is caught in the build
    /// callback, so that a test can change its flags later.
    /// </summary>
    static (LabelStage Stage, TextLabel Label, nextLevel Script) Open(string flags, DeviceLanguage language)
    {
        nextLevel script = null!;
        var stage = new LabelStage(s => script = s.OnLabel(Flagged(flags)), language);
        stage.Frames(1);
        return (stage, script.GetComponent<TextLabel>()!, script);
    }

    [Theory]
    [InlineData(DeviceLanguage.Spanish, "jefe3", "JEFE 3")]
    [InlineData(DeviceLanguage.Spanish, "", "¡ADELANTE!")]
    [InlineData(DeviceLanguage.English, "", "NEXT LEVEL!")]
    [InlineData(DeviceLanguage.Hindi, "", "NEXT LEVEL!")]
    [InlineData(DeviceLanguage.Polish, "", "NEXT LEVEL!")]
    [InlineData(DeviceLanguage.Dutch, "", "NEXT LEVEL!")]
    [InlineData(DeviceLanguage.English, "demo", "RETURN")]
    [InlineData(DeviceLanguage.Hindi, "demo", "RETURN")]
    [InlineData(DeviceLanguage.Polish, "demo", "RETURN")]
    [InlineData(DeviceLanguage.Dutch, "demo", "RETURN")]
    [InlineData(DeviceLanguage.Unknown, "jefe5", "BOSS 5")]
    [InlineData(DeviceLanguage.Italian, "jefe4", "CAPO 4")]
    [InlineData(DeviceLanguage.Japanese, "jefe1", "ボス 1")]
    [InlineData(DeviceLanguage.Korean, "jefe2", "사장님 2")]
    public void The_caption_names_where_the_button_leads_in_the_device_language(DeviceLanguage language, string flags, string shown)
    {
        // Hindi, Polish, Dutch and Unknown show the English captions in these rows, while the
        // other languages have words of their own.
        var (stage, label, _) = Open(flags, language);
        using (stage) Assert.Equal(shown, label.Text);
    }

    // One row per language of the caption table: no flag, the boss word, well done, the ending, going back.
    [Theory]
    [InlineData(DeviceLanguage.French, "CONTINUE!", "BOSS", "BIEN FAIT!", "FIN", "REVENIR")]
    [InlineData(DeviceLanguage.German, "MACH WEITER!", "BOSS", "GUT GEMACHT!", "ENDE", "RÜCKKEHR")]
    [InlineData(DeviceLanguage.Italian, "AVANTI!", "CAPO", "MOLTO BENE!", "FINIRE", "RITORNO")]
    [InlineData(DeviceLanguage.Japanese, "立ち止まるな！", "ボス", "よくやった！", "エンディング", "戻る")]
    [InlineData(DeviceLanguage.Korean, "앞으로!", "사장님", "잘 했어!", "종결", "반환")]
    [InlineData(DeviceLanguage.Portuguese, "ADIANTE!", "BOSS", "BEM FEITO!", "FINAL", "RETORNA")]
    [InlineData(DeviceLanguage.Spanish, "¡ADELANTE!", "JEFE", "¡BIEN HECHO!", "FINAL", "VOLVER")]
    [InlineData(DeviceLanguage.English, "NEXT LEVEL!", "BOSS", "WELL DONE!", "ENDING", "RETURN")]
    public void Each_flag_alone_gets_its_caption(DeviceLanguage language, string none, string boss, string wellDone, string end, string back)
    {
        var (stage, label, script) = Open("", language);
        using (stage)
        {
            Assert.Equal(none, label.Text);
            var expected = new[] { boss + " 1", boss + " 2", boss + " 3", boss + " 4", boss + " 5", wellDone, end, back };
            for (var i = 0; i < Flags.Length; i++)
            {
                var field = typeof(nextLevel).GetField(Flags[i])!;
                field.SetValue(script, true);
                stage.Frames(1);
                Assert.Equal(expected[i], label.Text);
                // Cleared before the next flag is set, or two would be up and the caption would
                // stay: in English, with jefe1 left on, jefe2 would still show BOSS 1.
                field.SetValue(script, false);
            }
        }
    }

    [Theory]
    [InlineData("jefe2,ending")]
    [InlineData("jefe1,jefe5")]
    [InlineData("loConseguiste,demo,ending")]
    public void Two_or_more_flags_leave_the_caption_the_scene_gave_it(string flags)
    {
        // The flags are set before the first frame, so nothing has been written yet and the text
        // to expect is the stage's own.
        var (stage, label, _) = Open(flags, DeviceLanguage.Spanish);
        using (stage) Assert.Equal(LabelStage.SceneText, label.Text);
    }

    [Fact]
    public void The_caption_follows_the_language_and_the_flags_from_frame_to_frame()
    {
        var (stage, label, script) = Open("", DeviceLanguage.English);
        using (stage)
        {
            stage.Language = DeviceLanguage.German;
            stage.Frames(1);
            Assert.Equal("MACH WEITER!", label.Text);

            script.ending = true;
            stage.Frames(1);
            Assert.Equal("ENDE", label.Text);

            // A second flag freezes what the first one wrote.
            script.jefe2 = true;
            // French would turn ENDE into FIN if the script were still writing, so the unchanged
            // text shows the freeze holding against a language change too.
            stage.Language = DeviceLanguage.French;
            stage.Frames(1);
            Assert.Equal("ENDE", label.Text);
        }
    }

    [Fact]
    public void Without_a_label_of_its_own_the_caption_script_writes_nothing()
    {
        // The script sits on an object with no TextLabel, so it runs its two frames with miTexto
        // null.
        using var stage = new LabelStage(s => s.Engine.CreateObject("button").Add(new nextLevel()));
        stage.Frames(2);
        Assert.Null(stage.Engine.FindComponent<nextLevel>()!.miTexto);
    }
}
