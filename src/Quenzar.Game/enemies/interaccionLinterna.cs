using System.Collections;
using Quenzar.Game.playfield;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.enemies;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// A lantern the ball switches on and off. A lit lantern counts as a defeated target: lighting it takes one off
/// the level's targets left, putting it out adds one back. A level whose targets are already cleared when the
/// lantern starts leaves it inert, and the level's end shows every lantern lit (<see cref="ForzarEncendido"/>).
/// </summary>
public sealed class interaccionLinterna : SceneScript
#pragma warning restore CS8981
{
    public const string LanternTag = "Linterna";
    public const string LookName = "miSpriteRenderer";
    /// <summary>The animation's bool: the lantern shows lit.</summary>
    public const string LitParameter = "encender";

    /// <summary>Dark: the next ball contact lights the lantern.</summary>
    public bool encender;
    public SceneObject? miSpriteRenderer;
    public Animator? miAnimador;
    /// <summary>The first frame's check is still to come.</summary>
    public bool condicion;
    /// <summary>
    /// Follows <see cref="encender"/> at once, while <see cref="encender"/> itself follows a frame later; until
    /// the two agree again the lantern is switching, and a second contact in that frame (another ball) does
    /// nothing, so one switch moves the targets left by one.
    /// </summary>
    public bool condicionDos;

    /// <summary>Dark, and a ball would light it now (for an aimer: a dark lantern is a target still to clear).</summary>
    public bool Oscura => encender && condicionDos && GetComponent<BoxCollider>() is not { Enabled: false };

    protected override void Start()
    {
        miSpriteRenderer = SceneObject.FindChild(LookName);
        // The look's animation; without a look that has one, the scene's stays.
        if (miSpriteRenderer?.GetComponent<Animator>() is { } look) miAnimador = look;
        if (miAnimador.Alive() is null)
        {
            Engine.Log.Warning("No se encontró el Animator en " + Name + ". Script desactivado.");
            Enabled = false;
            return;
        }
        encender = true;
        condicion = true;
        condicionDos = true;
    }

    protected override void Update()
    {
        if (!condicion) return;
        condicion = false;
        // Nothing left to clear: the lantern can no longer be switched.
        if (BricksManager_2.Instance is not { EnemigosRestantes: <= 0 } targets) return;
        targets.EnemigosRestantes = 0;
        GetComponent<BoxCollider>()?.Enabled = false;
    }

    protected override void OnCollisionEnter(Collision collision) => Touched(Contact.BodyOf(collision.Collider));

    protected override void OnTriggerEnter(Collider other) => Touched(Contact.BodyOf(other));

    void Touched(SceneObject other)
    {
        // Contacts reach a switched-off script too: one that went off for want of an animation ignores them.
        if (!other.CompareTag(BarEnemy.BallTag) || miAnimador.Alive() is not { } animator) return;
        if (encender && condicionDos)
        {
            animator.SetBool(LitParameter, true);
            if (BricksManager_2.Instance is { } targets) targets.EnemigosRestantes--;
            soundFXManager.Instance?.EncenderLinterna();
            condicionDos = false;
            StartSequence(SettleNextFrame(false));
        }
        else if (!encender && !condicionDos)
        {
            animator.SetBool(LitParameter, false);
            if (BricksManager_2.Instance is { } targets) targets.EnemigosRestantes++;
            soundFXManager.Instance?.ApagarLinterna();
            condicionDos = true;
            StartSequence(SettleNextFrame(true));
        }
    }

    IEnumerator SettleNextFrame(bool dark)
    {
        yield return null;
        encender = dark;
        condicionDos = dark;
    }

    /// <summary>
    /// The level's end: shows the lantern lit, dark or lit before, and leaves it inert (lit, its collider off), so
    /// no later contact moves the targets left; the count itself is left as it is.
    /// </summary>
    public void ForzarEncendido()
    {
        if (miAnimador.Alive() is null) miAnimador = GetComponentInChildren<Animator>(includeInactive: true);
        if (miAnimador.Alive() is not { } animator)
        {
            Engine.Log.Error("Error: No se pudo encontrar el Animator en " + Name);
            return;
        }
        StopAllSequences();
        animator.SetBool(LitParameter, true);
        encender = false;
        condicionDos = false;
        GetComponent<BoxCollider>()?.Enabled = false;
    }
}
