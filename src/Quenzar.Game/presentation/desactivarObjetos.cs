/*
 * Four objects are looked up on waking, and the sequence begun in Start switches them off a frame
 * later.
 */
using System.Collections;
using Quenzar.Game.paths;
using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

/// <summary>Clears the start panel's rails and its panel-less entry away one frame after the level starts.</summary>
public sealed class desactivarObjetos : SceneScript
{
    public SceneObject? objeto1;
    public SceneObject? objeto2;
    public SceneObject? objeto3;
    public SceneObject? objeto4;

    protected override void Awake()
    {
        // Looked up before the hiding, since a lookup sees only live objects; one not found leaves
        // its field null and is passed over there.
        objeto1 = Find(LevelPaths.StartRails);
        objeto2 = Find(OpeningPaths.StartRails2);
        objeto3 = Find(OpeningPaths.StartRails3);
        objeto4 = Find(OpeningPaths.PanelLessEntry);
    }

    protected override void Start() => StartSequence(Desactivar());

    IEnumerator Desactivar()
    {
        // Gives the scene's other first-frame code a frame with these objects still live.
        yield return null;
        objeto1.Alive()?.SetActive(false);
        objeto2.Alive()?.SetActive(false);
        objeto3.Alive()?.SetActive(false);
        objeto4.Alive()?.SetActive(false);
    }
}
