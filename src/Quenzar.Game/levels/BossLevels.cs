namespace Quenzar.Game.levels;

/// <summary>Every twentieth level is a boss fight: boss N on level 20 × N, the last on level 100.</summary>
public static class BossLevels
{
    public const int Every = 20;

    /// <summary>The boss level <paramref name="level"/> holds, or null.</summary>
    public static int? BossOf(int level) => level % Every == 0 && level / Every is >= 1 and <= BossSpec.Kinds ? level / Every : null;

    public static int LevelOf(int boss) => boss * Every;
}
