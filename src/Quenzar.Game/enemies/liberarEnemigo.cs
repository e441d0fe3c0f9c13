using System.Collections;
using Quenzar.Game.playfield;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.enemies;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// A cage of up to eight blocks that opens when the level's targets left come down to <see cref="enemigos"/>:
/// a sound, then one block after another, <see cref="tiempoDesactivacion"/> seconds apart. Two targets going in
/// one frame can take the count past that number; the cage opens then too, or its prisoner could never be reached.
/// </summary>
public sealed class liberarEnemigo : SceneScript
#pragma warning restore CS8981
{
    public SceneObject? bloque1;
    public SceneObject? bloque2;
    public SceneObject? bloque3;
    public SceneObject? bloque4;
    public SceneObject? bloque5;
    public SceneObject? bloque6;
    public SceneObject? bloque7;
    public SceneObject? bloque8;
    public float tiempoDesactivacion;
    /// <summary>The count of targets left that opens the cage.</summary>
    public int enemigos;
    /// <summary>Watching the count; clear once the cage is open.</summary>
    public bool activo;
    /// <summary>The opening has not started yet.</summary>
    public bool activoDos;
    public AudioSource? miAudio;
    public AudioClip? enemigoLibre;

    protected override void Start()
    {
        activo = true;
        activoDos = true;
        miAudio ??= GetComponent<AudioSource>();
    }

    protected override void Update()
    {
        if (!activo || !activoDos) return;
        if (BricksManager_2.Instance is not { } targets || targets.EnemigosRestantes > enemigos) return;
        activoDos = false;
        if (enemigoLibre is not null) miAudio.Alive()?.PlayOneShot(enemigoLibre);
        StartSequence(Abrir());
    }

    IEnumerator Abrir()
    {
        foreach (var block in new[] { bloque1, bloque2, bloque3, bloque4, bloque5, bloque6, bloque7, bloque8 })
        {
            // A smaller cage leaves the last fields empty.
            if (block.Alive() is not { } live) continue;
            live.SetActive(false);
            yield return new WaitForSeconds(tiempoDesactivacion);
        }
        activo = false;
    }
}
