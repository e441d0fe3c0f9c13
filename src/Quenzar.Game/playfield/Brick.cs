using System.Collections;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.mechanisms;
using Quenzar.Game.profile;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.playfield;

/// <summary>
/// One brick: it loses a hit point to every ball or laser shot that strikes it, shows the look of the hits it has
/// left, and once it is out of hits shows its destruction effect, counts one target less and tells the game.
/// </summary>
public sealed class Brick : SceneScript
{
    const int PointsPerHit = 10;

    public BoxCollider? boxCollider;
    public int Hitpoints = 1;
    /// <summary>The looks shown with 1, 2 and 3 hits left.</summary>
    public SceneObject? bloque_1;
    public SceneObject? bloque_2;
    public SceneObject? bloque_3;
    public SceneObject? DeathEffect;
    /// <summary>False once the brick has counted itself down and started its removal.</summary>
    public bool vivo = true;

    /// <summary>An elevator piece: it scores only its last two hits and stays in place, broken, once it is out of hits.</summary>
    public bool ascensor;
    /// <summary>The elevator piece has yet to count itself down.</summary>
    public bool restarEnemigo = true;
    /// <summary>The elevator piece has yet to report its destruction.</summary>
    public bool darColectable = true;
    /// <summary>The broken elevator piece comes loose and flies off.</summary>
    public bool piezaDelAscensorSeCae;
    public float tiempoDesprender;
    public float tiempoDestruirObjeto;
    /// <summary>The falling piece's sound has yet to play.</summary>
    public bool aud1 = true;
    public AudioClip? exploPiezas;

    /// <summary>A wall brick shows its cracks: <see cref="Uno"/> at 1 hit left, <see cref="Dos"/> at 2, <see cref="Tres"/> when broken.</summary>
    public bool muro;
    public SceneObject? Uno;
    public SceneObject? Dos;
    public SceneObject? Tres;

    // Enemy-brick kinds, each with its own voice.
    public bool gnomo;
    /// <summary>A jug gnome: another wear sound, and the brick goes away after a second.</summary>
    public bool jocantaro;
    public bool monster;
    public bool escalerin;
    public AudioSource? miAudio;
    public AudioClip? miGnomo;
    public AudioClip? miGnomoDos;
    public AudioClip? miGnomoTres;
    public AudioClip? miMonster;
    public AudioClip? miMonsterDos;
    public AudioClip? miEscalerin;
    public AudioClip? miEscalerinDos;
    /// <summary>A character's voice heard a moment after the brick breaks: Corvin's or Darever's, not both.</summary>
    public bool corvin;
    public bool darever;

    /// <summary>The brick hides 2, 4, 6 or 12 enemies, shown when it breaks and hidden until then.</summary>
    public bool DosEnemies;
    public bool CuatroEnemies;
    public bool SeisEnemies;
    public bool DoceEnemies;
    public SceneObject? enemigoUno;
    public SceneObject? enemigoDos;
    public SceneObject? enemigoTres;
    public SceneObject? enemigoCuatro;
    public SceneObject? enemigoCinco;
    public SceneObject? enemigoSeis;
    public SceneObject? ene7;
    public SceneObject? ene8;
    public SceneObject? ene9;
    public SceneObject? ene10;
    public SceneObject? ene11;
    public SceneObject? ene12;

    /// <summary>Raised once for every brick that is destroyed.</summary>
    public static event Action<Brick>? OnBrickDestruction;

    internal static void ClearHandlers() => OnBrickDestruction = null;

    protected override void Awake()
    {
        boxCollider = GetComponent<BoxCollider>();
        Ball.OnLightningBallEnable += OnLightningBallEnable;
        Ball.OnLightningBallDisable += OnLightningBallDisable;
    }

    protected override void Start()
    {
        if (gnomo || monster || escalerin || piezaDelAscensorSeCae) miAudio = GetComponent<AudioSource>();
        ShowHiddenEnemies(false);
    }

    protected override void OnDisable()
    {
        Ball.OnLightningBallEnable -= OnLightningBallEnable;
        Ball.OnLightningBallDisable -= OnLightningBallDisable;
    }

    /// <summary>
    /// A laser shot sets a brick's hit points to 0 and the brick takes the shot's hit as well; when the brick's
    /// own hit came first, the shot leaves it standing at 0, and it breaks here, a frame later.
    /// </summary>
    protected override void Update()
    {
        if (vivo && !ascensor && Hitpoints <= 0) TakeDamage(instantKill: true);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.SceneObject;
        if (IsHitter(other)) TakeDamage(IsLightningBall(other));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var obj = other.SceneObject;
        if (IsHitter(obj)) TakeDamage(IsLightningBall(obj));
        if (obj.CompareTag("Paddle") && gnomo) Voice(miGnomoDos);
    }

