using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.Services;

namespace Quenzar.Game.Tests.levels;

/// <summary>
/// An engine with the game's build list in miniature: "titulo", "menu", "nivel_carga", "cargadorNivel", then
/// "nivel1" … "nivel100" at index N + 3, every scene empty unless a test gives it a builder, and an "afuera"
/// scene after them to leave everything behind. It records which scenes were built, in order. The button sound's
/// clip is registered so a sound manager can play it. Script faults fail the test.
/// </summary>
sealed class SceneList : IDisposable
{
    public const string LeaveScene = "afuera";
    public const string ButtonClip = "sonidoBoton";

    readonly Dictionary<string, Action<Engine>> _builders = new();

    public SceneList(double frameTime = HeadlessRunner.DefaultFrameTime, ServiceClients? services = null,
        Func<string, string?>? pathOf = null, int seed = 11)
    {
        Engine = new Engine(new EngineOptions { InMemoryStore = true, CatchScriptExceptions = false, Seed = seed, Services = services });
        Engine.Disposing += GameStatics.Reset;
        Runner = new HeadlessRunner(Engine, frameTime);
        Engine.Resources.Add("audio/efectos/sonidosJuego/" + ButtonClip, new AudioClip(ButtonClip, new float[4410]));
        foreach (var name in new[] { "titulo", "menu", GestorCarga.EscenaDeCarga, "cargadorNivel" }) Add(name, pathOf);
        for (var level = 1; level <= 100; level++) Add("nivel" + level, pathOf);
        Add(LeaveScene, pathOf);
    }

    public Engine Engine { get; }
    public HeadlessRunner Runner { get; }
    public List<string> Built { get; } = new();
    public string Active => Engine.Scenes.ActiveScene.Name;

    /// <summary>What the scene of that name holds when it is built.</summary>
    public void Scene(string name, Action<Engine> build) => _builders[name] = build;

    /// <summary>Opens a scene at once, as the start of a run would, without running a frame.</summary>
    public void Open(string name) => Engine.Scenes.LoadSceneNow(name);

    public void Frames(int count) => Runner.RunFrames(count);

    public void Seconds(double seconds) => Runner.RunSeconds(seconds);

    public bool RunUntilActive(string name, double maxSeconds = 5) => Runner.RunUntil(() => Active == name, maxSeconds);

    /// <summary>A sound manager with its audio source, as the menus hold it.</summary>
    public soundFXManager AddSound()
    {
        var obj = Engine.CreateObject("soundFXManager");
        obj.Add(new AudioSource { PlayOnAwake = false });
        return obj.Add(new soundFXManager());
    }

    public int ButtonSounds()
    {
        var count = 0;
        foreach (var voice in Engine.Audio.Voices)
            if (voice.Clip.Name == ButtonClip) count++;
        return count;
    }

    public int LogCount(string message)
    {
        var count = 0;
        foreach (var entry in Engine.Log.Recent)
            if (entry.Message == message) count++;
        return count;
    }

    void Add(string name, Func<string, string?>? pathOf) =>
        Engine.Scenes.Add(new SceneDefinition(name, e =>
        {
            Built.Add(name);
            if (_builders.TryGetValue(name, out var build)) build(e);
        }, pathOf?.Invoke(name)));

    /// <summary>Leaves every scene and the kept objects behind, so no registered manager or destination outlives the test.</summary>
    public void Dispose()
    {
        Runner.Dispose();
    }
}
