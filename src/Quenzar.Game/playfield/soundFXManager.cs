using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>
/// The game's one sound-effects player. The first one lives for the whole run, across scene loads; one that
/// comes with a later scene stays there unregistered, so every script keeps talking to the first.
/// </summary>
public sealed class soundFXManager : SceneScript
{
    const string Folder = "audio/efectos/sonidosJuego/";

    static soundFXManager? _instance;

    public AudioSource? miAudio;
    public AudioClip? golpePala;
    public AudioClip? paddleBloqueado;
    public AudioClip? perderVida;

    public static soundFXManager? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null) return;
        _instance = this;
        Engine.Scenes.KeepAcrossLoads(SceneObject);
    }

    protected override void Start()
    {
        golpePala = Clip("golpePala_2");
        paddleBloqueado = Clip("paddleBloqueado");
        perderVida = Clip("perderVida");
        miAudio = GetComponent<AudioSource>();
    }

    AudioClip? Clip(string name) => Engine.Resources.Load<AudioClip>(Folder + name);

    /// <summary>The paddle hit, heard only once a ball has been launched: the waiting ball touches the paddle silently.</summary>
    public void GolpePala()
    {
        if (BallsManager.Instance is { sonidoLanzarBola: true }) PlayOnce(golpePala);
    }

    public void PaddleBloqueado() => PlayOnce(paddleBloqueado);

    public void PerderVida() => PlayOnce(perderVida);

    /// <summary>Silences everything this player is sounding.</summary>
    public void PararAudio() => miAudio.Alive()?.Stop();

    void PlayOnce(AudioClip? clip)
    {
        if (clip is not null && miAudio.Alive() is { IsActiveAndEnabled: true } audio) audio.PlayOneShot(clip);
    }
}
