using System.Collections;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.enemies;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// An enemy with a hit-point bar and two hands that, while it lives, switch together between their normal and
/// their raised looks at random intervals between <see cref="rangoA"/> and <see cref="rangoB"/> seconds.
/// </summary>
public sealed class pachacho : BarEnemy
#pragma warning restore CS8981
{
    public AudioClip? wikDamage;
    public AudioClip? wikMuerte;
    public SceneObject? pachachoNormal;
    public SceneObject? pachachoDamage;
    public SceneObject? pachachoDeath;
    public SceneObject? mano_izq_Normal;
    public SceneObject? mano_izq_On;
    public SceneObject? mano_iz_Death;
    public SceneObject? mano_dch_Normal;
    public SceneObject? mano_dch_On;
    public SceneObject? mano_dch_Death;
    /// <summary>Alive: the hands keep switching.</summary>
    public bool vivo;
    /// <summary>Seconds each hand look lasts, drawn between these.</summary>
    public float rangoA;
    public float rangoB;

    protected override void Start()
    {
        base.Start();
        vivo = true;
        StartSequence(SecuenciaManos());
    }

    /// <summary>Normal hands, a random wait, raised hands, a random wait, for as long as the enemy lives.</summary>
    IEnumerator SecuenciaManos()
    {
        while (vivo)
        {
            ShowHands(raised: false);
            yield return new WaitForSeconds(Engine.Random.Range(rangoA, rangoB));
            // Death may come during the wait; the hands are then the death look's.
            if (!vivo) yield break;
            ShowHands(raised: true);
            yield return new WaitForSeconds(Engine.Random.Range(rangoA, rangoB));
        }
    }

    void ShowHands(bool raised)
    {
        Show(mano_izq_Normal, !raised);
        Show(mano_dch_Normal, !raised);
        Show(mano_izq_On, raised);
        Show(mano_dch_On, raised);
    }

    protected override void SonidoGolpe() => miAudio.Alive()?.PlayOneShot(wikDamage);

    protected override void MostrarGolpe(bool golpeado)
    {
        Show(pachachoNormal, !golpeado);
        Show(pachachoDamage, golpeado);
    }

    protected override void SonidoMuerte() => miAudio.Alive()?.PlayOneShot(wikMuerte);

    protected override void MostrarMuerte()
    {
        Show(pachachoNormal, false);
        Show(pachachoDamage, false);
        Show(mano_izq_Normal, false);
        Show(mano_dch_Normal, false);
        Show(mano_izq_On, false);
        Show(mano_dch_On, false);
        Show(pachachoDeath, true);
        Show(mano_iz_Death, true);
        Show(mano_dch_Death, true);
        vivo = false;
    }
}
