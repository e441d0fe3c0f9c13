namespace Quenzar.Game.paths;

/// <summary>The objects of the title scene that its scripts look up.</summary>
public static class TitlePaths
{
    public const string Start = "canvas/empezar";
}
