namespace Quenzar.Game.content;

/// <summary>
/// Something the story switches on and off over its panels ("pajaro", "nave" …): its layers, placed like a panel's,
/// and, when it moves by itself, the animation its first layer plays (frames named as <see cref="AnimationFrames"/> names them).
/// </summary>
internal sealed record StoryActor(string Name, IReadOnlyList<StoryLayer> Layers, string? Animation = null);
