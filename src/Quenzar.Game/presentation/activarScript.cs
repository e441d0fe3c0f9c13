using System.Collections;
using System.Globalization;
using Quenzar.Game.levels;
using Quenzar.Game.services;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.presentation;

/// <summary>
/// The button of a start panel: grants the panel's prize (its number is in its object's name, "cartelInicio_X"),
/// slides the panel away and, <see cref="tiempo"/> later, takes it off the screen and opens the prize lock again.
/// </summary>
public sealed class activarScript : SceneScript
{
    public float tiempo;
    /// <summary>The start panel's root, hidden once the panel has slid away.</summary>
    public SceneObject? objetoRaiz;

    public void ActivarScript()
    {
        var premios = repartePremios.Instance;
        var numero = paths.LevelPaths.StartCardNumber(Name);
        if (int.TryParse(numero, NumberStyles.Integer, CultureInfo.InvariantCulture, out var x))
            premios?.ActivarCartel(x - 1);
        else
            Engine.Log.Error("El nombre de este objeto (" + Name + ") no sigue el formato 'cartelInicio_X'");
        premios?.DarPremios();
        if (GetComponent<stageClear>() is { } banner) banner.Enabled = true;
        StartSequence(Retirar());
    }

    IEnumerator Retirar()
    {
        yield return new WaitForSeconds(tiempo);
        // The root may hold this panel: hiding it ends this sequence, but not before the lock is reset below.
        objetoRaiz.Alive()?.SetActive(false);
        repartePremios.Instance?.ResetearCerrojo();
    }
}
