using System.Collections;
using Quenzar.Game.playfield;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.mechanisms;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// A structure of seven pieces that breaks up once twelve targets or fewer are left: the pieces come loose from
/// the middle outward in four waves, <see cref="velocidadSecuenciaPiezas"/> seconds apart, each wave with a bang,
/// fly off upward, and are gone <see cref="destruirObjetos"/> seconds after the last wave. A piece still unbroken
/// counts as a target defeated.
/// </summary>
public sealed class gestorPiezas : SceneScript
#pragma warning restore CS8981
{
    const int TargetsLeftToBreak = 12;

    /// <summary>The pieces, from one end to the other; each a brick with a spinner and a box collider.</summary>
    public SceneObject? Obj1;
    public SceneObject? Obj2;
    public SceneObject? Obj3;
    public SceneObject? Obj4;
    public SceneObject? Obj5;
    public SceneObject? Obj6;
    public SceneObject? Obj7;
    /// <summary>The break-up has yet to start.</summary>
    public bool boolControl = true;
    public float velocidadSecuenciaPiezas;
    public float destruirObjetos;
    /// <summary>The structure's own audio source; taken from the object when the scene leaves it unset.</summary>
    public AudioSource? miAudio;
    public AudioClip? exploPiezas;
    /// <summary>Each wave's bang has yet to sound, first wave to last.</summary>
    public bool aud1 = true;
    public bool aud2 = true;
    public bool aud3 = true;
    public bool aud4 = true;

    protected override void Start() => miAudio ??= GetComponent<AudioSource>();

    protected override void Update()
    {
        if (!boolControl || BricksManager_2.Instance is not { EnemigosRestantes: <= TargetsLeftToBreak }) return;
        boolControl = false;
        StartSequence(Romper());
    }

    IEnumerator Romper()
    {
        SceneObject?[][] waves = [[Obj4], [Obj3, Obj5], [Obj2, Obj6], [Obj1, Obj7]];
        for (var wave = 0; wave < waves.Length; wave++)
        {
            if (wave > 0) yield return new WaitForSeconds(velocidadSecuenciaPiezas);
            foreach (var piece in waves[wave])
                if (piece.Alive() is { } live) Soltar(live);
            Bang(wave);
        }
        yield return new WaitForSeconds(destruirObjetos);
        foreach (var wave in waves)
            foreach (var piece in wave)
                if (piece.Alive() is { } live) Destroy(live);
    }

    static void Soltar(SceneObject piece)
    {
        Brick.ComeLoose(piece);
        piece.GetComponent<BoxCollider>()?.Enabled = false;
        // A piece the ball has already broken has counted itself down.
        if (piece.GetComponent<Brick>() is { Hitpoints: > 0 } && BricksManager_2.Instance is { } targets)
            targets.EnemigosRestantes--;
    }

    void Bang(int wave)
    {
        switch (wave)
        {
            case 0 when aud1: aud1 = false; break;
            case 1 when aud2: aud2 = false; break;
            case 2 when aud3: aud3 = false; break;
            case 3 when aud4: aud4 = false; break;
            default: return;
        }
        if (exploPiezas is not null) miAudio.Alive()?.PlayOneShot(exploPiezas);
    }
}
