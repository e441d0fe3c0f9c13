/*
 * Runs one timed sequence from scene start that asks whichever ads manager is then alive for an
 * interstitial.
 */
using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.services;

/// <summary>Shows one interstitial a second after its scene opens.</summary>
public sealed class activarPublicidad : SceneScript
{
    protected override void Start() => StartSequence(Anunciar());

    IEnumerator Anunciar()
    {
        yield return new WaitForSeconds(1f);
        // Looked up only after the wait; with no manager alive, the request is skipped silently.
        if (AdsManager.Instance is { } ads)
        {
            // Does not wait for a load: with no interstitial ready, the prize is granted at once.
            ads.MostrarAnuncio();
            Engine.Log.Info("activarPublicidad: Anuncio solicitado");
        }
        yield return new WaitForSeconds(0.5f);
    }
}
