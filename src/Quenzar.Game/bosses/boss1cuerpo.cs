using System.Collections;
using Quenzar.Game.enemies;
using Quenzar.Game.inventory;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Sequences;
using Quenzar.Platform.UI;

namespace Quenzar.Game.bosses;

/// <summary>
/// The boss's body: it takes the hits of balls and lasers, keeps the boss's hit points and their bar, and dies
/// when they are gone. Each hit that counts takes its damage, scores 10 points and a skill point and leaves the
/// boss unhurtable for 2 s while it reels. <see cref="Boss1"/> … <see cref="Boss5"/> say which boss it is, and so
/// which of its parts it finds, holds back and puts away at its death.
/// </summary>
public sealed partial class boss1cuerpo : SceneScript
{
    public const int PointsPerHit = 10;
    /// <summary>Seconds after a hit before the next can count; the reaction lasts as long again.</summary>
    public const float PauseSeconds = 2f;
    /// <summary>Seconds the gun of bosses 1, 2 and 5 stays switched off as the fight starts.</summary>
    public const float ArmingSeconds = 5f;
    public const string DamageTrigger = "damage";

    /// <summary>The boss's root, which walks.</summary>
    public SceneObject? boss1;
    public Animator? miAnimador;
    /// <summary>Hit points left.</summary>
    public float damage;
    public float damageStart;
    /// <summary>Hit points one ball, green laser or red laser hit takes.</summary>
    public float miDamage;
    public float miDamageLaserVerde;
    public float miDamageLaserRojo;
    /// <summary>A hit counts now.</summary>
    public bool PuedeDamage = true;
    public Image? barraDamage;
    /// <summary>Seconds the death waits out with the fireworks.</summary>
    public float tiempoFuegosArtificiales;
    public bool Boss1;
    public bool Boss2;
    public bool Boss3;
    public bool Boss4;
    public bool Boss5;
    public AudioClip? sonidoDamage;
    public AudioSource? miAudio;

    bool _muerto;

    // The boss's own parts are found as it wakes, before any script's first frame: boss 4's arming puts its guns
    // and lasers away in its own, and the death must still find them to switch them off. What the level shares
    // is found before the first frame, once every object of the level is awake.
    protected override void Awake()
    {
        miAnimador = boss1.Alive()?.GetComponent<Animator>();
        miAudio = GetComponent<AudioSource>();
        BuscarObjetos();
    }

    protected override void Start()
    {
        BuscarComunes();
        if (BricksManager_2.Instance is { } counter) Engine.Log.Info(BarEnemy.CountLog + counter.EnemigosRestantes);
        if (ArmaDelJefe() is { } gun)
        {
            gun.Enabled = false;
            StartSequence(nameof(HabilitarScript));
        }
        fireworks.Alive()?.SetActive(false);
        railesStageClear.Alive()?.SetActive(false);
        Background_rojo.Alive()?.SetActive(true);
        Background_amarillo.Alive()?.SetActive(false);
        damage = damageStart;
    }

    /// <summary>The gun bosses 1, 2 and 5 hold back as the fight starts; boss 4 arms its own, boss 3 has none.</summary>
    disparador_jefe1? ArmaDelJefe()
    {
        var gun = Boss1 ? disparador : Boss2 ? disparadorOruga : Boss5 ? disparador_boss5 : null;
        return gun.Alive()?.GetComponent<disparador_jefe1>();
    }

    public IEnumerator HabilitarScript()
    {
        yield return new WaitForSeconds(ArmingSeconds);
        ArmaDelJefe()?.Enabled = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!PuedeDamage) return;
        var obj = Contact.BodyOf(other);
        if (obj.CompareTag(BarEnemy.BallTag)) Golpe(miDamage);
        else if (obj.CompareTag(BarEnemy.GreenLaserTag)) GolpeLaser(obj, miDamageLaserVerde);
        else if (obj.CompareTag(BarEnemy.RedLaserTag)) GolpeLaser(obj, miDamageLaserRojo);
    }

    void GolpeLaser(SceneObject shot, float amount)
    {
        if (shot.GetComponent<Projectile>()?.impactoEnBrick.Alive() is { } effect) SpawnPool.Spawn(Engine, effect, Transform.Position);
        Golpe(amount);
    }

    void Golpe(float amount)
    {
        if (damage > 0f)
        {
            SonidoDamage();
            PuedeDamage = false;
            damage -= amount;
            barraDamage.Alive()?.FillAmount = damage / damageStart;
            if (DataManager.Instance is { } profile)
            {
                profile.IncrementoPuntos(PointsPerHit);
                profile.IncrementoCollectables(1);
            }
            habilidad.Instance?.ActualizarCollectables();
            StartSequence(nameof(VolverACaminar));
        }
        // Once: struck again after the pause, a dead boss would die again and count itself off the level twice.
        if (damage <= 0f && !_muerto)
        {
            _muerto = true;
            SonidoDamage();
            damage = 0f;
            StartSequence(nameof(miMuerte));
        }
    }

    /// <summary>The hit sound over whatever the body plays, then its own clip from the start.</summary>
    public void SonidoDamage()
    {
        if (miAudio.Alive() is not { IsActiveAndEnabled: true } audio) return;
        if (sonidoDamage is not null) audio.PlayOneShot(sonidoDamage);
        if (audio.Clip is not null) audio.Play();
    }

    /// <summary>The boss reels for 2 s, then walks on and can be hurt again; the reaction ends 2 s later.</summary>
    public IEnumerator VolverACaminar()
    {
        miAnimador.Alive()?.SetTrigger(DamageTrigger);
        if (Boss2) miAnimador_oruga.Alive()?.SetTrigger(DamageTrigger);
        if (Boss3) miAnimador2.Alive()?.SetTrigger(DamageTrigger);
        yield return new WaitForSeconds(PauseSeconds);
        miAnimador.Alive()?.SetTrigger(boss1comportamientoB.Caminar);
        PuedeDamage = true;
        yield return new WaitForSeconds(PauseSeconds);
    }
}
