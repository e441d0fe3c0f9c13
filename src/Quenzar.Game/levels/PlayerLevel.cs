namespace Quenzar.Game.levels;

/// <summary>
/// One of the player's own levels as its folder holds it: the file's name without ".json" (which keys its
/// records), the level's title, and the reason it does not play when its file fails the checks.
/// </summary>
public sealed record PlayerLevel(string Slug, string Title, string? Refusal)
{
    public bool Playable => Refusal is null;
}
