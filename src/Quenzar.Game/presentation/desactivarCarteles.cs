using System.Collections;
using Quenzar.Game.paths;
using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

/// <summary>
/// Hides the twenty start panels one frame after the level's first frame. They are all shown at load so that
/// <see cref="elegirCartelPotenciadores"/> can collect them first; it then shows the one it draws.
/// </summary>
public sealed class desactivarCarteles : SceneScript
{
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

    // Looked up before the first frame rather than on waking: a lookup sees only objects already live, and the
    // panels may come later in the scene than this script.
    protected override void Start()
    {
        objeto1 = Find(LevelPaths.StartPanelCard(1));
        objeto2 = Find(LevelPaths.StartPanelCard(2));
        objeto3 = Find(LevelPaths.StartPanelCard(3));
        objeto4 = Find(LevelPaths.StartPanelCard(4));
        objeto5 = Find(LevelPaths.StartPanelCard(5));
        objeto6 = Find(LevelPaths.StartPanelCard(6));
        objeto7 = Find(LevelPaths.StartPanelCard(7));
        objeto8 = Find(LevelPaths.StartPanelCard(8));
        objeto9 = Find(LevelPaths.StartPanelCard(9));
        objeto10 = Find(LevelPaths.StartPanelCard(10));
        objeto11 = Find(LevelPaths.StartPanelCard(11));
        objeto12 = Find(LevelPaths.StartPanelCard(12));
        objeto13 = Find(LevelPaths.StartPanelCard(13));
        objeto14 = Find(LevelPaths.StartPanelCard(14));
        objeto15 = Find(LevelPaths.StartPanelCard(15));
        objeto16 = Find(LevelPaths.StartPanelCard(16));
        objeto17 = Find(LevelPaths.StartPanelCard(17));
        objeto18 = Find(LevelPaths.StartPanelCard(18));
        objeto19 = Find(LevelPaths.StartPanelCard(19));
        objeto20 = Find(LevelPaths.StartPanelCard(20));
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
