using Quenzar.Game.playfield;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Scenes;

namespace Quenzar.Game.Tests.playfield;

/// <summary>
/// An empty scene with the effect clips and music tracks registered under their resource paths, run at 60
/// frames a second. Every clip is named after its file so tests can tell by name what sounded. Scripts are
/// added by the test's own set-up, as a level scene would add them.
/// </summary>
sealed class AudioStage : IDisposable
{
    public const string Effects = "audio/efectos/sonidosJuego/";
    public const string Music = "audio/musica/";

    public AudioStage(Action<AudioStage> build, int seed = 7, bool titleTheme = true)
    {
        Engine = new Engine(new EngineOptions { InMemoryStore = true, Seed = seed, CatchScriptExceptions = false });
        Engine.Disposing += GameStatics.Reset;
        Runner = new HeadlessRunner(Engine);
        foreach (var name in new[] { "golpePala_2", "paddleBloqueado", "colectableMalo", "colectableBueno", "sonidoMoneda", "sonidoLaser",
                     "perderVida", "disparo_enemigo", "bloqueFijo", "apagarLinterna", "encenderLinterna", "recuentoMonedas",
                     "recuentoPeque", "sonidoBoton", "aparicionEstrella3", "leaderboard" })
            Engine.Resources.Add(Effects + name, Clip(name, 0.1f));
        if (titleTheme) Engine.Resources.Add(Music + "entrada", Clip("entrada", 3f));
        Engine.Scenes.Add(new SceneDefinition("stage", _ => build(this)));
        Engine.Scenes.Add(new SceneDefinition("next", _ => { }));
        Engine.Scenes.LoadSceneNow(0);
    }

    public Engine Engine { get; }
    public HeadlessRunner Runner { get; }

    public static AudioClip Clip(string name, float seconds) => new(name, new float[(int)(seconds * 44100)]);

    public void Frames(int count) => Runner.RunFrames(count);
    public void Seconds(double seconds) => Runner.RunSeconds(seconds);

    /// <summary>An object with its own audio source and the script on it.</summary>
    public T Add<T>(string name, T script, bool loop = false) where T : SceneScript
    {
        var obj = Engine.CreateObject(name);
        obj.Add(new AudioSource { PlayOnAwake = false, Loop = loop });
        return obj.Add(script);
    }

    /// <summary>The name of the main clip sounding on that source, or null when only one-shots or nothing sound.</summary>
    public string? MainClip(AudioSource? source)
    {
        foreach (var voice in Engine.Audio.Voices)
            if (voice.Source == source && !voice.IsOneShot && !voice.HasEndedAt(Engine.Time.RealTime)) return voice.Clip.Name;
        return null;
    }

    /// <summary>How many one-shots of that clip sound on that source.</summary>
    public int OneShots(AudioSource? source, string clip)
    {
        var count = 0;
        foreach (var voice in Engine.Audio.Voices)
            if (voice.Source == source && voice.IsOneShot && voice.Clip.Name == clip) count++;
        return count;
    }

    public void Dispose() => Runner.Dispose();
}
