using Quenzar.Game.content;

namespace Quenzar.Game.scenes;

/// <summary>The drawn animations of enemies, mechanisms and the story's actors by name, for the builders that put them on things.</summary>
internal static class ArtAnimations
{
    static readonly Dictionary<string, AnimationFrames> ByName =
        EnemyArt.Animations.Concat(MechanismArt.Animations).Concat(StoryArt.Animations).ToDictionary(a => a.Name, StringComparer.Ordinal);

    public static AnimationFrames Named(string name) =>
        ByName.TryGetValue(name, out var frames) ? frames : throw new KeyNotFoundException($"no animation is drawn as {name}");
}