    static bool IsHitter(SceneObject obj) =>
        obj.CompareTag("Ball") || obj.CompareTag("Projectile") || obj.CompareTag("ProjectileRojo");

    static bool IsLightningBall(SceneObject obj) =>
        obj.CompareTag("Ball") && obj.GetComponent<Ball>() is { isLightningBall: true };

    /// <summary>
    /// One hit, worth 10 points; an instant kill (a lightning ball) breaks the brick whatever its hit points.
    /// The 25 points for breaking it come from whoever listens to <see cref="OnBrickDestruction"/>.
    /// </summary>
    public void TakeDamage(bool instantKill)
    {
        Hitpoints--;
        soundFXManager.Instance?.EligeGolpeBrick();
        if (ascensor)
        {
            ElevatorHit();
            return;
        }
        DataManager.Instance?.IncrementoPuntos(PointsPerHit);
        ShowWear();
        if (Hitpoints > 0 && !instantKill) return;

        Hitpoints = 0;
        Show(bloque_3, false);
        Show(bloque_2, false);
        Show(bloque_1, false);
        ShowHiddenEnemies(true);
        if (muro) Show(Tres, true);
        Show(DeathEffect, true);
        if (jocantaro) Destroy(SceneObject, 1f);
        if (gnomo) Voice(miGnomo);
        else if (monster) Voice(miMonster);
        else if (!escalerin) soundFXManager.Instance?.EligeMuerteEnemigo();
        else Voice(miEscalerin);
        StartSequence(nameof(SonidoCracks));
        if (vivo) StartSequence(nameof(InstanciarEfecto));
        OnBrickDestruction?.Invoke(this);
        OnBrickDestroy();
    }

    /// <summary>A character's voice a quarter of a second after the crack.</summary>
    public IEnumerator SonidoCracks()
    {
        yield return new WaitForSeconds(0.25f);
        if (darever && !corvin) soundFXManager.Instance?.EligeAudioDarever();
        if (corvin && !darever) soundFXManager.Instance?.EligeAudioCorvin();
    }

    void ShowHiddenEnemies(bool shown)
    {
        if (DosEnemies || CuatroEnemies || SeisEnemies || DoceEnemies)
        {
            Show(enemigoUno, shown);
            Show(enemigoDos, shown);
        }
        if (CuatroEnemies || SeisEnemies || DoceEnemies)
        {
            Show(enemigoTres, shown);
            Show(enemigoCuatro, shown);
        }
        if (SeisEnemies || DoceEnemies)
        {
            Show(enemigoCinco, shown);
            Show(enemigoSeis, shown);
        }
        if (!DoceEnemies) return;
        Show(ene7, shown);
        Show(ene8, shown);
        Show(ene9, shown);
        Show(ene10, shown);
        Show(ene11, shown);
        Show(ene12, shown);
    }

    // Each test reads the hits left as they are now, so a 5-hit brick keeps its look until it is down to 3.
    void ShowWear()
    {
        if (Hitpoints == 3) ShowOnly(bloque_3);
        if (Hitpoints == 2)
        {
            if (monster) Voice(miMonsterDos);
            if (muro) Show(Dos, true);
            ShowOnly(bloque_2);
        }
        if (Hitpoints == 1)
        {
            if (gnomo) Voice(jocantaro ? miGnomoTres : miGnomoDos);
            if (escalerin) Voice(miEscalerinDos);
            if (monster) Voice(miMonsterDos);
            if (muro) Show(Uno, true);
            ShowOnly(bloque_1);
        }
    }

    void ShowOnly(SceneObject? look)
    {
        Show(bloque_3, look == bloque_3);
        Show(bloque_2, look == bloque_2);
        Show(bloque_1, look == bloque_1);
        Show(DeathEffect, false);
    }

