using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.presentation;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// The fireworks of a cleared level: the effects go off one after another, and the whole show runs again
/// straight away until it has run <see cref="limiteEjecuciones"/> times; then the effects stop for good.
/// </summary>
public sealed class fireworks : SceneScript
#pragma warning restore CS8981
{
    const float PauseAfterShow = 1f;

    static fireworks? _instance;

    public List<ParticleEffect?> sistemasDeFuegos = new();
    public float tiempoEntreFuegos;
    /// <summary>Shows run so far.</summary>
    public int ejecucionesRealizadas;
    public int limiteEjecuciones = 2;
    public bool estaCorriendo;

    /// <summary>The newest fireworks of the scene.</summary>
    public static fireworks? Instance => _instance.Alive();

    protected override void Awake() => _instance = this;

    /// <summary>Starts a show, unless one is going on or every show allowed has run.</summary>
    public void ActivarFuegos()
    {
        if (estaCorriendo || ejecucionesRealizadas >= limiteEjecuciones) return;
        StartSequence(Ejecutar());
    }

    IEnumerator Ejecutar()
    {
        estaCorriendo = true;
        ejecucionesRealizadas++;
        Engine.Log.Info("Ejecución número: " + ejecucionesRealizadas);
        foreach (var effect in sistemasDeFuegos)
        {
            if (effect.Alive() is not { } fuego) continue;
            if (!fuego.SceneObject.ActiveSelf) fuego.SceneObject.SetActive(true);
            fuego.Play();
            yield return new WaitForSeconds(tiempoEntreFuegos);
        }
        yield return new WaitForSeconds(PauseAfterShow);

        if (ejecucionesRealizadas < limiteEjecuciones)
        {
            Engine.Log.Info("Preparando segunda ejecución automática...");
            estaCorriendo = false;
            ActivarFuegos();
            yield break;
        }
        foreach (var effect in sistemasDeFuegos) effect.Alive()?.Stop();
        estaCorriendo = false;
        Enabled = false;
    }
}
