using Quenzar.Game.levels;
using Quenzar.Game.profile;
using Quenzar.Game.scenes;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.scenes;

/// <summary>
/// A level whose file has a mistake, in the real game's build list beside the real menu and loading screens: the
/// player lands on the level list with a notice, and the game goes on.
/// </summary>
public sealed class UnplayableLevelTests : IDisposable
{
    const string BrokenScene = "nivelRoto";
    const string Notice = "CanvasNivelNoJugable";

    Engine _engine = null!;
    HeadlessRunner _runner = null!;

    /// <summary>The game, with level 7 as its scene builds it from a file with a letter that is no brick.</summary>
    void Create(DeviceLanguage language = DeviceLanguage.English)
    {
        _engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 3, CatchScriptExceptions = false, Language = language });
        _runner = new HeadlessRunner(_engine);
        _engine.Scenes.Add(new SceneDefinition(BrokenScene, e => LevelScene.BuildFromFile(e, 7, PlayfieldLayout.Standard,
            () => LevelFile.Parse("""{ "bricks": { "rows": ["11x1"] } }""", "level07.json"))));
    }

    public void Dispose() => _engine.Dispose();

    bool Click(string path) => _engine.Find(path) is { } obj && _engine.Ui.Click(obj);

    bool ArriveAt(string scene, double seconds = 5) => _runner.RunUntil(() => _engine.Scenes.ActiveScene.Name == scene, seconds);

    [Theory]
    [InlineData(DeviceLanguage.English, "Level 7 could not be loaded.")]
    [InlineData(DeviceLanguage.Spanish, "No se pudo cargar el nivel 7.")]
    [InlineData(DeviceLanguage.Japanese, "ステージ7を読み込めませんでした。")]
    public void Starting_at_a_level_that_cannot_be_built_opens_the_level_list_under_a_notice_and_logs_one_error(DeviceLanguage language, string notice)
    {
        Create(language);

        QuenzarSetup.Start(_engine, sceneName: BrokenScene);
        Assert.True(ArriveAt(MenuScene.Name));
        _runner.RunFrames(2);

        Assert.StartsWith(notice, _engine.Find(Notice + "/texto")!.GetComponent<TextLabel>()!.Text, StringComparison.Ordinal);
        Assert.NotNull(_engine.Find("canvas/GameOverPanel/level_1"));
        Assert.Null(_engine.Find("CanvasMenu"));
        var error = Assert.Single(_engine.Log.Recent, e => e.Level == LogLevel.Error);
        Assert.Equal("Level 7 cannot be played: level07.json: brick row 1: 'x' is not a brick; use . 1-5 W # S or E. The level list opens instead.", error.Message);
    }

    [Fact]
    public void The_notice_is_put_away_with_its_button_and_another_level_plays()
    {
        Create();
        QuenzarSetup.Start(_engine, sceneName: BrokenScene);
        Assert.True(ArriveAt(MenuScene.Name));
        _runner.RunFrames(2);

        Assert.True(Click(Notice + "/aceptar"));
        _runner.RunFrames(1);
        Assert.Null(_engine.Find(Notice));
        // Level 1 won before: its button plays it rather than the intro of a new game.
        _engine.Store.SetInt(StoreKeys.Snivel(1), 1);
        Assert.True(Click("canvas/GameOverPanel/level_1"));
        Assert.True(ArriveAt("nivel1"));
        Assert.Equal(1, GameReport.Capture(_engine).Level);

        // The notice was for that one visit: back from the level the menu opens on the list as after any level.
        _engine.Scenes.LoadScene(MenuScene.Name);
        Assert.True(ArriveAt(MenuScene.Name));
        _runner.RunFrames(2);
        Assert.Null(_engine.Find(Notice));
        Assert.Null(_engine.Find("CanvasMenu/jugar"));
        Assert.Null(_engine.Find("CanvasFondoMenu"));
    }

    [Fact]
    public void A_level_reached_through_the_loading_screen_leads_back_to_the_list_the_same_way()
    {
        Create();
        QuenzarSetup.Start(_engine, sceneName: MenuScene.Name);
        _runner.RunFrames(2);

        _engine.Find("Managers/levelManager")!.GetComponent<levelManager>()!.CargaMiNivel(BrokenScene);
        Assert.True(ArriveAt(BrokenScene));
        Assert.True(ArriveAt(MenuScene.Name));
        _runner.RunFrames(2);

        Assert.NotNull(_engine.Find(Notice + "/aceptar"));
        Assert.Null(_engine.Find("CanvasMenu"));
        Assert.Single(_engine.Log.Recent, e => e.Level == LogLevel.Error);
    }
}
