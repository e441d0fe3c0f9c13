using System.Numerics;
using Quenzar.Game.content;
using Quenzar.Platform.Resources;
using Quenzar.Platform.Services;

namespace Quenzar.Game.Tests.content;

/// <summary>
/// Pictures of a boss in the field for a person to judge: side by side, the boss in each of the poses asked for,
/// each a patch of the field 5.2 units wide and 4.4 high round the boss, drawn from a real engine.
/// </summary>
internal static class BossSheet
{
    const int PanelWidth = 998, PanelHeight = 840, Gap = 8;
    static readonly Vector2 Place = new(0f, 1.6f);

    /// <summary>A pose: the trigger held every frame, and for how many frames before the picture.</summary>
    public readonly record struct Moment(string Trigger, int Frames, string? Then = null, int ThenFrames = 0);

    public static readonly Moment Rest = new(BossController.Walk, 30);
    public static readonly Moment Opened = new(BossController.Walk, 20, BossController.Open, 40);
    public static readonly Moment Struck = new(BossController.Walk, 20, BossController.Hit, 5);
    public static readonly Moment Fallen = new(BossController.Walk, 20, BossController.Death, 300);

    public static RgbImage Build(int boss, ResourceStore art, params Moment[] moments)
    {
        var sheet = new RgbImage(moments.Length * PanelWidth + (moments.Length - 1) * Gap, PanelHeight);
        for (int i = 0; i < moments.Length; i++)
        {
            using var stage = new BossOnStage(boss, art);
            stage.InField(Place);
            var m = moments[i];
            stage.Hold(m.Trigger, m.Frames);
            if (m.Then is { } then)
            {
                if (then == BossController.Hit || then == BossController.Death)
                {
                    // The scripts keep asking for the walk while a hit plays, and for death every frame once dead.
                    stage.Animator.SetTrigger(then);
                    stage.Mouth?.SetTrigger(then);
                    stage.Hold(then == BossController.Death ? then : BossController.Walk, m.ThenFrames);
                }
                else stage.Hold(then, m.ThenFrames);
            }
            WorldPicture.Draw(sheet, stage.Stage.Engine, Place - new Vector2(0f, 0.1f), i * (PanelWidth + Gap), 0, PanelWidth, PanelHeight);
        }
        return sheet;
    }
}
