using Quenzar.Platform.Animation;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The five bosses as the level builder puts them together: each rig, its root's animation and its mouth's. The
/// parts draw at sorting orders 11 to 19, over the bricks and enemies and under the paddle, shots and balls.
/// </summary>
internal static class BossRigs
{
    static readonly BossDesign[] Designs = [new EyeBoss(), new CaterpillarBoss(), new CrabBoss(), new MachineBoss(), new TrunkBoss()];

    public static BossRig For(int boss) => Design(boss).Rig;

    /// <summary>The animation on the boss's root, driven by the walk, open, hit and death triggers.</summary>
    public static AnimatorController RootController(int boss, ResourceStore resources)
    {
        var design = Design(boss);
        return BossController.Root($"boss{boss}", design.Rig, resources, design.Walk(), design.Open(), design.Hit(), design.Death());
    }

    /// <summary>The animation of the mouth that has one of its own (the caterpillar's and the crab's); null for the others.</summary>
    public static AnimatorController? MouthController(int boss, ResourceStore resources)
    {
        var design = Design(boss);
        return design.Mouth() is { } mouth
            ? BossController.Mouth($"boss{boss}_boca", design.Rig, mouth.Path, resources, mouth.Chew, mouth.Hit, mouth.Death)
            : null;
    }

    static BossDesign Design(int boss) =>
        boss >= 1 && boss <= Designs.Length ? Designs[boss - 1] : throw new ArgumentOutOfRangeException(nameof(boss), boss, "bosses are numbered 1 to 5");
}
