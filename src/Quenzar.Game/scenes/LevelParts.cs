namespace Quenzar.Game.scenes;

/// <summary>Every part a level file can declare, in the order a level builds them. A new kind of part joins here.</summary>
internal static class LevelParts
{
    public static readonly ILevelPart[] All =
    [
        new AmbienceBuilder(),
        new SafetyBarBuilder(),
        new BricksBuilder(),
        new MoversBuilder(),
        new EnemiesBuilder(),
        new CreaturesBuilder(),
        new LanternsBuilder(),
        new BossBuilder(),
        new MechanismsBuilder(),
        new HazardBuilder(),
        new PadBuilder(),
        new CapsuleTemplates(),
    ];
}
