using System.Collections;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.playfield;

/// <summary>
/// The safety bar under the paddle. It stays solid for a while after each launch, then opens so balls can fall
/// past, closes again when a life is lost, and goes away once the level's targets are all defeated.
/// </summary>
public sealed class barraSeguro : SceneScript
{
    /// <summary>How long the opening and closing animations take before the collider follows them.</summary>
    const float AnimationSeconds = 0.5f;
    public const string OpenTrigger = "abrirBarraSeguro";
    public const string CloseTrigger = "cerrarBarraSeguro";

    static barraSeguro? _instance;

    public Animator? miAnimador;
    public AudioSource? miAudio;
    public AudioClip? abrirBarra;
    public AudioClip? cerrarBarra;
    /// <summary>Seconds the bar stays solid after a launch.</summary>
    public float tiempoQuitarBarra;

    BoxCollider? _collider;

    public static barraSeguro? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
        // Taken here, not in Start, so a launch or a lost life on the very first frame still reaches it.
        _collider = GetComponent<BoxCollider>();
    }

    protected override void Start()
    {
        miAudio = GetComponent<AudioSource>();
        miAnimador = GetComponent<Animator>();
        _collider.Alive()?.Enabled = true;
    }

    protected override void Update()
    {
        if (BricksManager_2.Instance is { EnemigosRestantes: 0 } && SceneObject.ActiveSelf) SceneObject.SetActive(false);
    }

    /// <summary>Called by the launch: the bar opens <see cref="tiempoQuitarBarra"/> + 0.5 s later.</summary>
    public void AbrirBarra()
    {
        if (!SceneObject.ActiveSelf) SceneObject.SetActive(true);
        StartSequence(QuitarColider());
    }

    /// <summary>Called when a life is lost: the bar is solid again 0.5 s later.</summary>
    public void CerrarBarra()
    {
        if (!SceneObject.ActiveSelf) SceneObject.SetActive(true);
        StartSequence(PonerColider());
    }

    // Neither sequence stops the other: a close started while an open is pending is overtaken when the open ends.
    public IEnumerator QuitarColider()
    {
        yield return new WaitForSeconds(tiempoQuitarBarra);
        if (miAudio.Alive() is { } audio && abrirBarra is not null) audio.PlayOneShot(abrirBarra);
        miAnimador.Alive()?.SetTrigger(OpenTrigger);
        yield return new WaitForSeconds(AnimationSeconds);
        _collider.Alive()?.Enabled = false;
    }

    public IEnumerator PonerColider()
    {
        miAnimador.Alive()?.SetTrigger(CloseTrigger);
        yield return new WaitForSeconds(AnimationSeconds);
        if (miAudio.Alive() is { } audio && cerrarBarra is not null) audio.PlayOneShot(cerrarBarra);
        _collider.Alive()?.Enabled = true;
    }
}
