using System.Numerics;
using Quenzar.Game.inventory;
using Quenzar.Game.paths;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// The skill points on the paddle: a small world-space canvas that rides with the paddle, its label centred on
/// it, and the script that keeps the label up to date.
/// </summary>
internal static class SkillLabel
{
    /// <summary>World units: about 42 pixels on the reference screen, as large as fits inside the paddle's height.</summary>
    const float FontSize = 0.22f;
    /// <summary>The width-2 paddle's face; wider texts run past it rather than break.</summary>
    static readonly Vector2 Size = new(2f, 0.28f);

    /// <summary>
    /// Puts the label under the paddle and the script on an object of its own at the scene's root, so the script
    /// registers and starts even while the paddle is hidden.
    /// </summary>
    public static habilidad Build(Engine e, SceneObject paddle)
    {
        var canvas = e.CreateObject("Canvas", paddle);
        // Over the paddle's sprite and its lock overlays.
        canvas.Add(new Canvas { RenderMode = CanvasRenderMode.WorldSpace, SortOrder = 22 });
        var holder = e.CreateObject("skill", canvas);
        holder.Add(new UiRect { Size = Size });
        var label = e.CreateObject(ScenePath.Leaf(LevelPaths.SkillLabel), holder);
        label.Add(new UiRect { Size = Size });
        var text = UiBuilder.Label(label, FontSize);
        text.Wrap = false;
        // Dark ink reads against the paddle's lit face, where white is lost in its highlight.
        text.Color = new Color(0.03f, 0.06f, 0.16f);
        return e.CreateObject("habilidad").Add(new habilidad());
    }
}
