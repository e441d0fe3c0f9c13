using System.Collections;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.inventory;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Sequences;
using Quenzar.Platform.UI;

namespace Quenzar.Game.enemies;

/// <summary>
/// An enemy with a hit-point bar. Every ball or laser hit takes <see cref="restarBarra"/> off the bar, scores 10
/// points and a skill point, and shows the hit look for 2 s; a laser hit also shields the enemy for those 2 s,
/// a ball hit does not. The hit that leaves the bar at exactly 0 kills it: it shows its death look, flies up out
/// of the field and, <see cref="tiempoMuerte"/> seconds later, counts one target less and goes.
/// </summary>
public abstract class BarEnemy : SceneScript
{
    public const string BallTag = "Ball";
    public const string GreenLaserTag = "Projectile";
    public const string RedLaserTag = "ProjectileRojo";
    public const string CountLog = "los enemigos restantes son";
    const int PointsPerHit = 10;
    const float HitLookSeconds = 2f;
    /// <summary>Seconds the reaction lasts after the hit look has gone.</summary>
    const float RecoverySeconds = 2f;
    /// <summary>The dead enemy's fall: ten times gravity, upward, on a heavy body.</summary>
    const float DeathGravityScale = -10f;
    const float DeathMass = 80f;

    public AudioSource? miAudio;
    /// <summary>The panel holding the bar, hidden at death.</summary>
    public SceneObject? miCanvas;
    /// <summary>Can take a hit now.</summary>
    public bool PuedeDamage;
    public Image? barraDamage;
    /// <summary>Fraction of the bar one hit takes.</summary>
    public float restarBarra;
    public float tiempoMuerte;
    /// <summary>Still counted among the level's targets.</summary>
    public bool enemigoRestante = true;
    /// <summary>The movers on this object that stop at death.</summary>
    public bool scriptMovObjeto;
    public bool scriptRotarObjeto;
    public bool scriptMovCuatroPos;

    bool _dying;

    /// <summary>Raised once, when the dead enemy counts itself off the level's targets; the level binds the monster's achievement to it.</summary>
    public event Action? Muerto;

    /// <summary>Not dying yet: a hit can still hurt it. It stays counted through its fall (see <see cref="enemigoRestante"/>).</summary>
    public bool SigueVivo => !_dying;

    protected override void Start()
    {
        miAudio = GetComponent<AudioSource>();
        PuedeDamage = true;
        barraDamage.Alive()?.FillAmount = 1f;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!PuedeDamage) return;
        var body = Contact.BodyOf(other);
        if (body.CompareTag(BallTag)) Hit(shields: false);
        else if (body.CompareTag(GreenLaserTag) || body.CompareTag(RedLaserTag)) Hit(shields: true);
    }

    void Hit(bool shields)
    {
        if (barraDamage.Alive() is not { } bar) return;
        if (bar.FillAmount > 0f)
        {
            bar.FillAmount -= restarBarra;
            if (shields) PuedeDamage = false;
            if (DataManager.Instance is { } profile)
            {
                profile.IncrementoPuntos(PointsPerHit);
                profile.IncrementoCollectables(1);
            }
            habilidad.Instance?.ActualizarCollectables();
            StartSequence(nameof(VolverACaminar));
        }
        // Exactly 0: a bar that rounding left a crumb above it takes one more hit. A dead enemy hit again during
        // its fall does not die a second time.
        if (bar.FillAmount == 0f && !_dying) StartSequence(miMuerte());
    }

    /// <summary>The hit look for 2 s, then the enemy can be hurt again; the reaction ends 2 s later.</summary>
    public IEnumerator VolverACaminar()
    {
        SonidoGolpe();
        MostrarGolpe(true);
        yield return new WaitForSeconds(HitLookSeconds);
        MostrarGolpe(false);
        PuedeDamage = true;
        yield return new WaitForSeconds(RecoverySeconds);
    }

    public IEnumerator miMuerte()
    {
        _dying = true;
        // The reaction of the killing hit would bring the normal look back over the death look.
        StopSequence(nameof(VolverACaminar));
        SonidoMuerte();
        MostrarMuerte();
        miCanvas.Alive()?.SetActive(false);
        if (scriptMovObjeto) GetComponent<movimientoObjeto>()?.Enabled = false;
        // The turner may stand on the enemy's body below it, which keeps its bar level.
        if (scriptRotarObjeto) GetComponentInChildren<rotarObjeto>()?.Enabled = false;
        if (scriptMovCuatroPos) GetComponent<movCuatroPosiciones>()?.Enabled = false;
        var body = GetComponent<PhysicsBody>() ?? SceneObject.AddComponent<PhysicsBody>();
        body.IsKinematic = false;
        body.GravityScale = DeathGravityScale;
        body.Mass = DeathMass;

        yield return new WaitForSeconds(tiempoMuerte);
        if (enemigoRestante)
        {
            enemigoRestante = false;
            if (BricksManager_2.Instance is { } targets) targets.EnemigosRestantes--;
            Muerto?.Invoke();
        }
        Destroy(SceneObject);
        if (BricksManager_2.Instance is { } counter) Engine.Log.Info(CountLog + counter.EnemigosRestantes);
    }

    /// <summary>The hit sound of this enemy.</summary>
    protected abstract void SonidoGolpe();

    /// <summary>Shows the hit look (true) or the normal look again (false).</summary>
    protected abstract void MostrarGolpe(bool golpeado);

    protected abstract void SonidoMuerte();

    /// <summary>Shows the death look alone.</summary>
    protected abstract void MostrarMuerte();

    protected static void Show(SceneObject? obj, bool visible) => obj.Alive()?.SetActive(visible);
}
