using Quenzar.Platform.Core;
using Quenzar.Platform.Scenes;

namespace Quenzar.Game;

/// <summary>
/// Puts the game into an engine: its named resources (generated art and sound) and its build list. Scenes 0 to 3
/// come before the levels; level N is the scene at index N + 3.
/// </summary>
public static class QuenzarSetup
{
    public const int LevelCount = 100;
    public const int ScenesBeforeLevels = 4;

    public static int LevelSceneIndex(int level) => level + ScenesBeforeLevels - 1;

    /// <summary>The level a scene index holds, or null for the scenes around the levels.</summary>
    public static int? LevelOfScene(int sceneIndex)
    {
        var level = sceneIndex - ScenesBeforeLevels + 1;
        return level is >= 1 and <= LevelCount ? level : null;
    }

    public static Engine CreateEngine(EngineOptions options)
    {
        var engine = new Engine(options);
        Configure(engine);
        return engine;
    }

    /// <summary>
    /// Loads the first scene of a run: level N, a scene named on the command line, or the first scene.
    /// With <paramref name="autoplay"/> the built-in autopilot plays every level scene.
    /// </summary>
    /// <param name="debug">Shows the error overlay over every scene of the run.</param>
    public static void Start(Engine engine, int? level = null, string? sceneName = null, bool autoplay = false, bool debug = false)
    {
        if (autoplay) Autoplay.Enable(engine);
        levels.VolumeSettings.Apply(engine);
        if (level is { } n) engine.Scenes.LoadSceneNow(LevelSceneIndex(n));
        else if (sceneName is not null) engine.Scenes.LoadSceneNow(sceneName);
        else engine.Scenes.LoadSceneNow(0);
        scenes.SaveNoticeBuilder.Build(engine);
        if (debug) engine.CreateObject(paths.RunPaths.DebugScreen).Add(new presentation.DebugScreen());
    }

    public static void Configure(Engine engine)
    {
        engine.Disposing += GameStatics.Reset;
        content.GameContent.Register(engine);
        engine.Resources.Add(levels.LevelLibrary.GridsResource, new Platform.Resources.TextAsset(levels.LevelLibrary.GridsResource, levels.LevelLibrary.GridsText()));
        playfield.MixerVolumes.Expose(engine.Mixer);
        scenes.SceneCatalogue.Register(engine);
        // The house adverts and the sandbox store are drawn by the game, on this engine's screen and clock.
        if (engine.Services.Advertising is services.HouseAdvertising house) house.Attach(engine);
        if (engine.Services.StorePurchases is services.store.SandboxStore store) store.Attach(engine);
    }
}
