/*
 * Plays the story scenes on a headless engine and checks what a player would see: the typed texts,
 * their language, the skip keys, and the way in from the level list. Open builds a seeded engine
 * with an in-memory store and starts it on the wanted scene, and Shown reads the text box, which
 * the tests poll while the runner advances game time. The level list test uses MenuRun instead,
 * since it needs the real menu and a stored star count.
 */
using Quenzar.Game.content;
using Quenzar.Game.profile;
using Quenzar.Game.scenes;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Input;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.scenes;

public sealed class StorySceneTests
{
    /// <summary>
    /// Shown dereferences this path without a check, so renaming an object on it makes the tests
    /// throw rather than fail with a message.
    /// </summary>
    const string Box = "historia/canvasTexto/texto";

    /// <summary>Each story scene: where its texts lead, how many it types, and the seconds before it goes on by itself.</summary>
    public static TheoryData<string, string, string, int, double> Scenes() => new()
    {
        { StoryScene.Intro, "nivel1", "story.intro.", 9, 1 + 9 * 6.5 },
        { StoryScene.AfterBoss(1), "nivel21", "story.boss1.", 2, 0.8 + 2 * 6 },
        { StoryScene.AfterBoss(4), "nivel81", "story.boss4.", 2, 0.8 + 2 * 6 },
        { StoryScene.AfterBoss(5), StoryScene.Ending, "story.boss5.", 2, 0.8 + 2 * 6 },
        { StoryScene.Ending, CreditsScene.Name, "story.ending.", 9, 1 + 8 * 6.5 + 13.5 },
    };

    /// <summary>
    /// Script exceptions are not caught, so a fault in a scene script surfaces in the test. The two
    /// frames let the scene build and run before the first assertion. The caller owns the engine
    /// and must dispose it.
    /// </summary>
    static (Engine Engine, HeadlessRunner Runner) Open(string scene, DeviceLanguage language = DeviceLanguage.English)
    {
        var engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false, Language = language });
        var runner = new HeadlessRunner(engine);
        QuenzarSetup.Start(engine, sceneName: scene);
        runner.RunFrames(2);
        return (engine, runner);
    }

    static string Shown(Engine engine) => engine.Find(Box)!.GetComponent<TextLabel>()!.Text;

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_story_scene_opens_on_its_first_panel_types_its_texts_in_turn_and_goes_on_by_itself(
        string scene, string next, string keys, int count, double seconds)
    {
        var (engine, runner) = Open(scene);
        using var _ = engine;
        Assert.NotNull(engine.Find("historia/paneles/cartel1"));
        Assert.Null(engine.Find("historia/paneles/cartel2"));

        // Text numbers start at 1 and are appended to the prefix, so the first intro key is
        // "story.intro.1". Waiting for them in turn also proves their order.
        for (var n = 1; n <= count; n++)
        {
            // The slices below need at least three characters in the English text; a shorter one
            // would throw.
            var text = StoryTexts.Get(keys + n).En;
            // Partway through its typing the box shows its start, the rest held invisible in its place.
            Assert.True(runner.RunUntil(() => Shown(engine).StartsWith(text[..3], StringComparison.Ordinal)
                && Shown(engine).EndsWith(text[^3..] + "</color>", StringComparison.Ordinal), 8), $"text {n} of {scene} never came");
            // Equality holds once the closing colour tag is gone, that is, when no hidden
            // remainder is left.
            Assert.True(runner.RunUntil(() => Shown(engine) == text, 6), $"text {n} of {scene} was never typed out");
        }
        Assert.True(runner.RunUntil(() => engine.Scenes.ActiveScene.Name == next, seconds), $"{scene} did not go on to {next}");
        // Engine time runs from the start of the scene, so this catches a scene that leaves too
        // early, which the wait above would accept. For the intro, 1 + 9 * 6.5 gives 59.5, so 58.5
        // to 60.5 passes.
        Assert.InRange(engine.Time.Time, seconds - 1, seconds + 1);
    }

    [Theory]
    [InlineData(DeviceLanguage.Spanish)]
    [InlineData(DeviceLanguage.Japanese)]
    [InlineData(DeviceLanguage.Korean)]
    [InlineData(DeviceLanguage.Polish)]
    public void The_story_is_told_in_the_device_s_language_and_in_English_where_the_game_has_none(DeviceLanguage language)
    {
        var (engine, runner) = Open(StoryScene.Intro, language);
        using var _ = engine;
        var text = StoryTexts.Get("story.intro.1");
        // Polish takes the default arm and so expects the English text.
        var expected = language switch
        {
            DeviceLanguage.Spanish => text.Es,
            DeviceLanguage.Japanese => text.Ja,
            DeviceLanguage.Korean => text.Ko,
            _ => text.En,
        };
        Assert.True(runner.RunUntil(() => Shown(engine) == expected, 8), $"the intro began with \"{Shown(engine)}\"");
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Escape)]
    public void A_key_skips_the_scene_and_goes_straight_on_leaving_its_tune_behind(Key key)
    {
        var (engine, runner) = Open(StoryScene.AfterBoss(2));
        using var _ = engine;
        // One second is far short of the 12.8 a boss scene takes by itself, so the key must be
        // what moves it on.
        runner.RunSeconds(1);
        runner.PressKey(key);
        runner.RunFrames(2);
        Assert.Equal("nivel41", engine.Scenes.ActiveScene.Name);
        foreach (var voice in engine.Audio.Voices) Assert.False(voice.Clip.Name.EndsWith("cartelInicial", StringComparison.Ordinal), "the story's tune went on");
    }

    [Theory]
    [InlineData(0, StoryScene.Intro)]
    [InlineData(2, "nivel1")]
    public void Level_one_s_button_opens_the_intro_of_a_new_game_and_plays_the_level_once_it_has_been_won(int stars, string opens)
    {
        using var run = new MenuRun();
        // The stars are stored before the menu begins, so the list is built from them: 0 leads to
        // the intro, 2 straight to the level.
        run.Engine.Store.SetInt(StoreKeys.Snivel(1), stars);
        run.Begin("list");
        Assert.True(run.Engine.Ui.Click(run.Engine.Find("canvas/GameOverPanel/level_1")!));
        Assert.True(run.Runner.RunUntil(() => run.Engine.Scenes.ActiveScene.Name == opens, 6), $"level 1 opened {run.Engine.Scenes.ActiveScene.Name}");
    }
}
