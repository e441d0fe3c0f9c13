/*
 * Lays out the ending as fixed data: one method per panel returns its layers, built with the
 * helpers of StoryScenery, and two properties gather the panels and the moving ship. Each layer
 * gives a sprite, a position, a size and an order, where a higher order lies in front. Here y
 * grows upward, unlike on the pixel canvases: suns sit near 2.3 and meadows at -2.5. Some layers
 * take an Evening or Night tint, and those left without one keep their own colours.
 */
using Quenzar.Platform.Rendering;
using static Quenzar.Game.content.StoryScenery;

namespace Quenzar.Game.content;

/// <summary>
/// The ending's eight panels: sunrise over the broken wall (1), Captain Stump in the rubble (2), the valley as the
/// ship leaves (3), planting him by the river (4), the tree he becomes (5), what the village builds from the bricks
/// (6), the fireworks (7) and the tower asleep with the paddle by its door (8). The ship, seen from the side, sails
/// across the top of every panel from the third, so those keep their upper right clear for it.
/// </summary>
internal static class StoryEnding
{
    /// <summary>
    /// Built once, when the type is initialised, so an exception in one panel method makes the
    /// whole type unusable. The number in each key matches the panel's place in the list; keep the
    /// two in step when adding or moving panels.
    /// </summary>
    public static IReadOnlyList<StoryPanel> Panels { get; } =
    [
        new("cartel1", Sunrise()),
        new("cartel2", Rubble()),
        new("cartel3", Leaving()),
        new("cartel4", Planting()),
        new("cartel5", Grown()),
        new("cartel6", Building()),
        new("cartel7", Fireworks()),
        new("cartel8", GoodNight()),
    ];

    /// <summary>
    /// The ship is a single actor at the upper right, using ActorOrder rather than a number of its
    /// own, so panel layers have to be placed with that order in mind.
    /// </summary>
    public static IReadOnlyList<StoryActor> Actors { get; } =
    [
        new("naveLateral", [At(StorySprites.ShipSide, 1.2f, 2.25f, 0.7f, ActorOrder)]),
    ];

    /// <summary>
    /// The sun has order 1 and the clouds 2, both below the wall's 3, which is what lets the wall
    /// hide part of the sun while the breach shows it. The lowest rubble pile takes order 7, in
    /// front of the two at 6, and the dust lies over them at 8.
    /// </summary>
    static StoryLayer[] Sunrise() =>
    [
        Sky(StorySprites.SkyDusk),
        // The sun comes up behind the wall, showing over it and through the hole.
        At(StorySprites.Sun, 0.05f, 0.05f, 1.8f, 1),
        At(StorySprites.Cloud, -1.5f, 2.2f, 2.4f, 2, Evening),
        At(StorySprites.Cloud, 1.5f, 1.6f, 2f, 2, Evening, flip: true),
        .. WallAcross(-0.45f, 3, 3, Evening, breached: 1),
        .. Hills(-0.75f, Evening),
        At(StorySprites.Rubble, -1.5f, -1.75f, 1.4f, 6),
        At(StorySprites.Rubble, 1.45f, -1.9f, 1.4f, 6),
        At(StorySprites.Rubble, 0.1f, -2.45f, 1.6f, 7),
        At(StorySprites.Dust, -0.4f, -1.5f, 1.5f, 8),
    ];

    /// <summary>
    /// The trunk is at order 10 and a rubble pile at 11 overlaps its foot, so he looks half buried.
    /// Lowering that pile's order would stand him in front of it.
    /// </summary>
    static StoryLayer[] Rubble() =>
    [
        Sky(StorySprites.SkyDay),
        At(StorySprites.Cloud, -1.3f, 2.3f, 2.2f, 2),
        .. Hills(-0.15f),
        At(StorySprites.Rubble, -1.2f, -1.55f, 1.3f, 6),
        At(StorySprites.Rubble, 1.4f, -1.7f, 1.2f, 6),
        At(StorySprites.TrunkSad, 0f, -1.35f, 1.8f, 10),
        At(StorySprites.Rubble, 0.2f, -2.35f, 1.6f, 11),
        At(StorySprites.CorvinStand, -1.95f, -1.95f, 1f, 12),
        At(StorySprites.DareverStand, 1.95f, -2.05f, 1f, 12, flip: true),
    ];

    /// <summary>
    /// The trunk is the same sprite as in the rubble panel, at 1.1 instead of 1.8, which makes room
    /// for the tower and the valley.
    /// </summary>
    static StoryLayer[] Leaving() =>
    [
        Sky(StorySprites.SkyDay),
        At(StorySprites.Sun, -1.8f, 2.3f, 1f, 1),
        At(StorySprites.Note, 0.1f, 2.0f, 1.3f, 2),
        At(StorySprites.Note, -0.35f, 1.6f, 1f, 2),
        At(StorySprites.Cloud, -0.9f, 0.95f, 2f, 2),
        .. Hills(-0.25f),
        At(StorySprites.Tower, -1.5f, -0.85f, 0.75f, 6),
        At(StorySprites.Rubble, 1.6f, -1.7f, 1f, 6),
        At(StorySprites.TrunkSad, 0.55f, -1.85f, 1.1f, 10),
        At(StorySprites.CorvinStand, -0.55f, -2.1f, 0.9f, 11),
        At(StorySprites.DareverStand, 1.7f, -2.2f, 0.9f, 11, flip: true),
    ];

