using System.Collections;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.playfield;

/// <summary>
/// The music of one scene: a shuffled playlist in a normal level, the boss theme in a boss level, the intro
/// panel's tune while that panel is up and the game-over music at the end. A second one arriving while one is
/// registered removes itself, so a scene never plays two soundtracks.
/// </summary>
public sealed class musicManager : SceneScript
{
    static musicManager? _instance;

    public List<AudioClip?> pistasMusicales = new();
    public int cancionActual;
    public AudioSource? miAudio;
    public AudioClip? gameOver;
    public AudioClip? musicaJefe;
    public AudioClip? miCartelInicial;
    public bool nivelNormal;
    /// <summary>A boss level; the ball holder reads it too.</summary>
    public bool jefe;
    /// <summary>The intro panel's tune holds the level music back until <see cref="ActivarMusica"/>.</summary>
    public bool cartelInicial;
    /// <summary>Clear once the playlist must not go on to another track.</summary>
    public bool controlCoroutina = true;

    public static musicManager? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
        miAudio = GetComponent<AudioSource>();
        if (miAudio is { OutputGroup: null }) miAudio.OutputGroup = MixerVolumes.MusicGroup;
    }

    protected override void Start()
    {
        if (cartelInicial) return;
        if (nivelNormal)
        {
            controlCoroutina = true;
            StartSequence(EligeCancion());
        }
        else if (jefe)
        {
            MusicaJefe();
        }
    }

    /// <summary>The intro panel is answered: its tune stops and the level's own music starts.</summary>
    public void ActivarMusica()
    {
        CartelInicialStop();
        if (jefe)
        {
            MusicaJefe();
            return;
        }
        controlCoroutina = true;
        StartSequence(EligeCancion());
    }

    /// <summary>The boss theme, looping, in place of whatever played.</summary>
    public void MusicaJefe()
    {
        controlCoroutina = false;
        StopAllSequences();
        miAudio.Alive()?.Stop();
        nivelNormal = false;
        cartelInicial = false;
        PlayMain(musicaJefe, loop: true);
    }

    public void CartelInicialStart()
    {
        cartelInicial = true;
        PlayMain(miCartelInicial, loop: false);
    }

    public void CartelInicialStop()
    {
        cartelInicial = false;
        miAudio.Alive()?.Stop();
    }

    /// <summary>Lets the track that plays finish but starts no other.</summary>
    public void StopTheCoroutine()
    {
        controlCoroutina = false;
        StopAllSequences();
    }

    public void GameOver()
    {
        controlCoroutina = false;
        StopAllSequences();
        PlayMain(gameOver, loop: false);
    }

    /// <summary>
    /// Plays a random track, never the one just played when there are two or more, waits it out and goes on
    /// to the next. As <see cref="cancionActual"/> starts at 0, the first track is never the opening one.
    /// </summary>
    IEnumerator EligeCancion()
    {
        while (controlCoroutina && pistasMusicales.Count > 0)
        {
            var index = Engine.Random.Range(0, pistasMusicales.Count);
            while (pistasMusicales.Count > 1 && index == cancionActual)
                index = Engine.Random.Range(0, pistasMusicales.Count);
            cancionActual = index;
            var track = pistasMusicales[index];
            // A missing track would make the loop spin within one frame.
            if (track is null || !PlayMain(track, loop: false)) yield break;
            yield return new WaitForSecondsRealtime(track.Length);
        }
    }

    bool PlayMain(AudioClip? clip, bool loop)
    {
        if (clip is null || miAudio.Alive() is not { IsActiveAndEnabled: true } audio) return false;
        audio.Loop = loop;
        audio.Clip = clip;
        audio.Play();
        return true;
    }
}
