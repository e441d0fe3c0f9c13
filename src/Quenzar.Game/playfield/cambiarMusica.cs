using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>A scene's music source that the intro and the enemy-defeat sequences switch to the title theme.</summary>
public sealed class cambiarMusica : SceneScript
{
    public const string TitleThemePath = "audio/musica/entrada";

    static cambiarMusica? _instance;

    public AudioSource? miAudio;

    /// <summary>The newest one: each scene's replaces the last.</summary>
    public static cambiarMusica? Instance => _instance.Alive();

    protected override void Awake() => _instance = this;

    protected override void Start() => miAudio = GetComponent<AudioSource>();

    public void DetenerMusica()
    {
        if (miAudio.Alive() is { IsPlaying: true } audio) audio.Stop();
    }

    /// <summary>Plays the title theme once in place of what the source played.</summary>
    public void CambiarMiMusica()
    {
        if (miAudio.Alive() is not { } audio) return;
        audio.Stop();
        audio.PlayOnAwake = false;
        audio.Loop = false;
        var theme = Engine.Resources.Load<AudioClip>(TitleThemePath);
        if (theme is null)
        {
            Engine.Log.Error($"cambiarMusica: No se pudo cargar el archivo en '{TitleThemePath}'");
            return;
        }
        audio.Clip = theme;
        audio.Play();
    }
}
