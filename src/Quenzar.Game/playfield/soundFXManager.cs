using System.Collections;
using Quenzar.Game.levels;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.playfield;

/// <summary>
/// The game's one sound-effects player. The first one lives for the whole run, across scene loads; one that
/// comes with a later scene stays there unregistered, so every script keeps talking to the first.
/// Single effects are one-shots laid over each other; the random pools take the source's main clip, so a
/// new pick cuts off the previous one instead of piling up on rapid brick hits.
/// </summary>
public sealed class soundFXManager : SceneScript
{
    const string Folder = "audio/efectos/sonidosJuego/";
    const int EnemyDeathSlots = 4;
    const int BrickHitSlots = 3;
    /// <summary>Scaled seconds between a button's sound and the load it leads to, so the sound is heard first.</summary>
    const float ButtonLoadDelay = 0.2f;

    static soundFXManager? _instance;

    public AudioSource? miAudio;
    public AudioClip? golpePala;
    public AudioClip? paddleBloqueado;
    public AudioClip? colectableMalo;
    public AudioClip? colectableBueno;
    public AudioClip? sonidoMoneda;
    public AudioClip? sonidoLaser;
    public AudioClip? perderVida;
    public AudioClip? disparoEnemigo;
    public AudioClip? bloqueFijo;
    public AudioClip? apagarLinterna;
    public AudioClip? encenderLinterna;
    public AudioClip? recuentoMonedas;
    public AudioClip? recuentoPeque;
    public AudioClip? sonidoBoton;
    public AudioClip? sonidoEstrella;
    public AudioClip? sonidoBotonPasarNivel;
    public AudioClip? leaderboard;

    /// <summary>Menu scenes also load the leaderboard fanfare.</summary>
    public bool sonidosMenu;

    /// <summary>Random pools; a null slot is a pick that stays silent.</summary>
    public List<AudioClip?>? muerteEnemigo;
    public List<AudioClip?>? golpeBrick;
    public List<AudioClip?>? audioDarever;
    public List<AudioClip?>? audioCorvin;

    /// <summary>When clear, an empty enemy-death (or brick-hit) pool gets its silent slots before the first frame.</summary>
    public bool muerteEnemigo_;
    public bool brick;

    /// <summary>The scene a button or leaderboard sound leads to.</summary>
    public string nivel = "";

