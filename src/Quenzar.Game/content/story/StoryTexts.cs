using Quenzar.Game.scenes;

namespace Quenzar.Game.content;

/// <summary>
/// The story's texts in every language the game writes, read once from the game's "story.json" by the same rules
/// as the menus' texts. Each is written to fit <see cref="Lines"/> lines of a box <see cref="BoxWidth"/> wide at
/// <see cref="TextSize"/>.
/// </summary>
internal static class StoryTexts
{
    const string ResourceName = "story.json";

    /// <summary>The size of the story box's letters in world units (Japanese and Korean a tenth smaller, as everywhere).</summary>
    public const float TextSize = 0.28f;

    /// <summary>The width in world units the box wraps its lines at.</summary>
    public const float BoxWidth = 4.8f;

    public const int Lines = 4;

    static readonly Lazy<IReadOnlyDictionary<string, LocalisedText>> All = new(() => SceneTexts.Read(ResourceName));

    public static IReadOnlyDictionary<string, LocalisedText> Table => All.Value;

    public static LocalisedText Get(string key) => SceneTexts.Find(All.Value, key, ResourceName);
}
