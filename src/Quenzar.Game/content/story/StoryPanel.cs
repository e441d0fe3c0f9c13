namespace Quenzar.Game.content;

/// <summary>A picture of the story ("cartel1" …), its layers in drawing order over the picture frame.</summary>
internal sealed record StoryPanel(string Name, IReadOnlyList<StoryLayer> Layers);
