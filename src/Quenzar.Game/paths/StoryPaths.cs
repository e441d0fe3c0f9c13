namespace Quenzar.Game.paths;

/// <summary>The objects of a story scene that its scripts look up.</summary>
public static class StoryPaths
{
    public const string Music = "musica";
}
