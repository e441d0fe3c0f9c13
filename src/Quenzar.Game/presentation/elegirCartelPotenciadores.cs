using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.presentation;

/// <summary>
/// Chooses the level's start panel: collects the panels while all are shown, then draws one at random every
/// 0.02 s until the draw differs from the panel already shown, and shows it.
/// </summary>
public sealed class elegirCartelPotenciadores : SceneScript
{
    public const string TagCartel = "cartelInicio";
    public const float IntervaloSorteo = 0.02f;

    public List<SceneObject> cartelInicio = new();
    /// <summary>The panel shown; a draw that lands on it is drawn again.</summary>
    public SceneObject? cartelInicioActual;
    public int index;

    static readonly WaitForSeconds Intervalo = new(IntervaloSorteo);

    protected override void Start()
    {
        cartelInicio = Engine.FindAllWithTag(TagCartel);
        StartSequence(Elegir());
    }

    IEnumerator Elegir()
    {
        if (cartelInicio.Count == 0) yield break;
        while (true)
        {
            yield return Intervalo;
            // The panels are hidden during the frame's sequences; choosing at the end of the frame keeps the
            // shown panel from being hidden with the others when both fall due in one long frame.
            yield return WaitForEndOfFrame.Instance;
            index = Engine.Random.Range(0, cartelInicio.Count);
            var panel = cartelInicio[index];
            if (panel == cartelInicioActual) continue;
            cartelInicioActual = panel;
            panel.Alive()?.SetActive(true);
            yield break;
        }
    }
}
