using System.Globalization;
using Quenzar.Game.paths;
using Quenzar.Game.profile;
using Quenzar.Game.rewards;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Input;

namespace Quenzar.Game.Tests.TestSupport;

/// <summary>The whole game from the menu, driven by clicks and keys as a player would, headless.</summary>
public sealed class MenuRun : IDisposable
{
    readonly Engine _engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
    readonly HeadlessRunner _runner;

    public MenuRun()
    {
        _runner = new HeadlessRunner(_engine);
        // Today's reward already claimed, so the daily calendar covers the menu only where a test asks for it.
        _engine.Store.SetString(StoreKeys.NextRewardTime, Reward.Pack(_engine.Clock.Now.AddHours(12)).ToString(CultureInfo.InvariantCulture));
    }

    public Engine Engine => _engine;
    public HeadlessRunner Runner => _runner;

    public void Dispose() => _engine.Dispose();

    public void Press(Key key)
    {
        _engine.Input.QueueKeyDown(key);
        _engine.Input.QueueKeyUp(key);
        _runner.RunFrames(1);
    }

    /// <summary>
    /// Where the menu scene stands, as the player sees it: the topmost of the quit question, a panel, a managed
    /// canvas, or the level list when nothing covers it.
    /// </summary>
    public string Screen()
    {
        if (_engine.Scenes.ActiveScene.Name != "menu") return _engine.Scenes.ActiveScene.Name;
        foreach (var (path, name) in new[]
                 {
                     ("CanvasSalir", "quit"), ("CanvasBoni/BoniPanel", "calendar"), ("CanvasOcultarSuerte", "hide lucky"), ("CanvasOpciones", "options"), ("CanvasAcerca", "about"), ("CanvasMenu", "menu"),
                     ("CanvasNivelesEspeciales", "special"), ("CanvasTienda", "shop"), ("CanvasTutorial", "tutorial"), ("CanvasReset", "newgame"),
                 })
            if (_engine.Find(path) is not null) return name;
        // The level list shows only with the menu's own backdrop down.
        return _engine.Find("CanvasFondoMenu") is null ? "list" : "backdrop alone";
    }

    /// <summary>Opens a screen: "title", "list", "calendar" (the menu with a reward due), "game over", "hide lucky" or "pause".</summary>
    public void Begin(string start)
    {
        switch (start)
        {
            case "title":
                QuenzarSetup.Start(_engine, sceneName: "menu");
                _runner.RunFrames(2);
                break;
            case "calendar":
                _engine.Store.SetString(StoreKeys.NextRewardTime, "");
                Begin("title");
                Assert.NotNull(_engine.Find(MenuPaths.Calendar));
                break;
            case "list":
                Begin("title");
                Do("click CanvasMenu/jugar");
                break;
            case "game over":
                QuenzarSetup.Start(_engine, level: 1);
                _runner.RunFrames(2);
                Quenzar.Game.playfield.GameManager.Instance!.MostrarGameOver();
                _runner.RunFrames(1);
                break;
            case "hide lucky":
                Begin("title");
                Do("click CanvasMenu/especiales");
                Do("click CanvasNivelesEspeciales/nivel2/ocultar");
                break;
            case "pause":
                QuenzarSetup.Start(_engine, level: 1);
                _runner.RunFrames(2);
                Do("Escape");
                break;
        }
        Assert.NotEqual("backdrop alone", Screen());
    }

    /// <summary>"Escape", or "click PATH", waiting out any scene load it starts.</summary>
    public void Do(string step)
    {
        if (step == "Escape")
        {
            _engine.Input.QueueKeyDown(Key.Escape);
            _engine.Input.QueueKeyUp(Key.Escape);
            _runner.RunFrames(1);
            return;
        }
        var path = step["click ".Length..];
        var target = _engine.Find(path) ?? throw new InvalidOperationException($"nothing at {path} on {Screen()}");
        Assert.True(_engine.Ui.Click(target), $"{path} did not take the click");
        // Long enough for a scene load through the fade and the loading screen.
        _runner.RunUntil(() => _engine.Scenes.ActiveScene.Name == "menu" && _engine.Find("pantalladeCarga/imagen") is null, 6);
        _runner.RunFrames(2);
    }
}
