namespace Quenzar.Game.paths;

/// <summary>The objects of the two score demonstration scenes that their scripts look up.</summary>
public static class ScoreDemoPaths
{
    public const string Counter = "Canvas/Text";
}