    /// <summary>
    /// The hills are placed one by one at orders 3, 4 and 5, giving each its own height. The magic
    /// sits up and to the right of Corvin, the side on which the Cast pose raises his staff, and at
    /// order 12 it lies over him.
    /// </summary>
    static StoryLayer[] Planting() =>
    [
        Sky(StorySprites.SkyDay),
        At(StorySprites.Sun, -1.8f, 2.3f, 1f, 1),
        At(StorySprites.Cloud, 0f, 1.2f, 2f, 2),
        FarHills(0.05f, 3),
        At(StorySprites.HillsNear, 0f, -1.3f, 2f, 4),
        At(StorySprites.Meadow, 0f, -2.5f, 2f, 5),
        At(StorySprites.TrunkSprout, -0.45f, -1.3f, 1.6f, 10),
        At(StorySprites.Heart, 0.55f, -0.35f, 1.4f, 12),
        At(StorySprites.Heart, 0.85f, -0.05f, 1f, 12),
        At(StorySprites.CorvinCast, -1.95f, -1.85f, 1f, 11),
        At(StorySprites.MagicCorvin, -1.15f, -0.95f, 1.2f, 12),
        At(StorySprites.DareverCheer, 1.4f, -1.9f, 1f, 11, flip: true),
    ];

    /// <summary>
    /// The sleep sign is placed by hand 0.45 right of and 0.45 above the piglet, so move both
    /// together.
    /// </summary>
    static StoryLayer[] Grown() =>
    [
        Sky(StorySprites.SkyDay),
        At(StorySprites.Sun, -1.9f, 2.35f, 1f, 1),
        At(StorySprites.Cloud, 0.2f, 1.3f, 1.8f, 2, flip: true),
        FarHills(-0.35f, 3),
        At(StorySprites.Meadow, 0f, -2.5f, 2f, 5),
        At(StorySprites.TrunkTree, -0.65f, -0.95f, 1.55f, 10),
        At(StorySprites.PachangasSleep, 1.0f, -2.4f, 1.1f, 11),
        At(StorySprites.Sleep, 1.45f, -1.95f, 1f, 12),
        At(StorySprites.CorvinStand, 1.75f, -1.75f, 0.85f, 11),
    ];

    /// <summary>
    /// The smoke's order of 7 puts its foot behind the cottages at 8. One cottage sprite serves
    /// twice, told apart by tint, size and flip.
    /// </summary>
    static StoryLayer[] Building() =>
    [
        Sky(StorySprites.SkyDay),
        At(StorySprites.Cloud, -1.4f, 2.2f, 2.2f, 2),
        .. Hills(-0.25f),
        At(StorySprites.Slide, 0.3f, -0.95f, 1.5f, 7),
        At(StoryArt.PachangasFly.Frame(0), 1.05f, -1.45f, 0.9f, 9),
        At(StorySprites.Cottage, -1.55f, -1.5f, 1.15f, 8, Evening),
        At(StorySprites.Cottage, -0.7f, -2.1f, 1f, 8, new Color(0.75f, 0.85f, 1f), flip: true),
        At(StorySprites.Smoke, -1.35f, -0.75f, 1.1f, 7),
        At(StorySprites.Rubble, 1.9f, -2.35f, 0.8f, 9),
        At(StorySprites.CorvinCheer, 1.5f, -2.0f, 0.85f, 10),
        At(StorySprites.DareverCheer, 2.1f, -2.15f, 0.8f, 10, flip: true),
    ];

    /// <summary>
    /// The piglet is one still wingbeat frame, with the dizzy stars 0.35 above it and one order
    /// higher. Neither takes the Night tint, so they stay bright like the bursts.
    /// </summary>
    static StoryLayer[] Fireworks() =>
    [
        Sky(StorySprites.SkyNight),
        .. Stars(),
        At(StorySprites.Moon, -1.9f, 2.4f, 1.2f, 1),
        .. Firework(-0.9f, 1.1f, 0.6f, new Color(1f, 0.45f, 0.75f)),
        .. Firework(0.9f, 0.45f, 0.5f, new Color(0.45f, 0.9f, 1f)),
        .. Firework(-0.1f, 1.85f, 0.45f, new Color(1f, 0.85f, 0.35f)),
        .. Hills(-0.45f, Night),
        At(StorySprites.Tower, -1.6f, -1.0f, 0.75f, 6, Night),
        At(StoryArt.PachangasFly.Frame(1), 0.45f, -0.55f, 1f, 11),
        At(StorySprites.Dizzy, 0.5f, -0.2f, 0.8f, 12),
        At(StorySprites.CorvinCheer, 0.4f, -2.05f, 0.85f, 10, Night),
        At(StorySprites.DareverCheer, 1.3f, -2.15f, 0.85f, 10, Night, flip: true),
    ];

    /// <summary>
    /// Glow and ball share one position, 0.25 above the paddle's, with the ball one order higher so
    /// that it sits on its glow.
    /// </summary>
    static StoryLayer[] GoodNight() =>
    [
        Sky(StorySprites.SkyNight),
        .. Stars(),
        At(StorySprites.Moon, -1.55f, 1.9f, 1.6f, 1),
        .. Hills(-0.65f, Night),
        At(StorySprites.Tower, 0.55f, -0.75f, 1.05f, 6, Night),
        At(StorySprites.Paddle, 1.5f, -1.55f, 0.5f, 7, Night),
        At(StorySprites.BallGlow, 1.5f, -1.3f, 1f, 7),
        At(StorySprites.Ball, 1.5f, -1.3f, 1.2f, 8),
        At(StorySprites.PachangasSleep, -0.5f, -2.4f, 1f, 11, Night),
        At(StorySprites.Sleep, -0.05f, -2.0f, 0.9f, 12),
    ];
}
