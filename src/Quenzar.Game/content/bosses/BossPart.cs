using System.Numerics;

namespace Quenzar.Game.content;

/// <summary>
/// One object of a boss below its root: its path ("Bones/Hip/Ojo"), the sprite it shows (null for an empty joint),
/// where it stands in its parent in world units, its sorting order, and its turn (degrees) and size at rest.
/// Sprites are drawn at their own size, 192 pixels a unit, times <see cref="Scale"/>.
/// </summary>
internal sealed record BossPart(string Path, string? Sprite, Vector2 At, int Order, float Rotation = 0f, float Scale = 1f)
{
    /// <summary>The last name of the path: the object's own name.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The parent's path; "" for an object straight below the root.</summary>
    public string Parent => Path.LastIndexOf('/') is var slash and >= 0 ? Path[..slash] : "";
}
