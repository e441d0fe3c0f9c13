using System.Collections;
using System.Numerics;
using Quenzar.Game.profile;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.playfield;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// An enemy bomb falling towards the paddle (its template gives it the motion). Caught by the paddle it costs
/// 25 points and a coin; a ball that meets it is knocked up and out to the bomb's side; one nobody meets blows
/// up by itself after 10 s.
/// </summary>
public sealed class bala : SceneScript
#pragma warning restore CS8981
{
    public const int PointsLost = 25;
    public const int CoinsLost = 1;
    public const float Lifetime = 10f;
    /// <summary>Below this height the bomb is off the bottom of the screen: it goes without a sound.</summary>
    public const float SilentBelowY = -2.5f;
    public const float ExplosionSeconds = 0.5f;

    public SceneObject? exploBala;
    /// <summary>Seconds since the bomb appeared.</summary>
    public float tiempo;
    public AudioSource? miAudio;
    public AudioClip? disparo;
    public AudioClip? explosion;
    public AudioClip? rebote;

    /// <summary>Set by the pool that made it: a bomb that has blown up is hidden, to be dropped again, instead of destroyed.</summary>
    public bool reutilizable;

    // The bomb stays in play for its last half second; the timed explosion must not start again every frame.
    bool _explotando;

    // Each drop, the first included, starts a new bomb: whole, still, with its shot sound.
    protected override void OnEnable()
    {
        tiempo = 0f;
        _explotando = false;
        exploBala.Alive()?.SetActive(false);
        GetComponent<PhysicsBody>()?.Velocity = Vector2.Zero;
        miAudio ??= GetComponent<AudioSource>();
        Sound(disparo);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var obj = other.SceneObject;
        if (obj.CompareTag("Paddle"))
        {
            var profile = DataManager.Instance;
            profile?.RestarPuntos(PointsLost);
            profile?.RestarMonedas(CoinsLost);
            Explode(loud: true);
        }
        else if (obj.CompareTag("Ball"))
        {
            Sound(rebote);
            if (other.AttachedBody is { } ball) Knock(ball);
        }
    }

    protected override void Update()
    {
        tiempo += Time.DeltaTime;
        if (tiempo < Lifetime || _explotando) return;
        Explode(loud: Transform.Position.Y > SilentBelowY);
    }

    /// <summary>The explosion's half second, then the bomb goes.</summary>
    public IEnumerator DestruirBala()
    {
        yield return new WaitForSeconds(ExplosionSeconds);
        if (reutilizable) SceneObject.SetActive(false);
        else Destroy(SceneObject);
    }

    void Explode(bool loud)
    {
        _explotando = true;
        if (loud) Sound(explosion);
        exploBala.Alive()?.SetActive(true);
        StartSequence(nameof(DestruirBala));
    }

    // The ball keeps its current pace upwards and leaves towards the side of the field the bomb is on.
    void Knock(PhysicsBody ball) => BlockKick.Knock(ball, Transform.Position.X);

    void Sound(AudioClip? clip)
    {
        if (miAudio.Alive() is not { IsActiveAndEnabled: true } audio) return;
        if (clip is not null) audio.PlayOneShot(clip);
        if (audio.Clip is not null) audio.Play();
    }
}
