using System.Numerics;

namespace Quenzar.Game.content;

/// <summary>
/// How a boss is put together: its parts, parents before children; the size of the box that takes the hits
/// (centred on the root); and the pictures of its magic and of the charge its shooter shows, none for a boss
/// that does not shoot.
/// </summary>
internal sealed record BossRig(int Boss, IReadOnlyList<BossPart> Parts, Vector2 BodySize, string? MagicSprite, string? LaserSprite)
{
    public BossPart Part(string path) =>
        Parts.FirstOrDefault(p => p.Path == path) ?? throw new KeyNotFoundException($"boss {Boss} has no part {path}");
}
