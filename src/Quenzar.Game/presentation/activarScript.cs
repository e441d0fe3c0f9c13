using System.Collections;
using System.Globalization;
using Quenzar.Game.levels;
using Quenzar.Game.services;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.presentation;

/// <summary>
/// The button of a start panel: marks the panel's prize (its number is in its object's name, "cartelInicio_X") and
/// asks for a rewarded advertisement, which grants it by the advertisements' rules (the prize comes without one
/// when none loads, a show fails or twelve seconds pass, and not at all when the advertisement is closed early).
/// Once that is settled it lets the level go, slides the panel away and, <see cref="tiempo"/> later, takes it off
/// the screen and opens the prize lock again. Without an ads manager the prize is granted at once.
/// </summary>
public sealed class activarScript : SceneScript
{
    public float tiempo;
    /// <summary>The start panel's root, hidden once the panel has slid away.</summary>
    public SceneObject? objetoRaiz;
    /// <summary>What starts the level (the ball to the paddle), run once the prize is settled and not before.</summary>
    public Action? alSoltar;

    public void ActivarScript()
    {
        var premios = repartePremios.Instance;
        var numero = paths.LevelPaths.StartCardNumber(Name);
        if (int.TryParse(numero, NumberStyles.Integer, CultureInfo.InvariantCulture, out var x))
            premios?.ActivarCartel(x - 1);
        else
            Engine.Log.Error("El nombre de este objeto (" + Name + ") no sigue el formato 'cartelInicio_X'");
        if (AdsManager.Instance is { } ads) ads.ShowRewardedVideoReset();
        else premios?.DarPremios();
        StartSequence(Retirar(AdsManager.Instance));
    }

    IEnumerator Retirar(AdsManager? ads)
    {
        // The level waits under the panel while the advertisement loads and plays.
        while (ads.Alive() is { EsperandoRecompensa: true }) yield return null;
        alSoltar?.Invoke();
        if (GetComponent<stageClear>() is { } banner) banner.Enabled = true;
        yield return new WaitForSeconds(tiempo);
        // The root may hold this panel: hiding it ends this sequence, but not before the lock is reset below.
        objetoRaiz.Alive()?.SetActive(false);
        repartePremios.Instance?.ResetearCerrojo();
    }
}
