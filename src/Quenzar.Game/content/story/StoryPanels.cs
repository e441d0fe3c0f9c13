using System.Numerics;

namespace Quenzar.Game.content;

/// <summary>
/// The story's pictures as compositions of the kit <see cref="StoryArt"/> draws: every panel is a list of layers
/// over the picture frame, placed from the panel's centre in world units, and every actor the scenes switch on and
/// off is laid the same way over the panel it stands on.
/// </summary>
internal static class StoryPanels
{
    /// <summary>
    /// The picture's area in world units. The camera shows x ±2.8125 and y ±5; a picture this size over the upper two
    /// thirds leaves the lower third for the text box. Every layer stays inside it.
    /// </summary>
    public static Vector2 PictureSize => StoryScenery.Picture;

    /// <summary>The intro's panels, "cartel1" to "cartel6".</summary>
    public static IReadOnlyList<StoryPanel> Intro => StoryIntro.Panels;

    /// <summary>
    /// The intro's actors: the bird, the ship from the side and from the front (over "cartel1"); Corvin, Darever,
    /// their magic, Pachangas, the two places the bricks land and the three bricks (over "cartel2").
    /// </summary>
    public static IReadOnlyList<StoryActor> IntroActors { get; } = [.. StoryIntro.Actors.Select(a => a.Actor)];

    /// <summary>The two panels after guardian <paramref name="boss"/> (1 to 5) is beaten, "cartel1" and "cartel2".</summary>
    public static IReadOnlyList<StoryPanel> BossDefeated(int boss) => StoryBossScenes.Of(boss);

    /// <summary>The ending's panels, "cartel1" to "cartel8".</summary>
    public static IReadOnlyList<StoryPanel> Ending => StoryEnding.Panels;

    /// <summary>The ending's actor: the ship from the side, over every panel from the third.</summary>
    public static IReadOnlyList<StoryActor> EndingActors => StoryEnding.Actors;

    /// <summary>
    /// The intro panel an intro actor stands on, so it can go with that panel; the actors' layers draw over
    /// everything of it.
    /// </summary>
    public static string PanelOf(string actor) =>
        StoryIntro.Actors.FirstOrDefault(a => a.Actor.Name == actor).Panel
        ?? throw new KeyNotFoundException($"no intro actor is called {actor}");
}
