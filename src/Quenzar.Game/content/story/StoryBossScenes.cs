using Quenzar.Platform.Rendering;
using static Quenzar.Game.content.StoryScenery;

namespace Quenzar.Game.content;

/// <summary>
/// The two panels after each guardian falls: the guardian beaten before the cheering wizards (1), then the wall
/// broken open where it stood (2), the next guardian already lurking in the gap, or, after the last, the ship
/// above shaking its bricks loose.
/// </summary>
internal static class StoryBossScenes
{
    public const int Count = 5;

    static readonly string[] Skies = [StorySprites.SkyDay, StorySprites.SkyDay, StorySprites.SkyDusk, StorySprites.SkyGrey, StorySprites.SkyDusk];

    /// <summary>Where each beaten guardian's head is, from the middle of its picture at the scale it is shown: the stars circle there.</summary>
    static readonly (float X, float Y)[] Heads = [(0f, 0.55f), (0.1f, 0.5f), (-0.05f, 0.75f), (0f, 0.6f), (0f, 0.55f)];

    static readonly IReadOnlyList<StoryPanel>[] All = Enumerable.Range(1, Count).Select(Scenes).ToArray();

    public static IReadOnlyList<StoryPanel> Of(int boss) =>
        boss is >= 1 and <= Count ? All[boss - 1] : throw new ArgumentOutOfRangeException(nameof(boss), boss, "the guardians are numbered 1 to 5");

    static IReadOnlyList<StoryPanel> Scenes(int boss) => [new("cartel1", Beaten(boss)), new("cartel2", Breach(boss))];

    static StoryLayer[] Beaten(int boss)
    {
        var sky = Skies[boss - 1];
        Color? tint = sky == StorySprites.SkyDay ? null : Evening;
        var (hx, hy) = Heads[boss - 1];
        const float bossY = -1.25f;
        return
        [
            Sky(sky),
            At(StorySprites.Cloud, 1.4f, 2.3f, 2.2f, 2, tint),
            .. WallAcross(0.35f, 3, 3, tint),
            .. Hills(-0.1f, tint),
            At(StorySprites.Rubble, -1.55f, -2.35f, 1.1f, 6),
            At(StorySprites.Rubble, 1.65f, -2.45f, 1f, 6),
            At(StorySprites.Dust, -0.9f, -2.05f, 1.4f, 9),
            At(StorySprites.Dust, 0.95f, -2.1f, 1.3f, 9),
            At(StorySprites.BossBeaten(boss), 0f, bossY, 1.8f, 10),
            // The eye falls asleep; the others see stars.
            boss == 1 ? At(StorySprites.Sleep, 0.95f, 0.0f, 1.4f, 12) : At(StorySprites.Dizzy, hx, bossY + hy, 1.4f, 12),
            At(StorySprites.CorvinCheer, -1.95f, -1.85f, 0.95f, 13),
            At(StorySprites.DareverCheer, 1.95f, -1.95f, 0.95f, 13, flip: true),
        ];
    }

    static StoryLayer[] Breach(int boss)
    {
        var sky = Skies[boss - 1];
        Color? tint = sky == StorySprites.SkyDay ? null : Evening;
        if (boss == Count) return ShipShaken(tint);
        return
        [
            Sky(sky),
            .. (sky == StorySprites.SkyDay ? [At(StorySprites.Sun, -1.7f, 2.3f, 1f, 1)] : Array.Empty<StoryLayer>()),
            // The next guardian waits behind the wall, a shadow in the light of the gap.
            At(StorySprites.Boss(boss + 1), 0.05f, 0.1f, 0.75f, 2, Lurking),
            .. WallAcross(0.05f, 3, 3, tint, breached: 1),
            .. Hills(-0.4f, tint),
            At(StorySprites.Rubble, 0f, -1.7f, 1.4f, 6),
            At(StorySprites.Rubble, -1.8f, -2.4f, 0.9f, 6),
            At(StorySprites.CorvinStand, -0.75f, -1.95f, 0.85f, 10),
            At(StorySprites.DareverStand, 0.6f, -2.05f, 0.85f, 10, flip: true),
            At(StoryArt.PachangasFly.Frame(0), 1.7f, -1.2f, 0.9f, 11),
        ];
    }

    /// <summary>After the last guardian: the ship overhead shudders and the wall's last bricks come down.</summary>
    static StoryLayer[] ShipShaken(Color? tint) =>
    [
        Sky(StorySprites.SkyDusk),
        At(StorySprites.ShipFront, 0f, 1.75f, 1.3f, 2),
        At(StorySprites.Dust, -0.95f, 1.0f, 1.2f, 3),
        At(StorySprites.Dust, 1.0f, 2.4f, 1.1f, 3),
        .. WallAcross(-0.6f, 4, 3, tint, breached: 1),
        At(StorySprites.Shot, -1.6f, 0.45f, 1f, 4, flip: true),
        At(StorySprites.Shot, 1.5f, 0.3f, 1f, 4),
        .. Hills(-0.75f, tint),
        At(StorySprites.Rubble, -1.4f, -2.0f, 1.3f, 6),
        At(StorySprites.Rubble, 1.3f, -2.2f, 1.2f, 6),
        At(StorySprites.Dust, 0.3f, -1.55f, 1.6f, 7),
        At(StorySprites.CorvinCheer, -1.9f, -2.0f, 0.85f, 10),
        At(StorySprites.DareverCheer, 1.95f, -2.1f, 0.85f, 10, flip: true),
    ];
}
