using static Quenzar.Game.content.StoryScenery;

namespace Quenzar.Game.content;

/// <summary>
/// The intro's six panels and its actors. The valley by day (1) is where the bird flies, the ship arrives from the
/// side and then hangs over it face on; the tower's top (2) is where Corvin and Darever stand, with their magic,
/// Pachangas, the three bricks thrown at them and the two places they land; then the village (3), the wall (4),
/// the five guardians (5) and the two wizards setting out with paddle and ball (6).
/// </summary>
internal static class StoryIntro
{
    public static IReadOnlyList<StoryPanel> Panels { get; } =
    [
        new("cartel1", Valley()),
        new("cartel2", TowerTop()),
        new("cartel3", Village()),
        new("cartel4", WallRises()),
        new("cartel5", Guardians()),
        new("cartel6", SettingOut()),
    ];

    /// <summary>Each actor with the panel it stands on.</summary>
    public static IReadOnlyList<(string Panel, StoryActor Actor)> Actors { get; } =
    [
        ("cartel1", new("pajaro", [At(StoryArt.Bird.Frame(0), -0.55f, 0.75f, 1.2f, ActorOrder)], StoryArt.Bird.Name)),
        ("cartel1", new("nave", [At(StorySprites.ShipSide, 0.95f, 1.75f, 1f, ActorOrder + 1)])),
        ("cartel1", new("naveFront", [At(StorySprites.ShipFront, 0.25f, 1.55f, 1.25f, ActorOrder + 1)])),
        ("cartel2", new("corvin", [At(StorySprites.CorvinStand, -1.3f, -1.17f, 1.5f, ActorOrder)])),
        ("cartel2", new("darever", [At(StorySprites.DareverStand, 1.2f, -1.17f, 1.5f, ActorOrder)])),
        ("cartel2", new("magiaCorvin", [At(StorySprites.MagicCorvin, -0.99f, -0.77f, 1.3f, ActorOrder + 2)])),
        ("cartel2", new("magiaRc", [At(StorySprites.MagicDarever, 1.59f, -1.57f, 1.3f, ActorOrder + 2)])),
        ("cartel2", new("pachangas", [At(StoryArt.PachangasFly.Frame(0), 0f, -0.75f, 1.4f, ActorOrder + 1)], StoryArt.PachangasFly.Name)),
        ("cartel2", new("moduloCorvinA", Impact(-2.1f))),
        ("cartel2", new("moduloDareverA", Impact(2.1f))),
        ("cartel2", new("tiro1", [At(StorySprites.Shot, -2.05f, 0.75f, 1.3f, ActorOrder + 5)])),
        ("cartel2", new("tiro2", [At(StorySprites.Shot, -0.35f, 1.65f, 1.3f, ActorOrder + 5)])),
        ("cartel2", new("tiro3", [At(StorySprites.Shot, 1.35f, 0.55f, 1.3f, ActorOrder + 5)])),
    ];

    /// <summary>
    /// Where a brick lands beside one of the wizards: the flower pot that stands there first, the burst of the
    /// landing, and the brick left stuck in the floor, in that order.
    /// </summary>
    static StoryLayer[] Impact(float x) =>
    [
        At(StorySprites.FlowerPot, x, -1.88f, 1.3f, ActorOrder + 3),
        At(StorySprites.Boom, x, -1.7f, 1.2f, ActorOrder + 4),
        At(StorySprites.BrickStuck, x, -1.95f, 1.3f, ActorOrder + 3),
    ];

    static StoryLayer[] Valley() =>
    [
        Sky(StorySprites.SkyDay),
        At(StorySprites.Sun, 1.75f, 2.3f, 1f, 1),
        At(StorySprites.Cloud, -1.5f, 2.35f, 2.4f, 2),
        At(StorySprites.Cloud, 1.0f, 0.95f, 1.8f, 2, flip: true),
        .. Hills(-0.3f),
        At(StorySprites.Tower, -1.35f, -0.85f, 0.75f, 6),
        At(StorySprites.Meadow, 0f, -2.5f, 2f, 7),
        At(StorySprites.Tree, -0.35f, -1.85f, 0.75f, 8),
        At(StorySprites.Smoke, 1.05f, -1.35f, 1f, 8),
        At(StorySprites.Cottage, 0.9f, -1.95f, 0.85f, 9),
        At(StorySprites.Cottage, 1.85f, -2.15f, 0.95f, 9, flip: true),
        At(StorySprites.Tree, 2.25f, -1.6f, 0.7f, 8),
    ];

