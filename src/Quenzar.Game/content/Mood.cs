namespace Quenzar.Game.content;

/// <summary>How a creature looks: going about its business, hurt by a hit, or dead.</summary>
internal enum Mood
{
    Calm,
    Pained,
    Dead,
}