    public static soundFXManager? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null) return;
        _instance = this;
        Engine.Scenes.KeepAcrossLoads(SceneObject);
    }

    protected override void Start()
    {
        if (sonidosMenu) leaderboard = Clip("leaderboard");
        golpePala = Clip("golpePala_2");
        paddleBloqueado = Clip("paddleBloqueado");
        colectableMalo = Clip("colectableMalo");
        colectableBueno = Clip("colectableBueno");
        sonidoMoneda = Clip("sonidoMoneda");
        sonidoLaser = Clip("sonidoLaser");
        perderVida = Clip("perderVida");
        disparoEnemigo = Clip("disparo_enemigo");
        bloqueFijo = Clip("bloqueFijo");
        apagarLinterna = Clip("apagarLinterna");
        encenderLinterna = Clip("encenderLinterna");
        recuentoMonedas = Clip("recuentoMonedas");
        sonidoBotonPasarNivel = recuentoMonedas;
        recuentoPeque = Clip("recuentoPeque");
        sonidoBoton = Clip("sonidoBoton");
        sonidoEstrella = Clip("aparicionEstrella3");
        if (!muerteEnemigo_ && muerteEnemigo is not { Count: > 0 }) muerteEnemigo = SilentPool(EnemyDeathSlots);
        if (!brick && golpeBrick is not { Count: > 0 }) golpeBrick = SilentPool(BrickHitSlots);
        miAudio = GetComponent<AudioSource>();
        if (miAudio is { OutputGroup: null }) miAudio.OutputGroup = MixerVolumes.EffectsGroup;
    }

    AudioClip? Clip(string name) => Engine.Resources.Load<AudioClip>(Folder + name);

    static List<AudioClip?> SilentPool(int slots)
    {
        var pool = new List<AudioClip?>(slots);
        for (var i = 0; i < slots; i++) pool.Add(null);
        return pool;
    }

    public void EligeMuerteEnemigo() => ElijeSonidoSeguro(muerteEnemigo);

    public void EligeGolpeBrick() => ElijeSonidoSeguro(golpeBrick);

    public void EligeAudioDarever() => ElijeSonidoSeguro(audioDarever);

    public void EligeAudioCorvin() => ElijeSonidoSeguro(audioCorvin);

    /// <summary>The paddle hit, heard only once a ball has been launched: the waiting ball touches the paddle silently.</summary>
    public void GolpePala()
    {
        if (BallsManager.Instance is { sonidoLanzarBola: true }) PlayOnce(golpePala);
    }

    public void PaddleBloqueado() => PlayOnce(paddleBloqueado);

    public void ColectableBueno() => PlayOnce(colectableBueno);

    public void ColectableMalo() => PlayOnce(colectableMalo);

    public void SonidoMoneda() => PlayOnce(sonidoMoneda);

    public void SonidoLaser() => PlayOnce(sonidoLaser);

    public void PerderVida() => PlayOnce(perderVida);

    public void DisparoEnemigo() => PlayOnce(disparoEnemigo);

    public void BloqueFijo() => PlayOnce(bloqueFijo);

    public void RecuentoMonedas() => PlayOnce(recuentoMonedas);

    public void RecuentoPeque() => PlayOnce(recuentoPeque);

    public void AparicionEstrellas() => PlayOnce(sonidoEstrella);

    public void EncenderLinterna() => PlayOnce(encenderLinterna);

    public void ApagarLinterna() => PlayOnce(apagarLinterna);

    public void SonidoBoton() => PlayOnce(sonidoBoton);

    public void BotonPasarNivel() => PlayOnce(sonidoBotonPasarNivel);

    /// <summary>Silences everything this player is sounding.</summary>
    public void PararAudio() => miAudio.Alive()?.Stop();

    /// <summary>The leaderboard fanfare, as the menu's leaderboard opens.</summary>
    public void SonidoLeaderboard() => PlayOnce(leaderboard);

    /// <summary>The leaderboard fanfare, and once it has been heard out, the scene named in <see cref="nivel"/>.</summary>
    public void SonidoLeaderboardYCargarNivel()
    {
        PlayOnce(leaderboard);
        StartSequence(LoadAfter(leaderboard?.Length ?? 0f));
    }

    /// <summary>The button sound, then the loading scene on its way to the scene named in <see cref="nivel"/>.</summary>
    public void SonidoBotonYCargarNivel()
    {
        SonidoBoton();
        StartSequence(LoadThroughLoadingScene());
    }

    /// <summary>
    /// Picks a slot of the pool and plays its clip as the main clip. In a pool of two or more, a draw that
    /// lands on the clip just heard is drawn again among the other slots, so it ends after two draws at most.
    /// It plays at once and keeps nothing running, so a brick's hit costs no allocation.
    /// </summary>
    void ElijeSonidoSeguro(List<AudioClip?>? pool)
    {
        if (pool is not { Count: > 0 }) return;
        var index = Engine.Random.Range(0, pool.Count);
        var clip = pool[index];
        if (pool.Count > 1 && clip is not null && ReferenceEquals(clip, miAudio.Alive()?.Clip))
        {
            var other = Engine.Random.Range(0, pool.Count - 1);
            clip = pool[other < index ? other : other + 1];
        }
        if (clip is null || miAudio.Alive() is not { IsActiveAndEnabled: true } audio) return;
        audio.Clip = clip;
        audio.Play();
    }

    IEnumerator LoadAfter(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        Engine.Scenes.LoadScene(nivel);
    }

    IEnumerator LoadThroughLoadingScene()
    {
        yield return new WaitForSeconds(ButtonLoadDelay);
        GestorCarga.escenaADestino = nivel;
        Engine.Scenes.LoadScene(GestorCarga.EscenaDeCarga);
    }

    void PlayOnce(AudioClip? clip)
    {
        if (clip is not null && miAudio.Alive() is { IsActiveAndEnabled: true } audio) audio.PlayOneShot(clip);
    }
}