    static StoryLayer[] TowerTop() =>
    [
        Sky(StorySprites.SkyDay),
        At(StorySprites.Sun, 1.85f, 2.4f, 1f, 1),
        At(StorySprites.Cloud, -1.2f, 2.3f, 2.6f, 2),
        At(StorySprites.Cloud, 1.5f, 1.05f, 2f, 2, flip: true),
        At(StorySprites.Cloud, -1.9f, 0.2f, 1.5f, 2),
        FarHills(-0.75f, 3),
        // The two stretches of parapet overlap a little, so no seam shows where they meet.
        At(StorySprites.Battlement, -1.29f, -2.5f, 1.01f, 6),
        At(StorySprites.Battlement, 1.29f, -2.5f, 1.01f, 6, flip: true),
    ];

    static StoryLayer[] Village() =>
    [
        Sky(StorySprites.SkyDay),
        At(StorySprites.Sun, -1.8f, 2.35f, 1f, 1),
        At(StorySprites.Cloud, 0.9f, 2.2f, 2.2f, 2),
        FarHills(-0.05f, 3),
        // The tower stands on the knoll behind the village, its foot hidden by the hill.
        At(StorySprites.Tower, 1.35f, -0.5f, 0.45f, 4),
        At(StorySprites.HillsNear, 0f, -1.5f, 2f, 5, flip: true),
        At(StorySprites.Meadow, 0f, -2.5f, 2f, 6),
        At(StorySprites.Tree, -2.15f, -1.05f, 1f, 7),
        At(StorySprites.Tree, 0.45f, -0.95f, 0.8f, 7),
        At(StorySprites.Smoke, -1.25f, -0.7f, 1.2f, 7),
        At(StorySprites.Smoke, 1.2f, -0.95f, 1.2f, 7),
        At(StorySprites.Cottage, -1.4f, -1.45f, 1.2f, 8),
        At(StorySprites.Cottage, -0.35f, -1.3f, 0.95f, 8, flip: true),
        At(StorySprites.Cottage, 1.0f, -1.6f, 1.3f, 9),
        At(StorySprites.Cottage, 2.1f, -1.35f, 0.9f, 8, Evening, flip: true),
        At(StoryArt.PachangasFly.Frame(1), 0.35f, -0.35f, 1.3f, 11),
    ];

    static StoryLayer[] WallRises() =>
    [
        Sky(StorySprites.SkyGrey),
        At(StorySprites.ShipFront, 1.1f, 2.25f, 0.5f, 1),
        .. WallAcross(0.05f, 3, 3),
        FarHills(-0.6f, 4, Shadow),
        At(StorySprites.Dust, -1.6f, -0.55f, 1.6f, 4),
        At(StorySprites.Dust, 0.9f, -0.6f, 1.8f, 4),
        At(StorySprites.HillsNear, 0f, -2.1f, 2f, 5, Shadow),
        At(StorySprites.Tower, -1.5f, -1.3f, 0.55f, 6, Shadow),
        At(StorySprites.Cottage, 0.9f, -2.1f, 0.7f, 7, Shadow),
        At(StorySprites.Cottage, 1.7f, -2.25f, 0.75f, 7, Shadow, flip: true),
        At(StorySprites.Rubble, 0.1f, -2.55f, 1.2f, 8),
    ];

    static StoryLayer[] Guardians() =>
    [
        Sky(StorySprites.SkyDusk),
        At(StorySprites.ShipFront, -1.75f, 2.35f, 0.5f, 1),
        .. WallAcross(0.25f, 3, 3, Evening),
        .. Hills(-0.45f, Evening),
        At(StorySprites.Boss(1), 0.25f, 1.85f, 1.35f, 10),
        At(StorySprites.Boss(2), -1.45f, -0.55f, 1.05f, 10),
        At(StorySprites.Boss(3), 1.5f, -0.6f, 1.05f, 10),
        At(StorySprites.Boss(4), -0.95f, -2.0f, 1.2f, 11),
        At(StorySprites.Boss(5), 1.0f, -2.0f, 1.2f, 11),
    ];

    static StoryLayer[] SettingOut() =>
    [
        Sky(StorySprites.SkyDusk),
        At(StorySprites.Sun, 0f, 1.4f, 1.3f, 1),
        .. WallAcross(0.1f, 4, 3, Evening),
        FarHills(-0.35f, 4, Evening),
        At(StorySprites.HillsNear, 0f, -2.1f, 2f, 5),
        At(StorySprites.BallGlow, 0f, -1.15f, 2f, 10),
        At(StorySprites.Ball, 0f, -1.15f, 2.4f, 11),
        At(StorySprites.MagicCorvin, -0.35f, -1.0f, 1.1f, 12),
        At(StorySprites.MagicDarever, 0.35f, -1.3f, 1.1f, 12),
        At(StorySprites.Paddle, 0f, -2.45f, 0.75f, 10),
        At(StorySprites.CorvinCast, -1.45f, -1.6f, 1.3f, 11),
        At(StorySprites.DareverCast, 1.45f, -1.75f, 1.3f, 11, flip: true),
        At(StoryArt.PachangasFly.Frame(2), 1.2f, 0.55f, 1.1f, 11),
    ];
}
