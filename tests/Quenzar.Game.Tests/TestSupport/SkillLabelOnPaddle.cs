using Quenzar.Game.inventory;
using Quenzar.Game.paths;
using Quenzar.Game.scenes;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.TestSupport;

/// <summary>
/// Puts a <see cref="PlayfieldWorld"/>'s paddle where a level keeps it, under "canvasBackground/elementosJuego",
/// and builds the skill label on it as a level does. Meant for the world's set-up step.
/// </summary>
public static class SkillLabelOnPaddle
{
    public static habilidad AddSkillLabel(this PlayfieldWorld world)
    {
        var background = world.Engine.CreateObject("canvasBackground");
        var field = world.Engine.CreateObject("elementosJuego", background);
        world.Paddle.Transform.SetParent(field.Transform);
        return SkillLabel.Build(world.Engine, world.Paddle.SceneObject);
    }

    /// <summary>The label at the path the script looks it up by.</summary>
    public static TextLabel SkillText(this PlayfieldWorld world) =>
        world.Engine.Find(LevelPaths.SkillLabel)?.GetComponent<TextLabel>() ?? throw new InvalidOperationException("no skill label on the paddle");
}
