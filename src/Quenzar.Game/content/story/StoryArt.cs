/*
 * Fills a ResourceStore with the story's pictures by pairing each resource name with the method
 * that draws it. The two tables hold functions rather than canvases, so setting up the class draws
 * nothing; AddTo hands both to Sculpt.DrawAll and then adds the two screen frames itself.
 * StoryBossScenes places these pictures by the same names, so a name used in a panel needs its
 * entry here. The AnimationFrames fields serve both as table keys and as the source of single
 * frames for panels.
 */
using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The story's kit of pictures, from which <see cref="StoryPanels"/> composes every panel: skies, land, the tower
/// and village, the wall, the ship, the two wizards, the bird and Pachangas, the five guardians and the signs over
/// them, and the frames of the story screen.
/// </summary>
internal static class StoryArt
{
    public static readonly AnimationFrames Bird = new("story_bird_fly", 4, 8f, true);
    /// <summary>
    /// Frame 0 also serves as a still: StoryBossScenes.Breach places it in the panels after
    /// guardians 1 to 4, so a change to that frame shows there too.
    /// </summary>
    public static readonly AnimationFrames PachangasFly = new("story_pachangas_fly", 4, 10f, true);

    /// <summary>Pachangas' fright, played once when the story startles him, then back to flying.</summary>
    public static readonly AnimationFrames PachangasJolt = new("story_pachangas_jolt", 3, 10f, false);

    /// <summary>
    /// Static fields are set in textual order, so this array and Drawn must stay below the three
    /// animations they read; placed above, they would pick up unset values.
    /// </summary>
    public static readonly AnimationFrames[] Animations = [Bird, PachangasFly, PachangasJolt];

    /// <summary>
    /// Each method returns the canvases of a whole animation at once. Nothing ties this table to
    /// Animations, so a new animation has to be entered in both.
    /// </summary>
    static readonly (AnimationFrames, Func<PixelCanvas[]>)[] Drawn =
    [
        (Bird, StoryCritters.Bird),
        (PachangasFly, StoryCritters.PachangasFly),
        (PachangasJolt, StoryCritters.PachangasJolt),
    ];

    /// <summary>
    /// Lambdas appear where a drawing method needs an argument. Boss and BossBeaten need entries
    /// for the numbers StoryBossScenes asks for: its Beaten uses 1 to 5, and its Breach shows the
    /// next guardian, 2 to 5. TrunkTree draws the bird afresh and takes its second canvas, so it
    /// doesn't wait for the Drawn table, but StoryCritters.Bird must return at least two frames.
    /// Since entries can run on separate threads, a drawing method should not change state shared
    /// with another.
    /// </summary>
    static readonly (string, Func<PixelCanvas>)[] Stills =
    [
        // The ones that take longest first, so they start at once on separate threads.
        (StorySprites.TrunkTree, () => StoryTrunk.Tree(StoryCritters.Bird()[1])),
        (StorySprites.ShipSide, StoryShip.Side),
        (StorySprites.ShipFront, StoryShip.Front),
        (StorySprites.Tower, StoryBuildings.Tower),
        (StorySprites.SkyDay, StorySkies.Day),
        (StorySprites.SkyDusk, StorySkies.Dusk),
        (StorySprites.SkyNight, StorySkies.Night),
        (StorySprites.SkyGrey, StorySkies.Grey),
        (StorySprites.Sun, StorySkies.Sun),
        (StorySprites.Moon, StorySkies.Moon),
        (StorySprites.Cloud, StorySkies.Cloud),
        (StorySprites.HillsFar, StoryLand.FarHills),
        (StorySprites.HillsNear, StoryLand.NearHills),
        (StorySprites.Meadow, StoryLand.Meadow),
        (StorySprites.Battlement, StoryBuildings.Battlement),
        (StorySprites.Cottage, StoryBuildings.Cottage),
        (StorySprites.Tree, StoryBuildings.Tree),
        (StorySprites.Smoke, StoryBuildings.Smoke),
        (StorySprites.Slide, StoryBuildings.Slide),
        (StorySprites.Wall, StoryBricks.Wall),
        (StorySprites.WallBreach, StoryBricks.WallBreach),
        (StorySprites.Rubble, StoryBricks.Rubble),
        (StorySprites.Shot, StoryBricks.Shot),
        (StorySprites.BrickStuck, StoryBricks.Stuck),
        (StorySprites.FlowerPot, StoryBricks.FlowerPot),
        (StorySprites.Boom, StoryBricks.Boom),
        (StorySprites.CorvinStand, () => StoryHeroes.Corvin(HeroPose.Stand)),
        (StorySprites.CorvinCast, () => StoryHeroes.Corvin(HeroPose.Cast)),
        (StorySprites.CorvinCheer, () => StoryHeroes.Corvin(HeroPose.Cheer)),
        (StorySprites.DareverStand, () => StoryHeroes.Darever(HeroPose.Stand)),
        (StorySprites.DareverCast, () => StoryHeroes.Darever(HeroPose.Cast)),
        (StorySprites.DareverCheer, () => StoryHeroes.Darever(HeroPose.Cheer)),
        (StorySprites.MagicCorvin, () => StoryHeroes.Magic(corvin: true)),
        (StorySprites.MagicDarever, () => StoryHeroes.Magic(corvin: false)),
        (StorySprites.PachangasSleep, StoryCritters.PachangasSleep),
        (StorySprites.Boss(1), () => StoryEye.Draw(beaten: false)),
        (StorySprites.BossBeaten(1), () => StoryEye.Draw(beaten: true)),
        (StorySprites.Boss(2), () => StoryCaterpillar.Draw(beaten: false)),
        (StorySprites.BossBeaten(2), () => StoryCaterpillar.Draw(beaten: true)),
        (StorySprites.Boss(3), () => StoryCrab.Draw(beaten: false)),
        (StorySprites.BossBeaten(3), () => StoryCrab.Draw(beaten: true)),
        (StorySprites.Boss(4), () => StorySawMachine.Draw(beaten: false)),
        (StorySprites.BossBeaten(4), () => StorySawMachine.Draw(beaten: true)),
        (StorySprites.Boss(5), () => StoryTrunk.Draw(TrunkLook.Fierce)),
        (StorySprites.BossBeaten(5), () => StoryTrunk.Draw(TrunkLook.Beaten)),
        (StorySprites.TrunkSad, () => StoryTrunk.Draw(TrunkLook.Sad)),
        (StorySprites.TrunkSprout, () => StoryTrunk.Draw(TrunkLook.Sprout)),
        (StorySprites.Dizzy, StoryEffects.Dizzy),
        (StorySprites.Dust, StoryEffects.Dust),
        (StorySprites.Heart, StoryEffects.Heart),
        (StorySprites.Note, StoryEffects.Note),
        (StorySprites.Sleep, StoryEffects.Sleep),
    ];

    public static void AddTo(ResourceStore resources)
    {
        Sculpt.DrawAll(resources, Drawn, Stills);
        // The two frames are outside Stills: each is drawn here on the calling thread, once
        // DrawAll has returned.
        resources.Add(StorySprites.PictureFrame, StoryFrames.Picture());
        resources.Add(StorySprites.TextFrame, StoryFrames.Text());
    }
}
