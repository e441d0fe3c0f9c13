using System.Collections;
using Quenzar.Game.paths;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.playfield;

/// <summary>
/// A laser cannon. Its beam is on for 4 s of every 11.5 s; the flashes at its two ends announce the beam
/// 1.5 s before it comes on and again before it goes off. What the beam does to a ball or the paddle is up
/// to the components on the beam's object.
/// </summary>
public sealed class canonLaser : SceneScript
{

    public const float QuietSeconds = 3f;
    public const float WarningSeconds = 1.5f;
    /// <summary>The beam's time between the two warnings; it is on for this plus both warnings.</summary>
    public const float SteadySeconds = 2.5f;

    /// <summary>The level's second cannon: its parts sit under "canonLaserDos".</summary>
    public bool esLaserDos;
    public SceneObject? DeathEffectIzq;
    public SceneObject? DeathEffectDch;
    public SceneObject? laser;
    public AudioSource? miAudio;
    public AudioClip? sonidoCanonLaser;

    protected override void Start()
    {
        miAudio = GetComponent<AudioSource>();
        DeathEffectIzq = Find(esLaserDos ? CannonPaths.SecondLeftEnd : CannonPaths.FirstLeftEnd);
        DeathEffectDch = Find(esLaserDos ? CannonPaths.SecondRightEnd : CannonPaths.FirstRightEnd);
        laser = Find(esLaserDos ? CannonPaths.SecondBeam : CannonPaths.FirstBeam);
        Ends(false);
        laser?.SetActive(false);
        StartSequence(nameof(GestionLaser));
    }

    /// <summary>One cycle of the beam, then the next.</summary>
    public IEnumerator GestionLaser()
    {
        yield return new WaitForSeconds(QuietSeconds);
        if (sonidoCanonLaser is not null && miAudio.Alive() is { IsActiveAndEnabled: true } audio) audio.PlayOneShot(sonidoCanonLaser);
        Ends(true);
        laser.Alive()?.SetActive(true);
        yield return new WaitForSeconds(WarningSeconds);
        Ends(false);
        yield return new WaitForSeconds(SteadySeconds);
        Ends(true);
        laser.Alive()?.SetActive(false);
        yield return new WaitForSeconds(WarningSeconds);
        Ends(false);
        yield return new WaitForSeconds(QuietSeconds);
        StartSequence(nameof(GestionLaser));
    }

    void Ends(bool visible)
    {
        DeathEffectIzq.Alive()?.SetActive(visible);
        DeathEffectDch.Alive()?.SetActive(visible);
    }
}
