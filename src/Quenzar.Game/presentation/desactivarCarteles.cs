using System.Collections;
using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

/// <summary>
/// Hides the twenty start panels one frame after the level's first frame. They are all shown at load so that
/// <see cref="elegirCartelPotenciadores"/> can collect them first; it then shows the one it draws.
/// </summary>
public sealed class desactivarCarteles : SceneScript
{
    public const string PanelFolder = "selectorProbabilidad/railesMarcoInicio/movimiento/";
    public const string PanelPrefix = "cartelInicio_";

    public SceneObject? objeto1;
    public SceneObject? objeto2;
    public SceneObject? objeto3;
    public SceneObject? objeto4;
    public SceneObject? objeto5;
    public SceneObject? objeto6;
    public SceneObject? objeto7;
    public SceneObject? objeto8;
    public SceneObject? objeto9;
    public SceneObject? objeto10;
    public SceneObject? objeto11;
    public SceneObject? objeto12;
    public SceneObject? objeto13;
    public SceneObject? objeto14;
    public SceneObject? objeto15;
    public SceneObject? objeto16;
    public SceneObject? objeto17;
    public SceneObject? objeto18;
    public SceneObject? objeto19;
    public SceneObject? objeto20;

    /// <summary>The path of start panel <paramref name="number"/> (1 to 20).</summary>
    public static string PanelPath(int number) =>
        PanelFolder + PanelPrefix + number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    // Looked up before the first frame rather than on waking: a lookup sees only objects already live, and the
    // panels may come later in the scene than this script.
    protected override void Start()
    {
        objeto1 = Find(PanelPath(1));
        objeto2 = Find(PanelPath(2));
        objeto3 = Find(PanelPath(3));
        objeto4 = Find(PanelPath(4));
        objeto5 = Find(PanelPath(5));
        objeto6 = Find(PanelPath(6));
        objeto7 = Find(PanelPath(7));
        objeto8 = Find(PanelPath(8));
        objeto9 = Find(PanelPath(9));
        objeto10 = Find(PanelPath(10));
        objeto11 = Find(PanelPath(11));
        objeto12 = Find(PanelPath(12));
        objeto13 = Find(PanelPath(13));
        objeto14 = Find(PanelPath(14));
        objeto15 = Find(PanelPath(15));
        objeto16 = Find(PanelPath(16));
        objeto17 = Find(PanelPath(17));
        objeto18 = Find(PanelPath(18));
        objeto19 = Find(PanelPath(19));
        objeto20 = Find(PanelPath(20));
        StartSequence(Ocultar());
    }

    IEnumerator Ocultar()
    {
        yield return null;
        SceneObject?[] panels =
        [
            objeto1, objeto2, objeto3, objeto4, objeto5, objeto6, objeto7, objeto8, objeto9, objeto10,
            objeto11, objeto12, objeto13, objeto14, objeto15, objeto16, objeto17, objeto18, objeto19, objeto20,
        ];
        foreach (var panel in panels) panel.Alive()?.SetActive(false);
    }
}