    void ElevatorHit()
    {
        if (Hitpoints == 2)
        {
            Show(bloque_3, true);
            Show(bloque_2, false);
            Show(bloque_1, false);
        }
        if (Hitpoints == 1)
        {
            DataManager.Instance?.IncrementoPuntos(PointsPerHit);
            Show(bloque_2, true);
            Show(bloque_3, false);
            Show(bloque_1, false);
            Show(Uno, true);
        }
        // A laser shot empties the piece before its hit lands, leaving it below 0 the first time; it must still
        // break and count down then, or the level could never be cleared.
        if (Hitpoints == 0 || (Hitpoints < 0 && restarEnemigo))
        {
            DataManager.Instance?.IncrementoPuntos(PointsPerHit);
            Show(bloque_3, false);
            Show(bloque_2, true);
            Show(bloque_1, true);
            Show(Tres, true);
            if (restarEnemigo)
            {
                if (BricksManager_2.Instance is { } targets) targets.EnemigosRestantes--;
                // Each broken piece opens the roof above the elevator a step further.
                if (gestorTecho.Instance is { } roof) roof.abertura++;
                restarEnemigo = false;
            }
        }
        if (Hitpoints > 0) return;
        Hitpoints = 0;
        // A broken piece stays where it is and may be hit again: it reports itself only the first time.
        if (darColectable)
        {
            OnBrickDestruction?.Invoke(this);
            OnBrickDestroy();
            darColectable = false;
        }
        if (piezaDelAscensorSeCae) StartSequence(nameof(DesprenderPieza));
    }

    /// <summary>
    /// Drops at most one capsule: a good one by its chance, and only when none fell a bad one by its own chance,
    /// so the bad chance applies to what the good one leaves.
    /// </summary>
    public void OnBrickDestroy()
    {
        if (CollectablesManager.Instance is not { } capsules) return;
        var goodRoll = Engine.Random.Range(0f, 100f);
        var badRoll = Engine.Random.Range(0f, 100f);
        if (goodRoll <= capsules.BuffChance) SpawnCollectable(true);
        else if (badRoll <= capsules.DebuffChance) SpawnCollectable(false);
    }

    /// <summary>Drops a capsule picked at random from the good or the bad pool where the brick stands.</summary>
    public SceneObject? SpawnCollectable(bool isBuff)
    {
        if (CollectablesManager.Instance is not { } capsules) return null;
        var pool = isBuff ? capsules.AvailableBuffs : capsules.AvailableDebuffs;
        if (pool.Count == 0) return null;
        var template = pool[Engine.Random.Range(0, pool.Count)];
        return template.Alive() is { } live ? Instantiate(live, Transform.Position) : null;
    }

    /// <summary>The broken piece comes loose and flies off upwards, spinning when it has a spinner.</summary>
    public IEnumerator DesprenderPieza()
    {
        yield return new WaitForSeconds(tiempoDesprender);
        ComeLoose(SceneObject);
        if (aud1)
        {
            aud1 = false;
            if (exploPiezas is not null && miAudio.Alive() is { } audio) audio.PlayOneShot(exploPiezas);
            else Engine.Log.Warning("Falta asignar el AudioClip 'exploPiezas' o el 'miAudio' en el objeto: " + Name);
        }
        yield return new WaitForSeconds(tiempoDestruirObjeto);
        Destroy(SceneObject);
    }

    /// <summary>
    /// A broken piece comes loose: no longer a brick, it gets a heavy body that falls upward out of the field, and
    /// spins when it has a spinner. Falling elevator pieces and the pieces of a breaking structure share it.
    /// </summary>
    public static void ComeLoose(SceneObject piece)
    {
        piece.Tag = "Untagged";
        // A broken elevator piece hit again comes loose again; it keeps the one body.
        var body = piece.GetComponent<PhysicsBody>() ?? piece.AddComponent<PhysicsBody>();
        body.GravityScale = -10f;
        body.Mass = 80f;
        piece.GetComponent<rotarObjeto>()?.Enabled = true;
    }

    /// <summary>Counts the brick down at once and takes it away once its effect has played.</summary>
    public IEnumerator InstanciarEfecto()
    {
        if (BricksManager_2.Instance is { } targets) targets.EnemigosRestantes--;
        vivo = false;
        boxCollider.Alive()?.Enabled = false;
        yield return new WaitForSeconds(1f);
        Show(DeathEffect, false);
        Destroy(SceneObject);
    }

    /// <summary>A lightning ball passes through bricks: the brick becomes a trigger that still counts the hit.</summary>
    public void OnLightningBallEnable(Ball ball)
    {
        if (vivo) boxCollider.Alive()?.IsTrigger = true;
    }

    public void OnLightningBallDisable(Ball ball)
    {
        if (vivo) boxCollider.Alive()?.IsTrigger = false;
    }

    void Voice(AudioClip? clip)
    {
        if (miAudio.Alive() is not { } audio) return;
        audio.PlayOneShot(clip);
        // A walker's or a monster's source carries no tune of its own: only its one-shot sounds.
        if (audio.Clip is not null) audio.Play();
    }

    static void Show(SceneObject? obj, bool visible) => obj.Alive()?.SetActive(visible);
}
