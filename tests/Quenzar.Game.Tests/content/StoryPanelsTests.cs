/*
 * Checks the story's panel and actor tables against the names, drawing order and geometry that the
 * scenes rely on. Scenes and AllLayers flatten those static tables into labelled sequences, so a
 * fault can say which scene, panel or actor it came from. Tests about names and order read the
 * tables alone, while those about size, coverage and frames also load sprites through the shared
 * RegisteredContent fixture. Positions are in world units measured from the middle of the picture,
 * and a higher Order draws later.
 */
using System.Numerics;
using Quenzar.Game.content;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.Tests.content;

public sealed class StoryPanelsTests(RegisteredContent content) : IClassFixture<RegisteredContent>
{
    /// <summary>
    /// Panel names count from 1, so Cartels(2) gives cartel1 and cartel2.
    /// </summary>
    static string[] Cartels(int count) => [.. Enumerable.Range(1, count).Select(n => $"cartel{n}")];

    /// <summary>Every set of pictures the story scenes show, by the name a fault should carry.</summary>
    static IEnumerable<(string Scene, IReadOnlyList<StoryPanel> Panels)> Scenes() =>
    [
        ("intro", StoryPanels.Intro),
        .. Enumerable.Range(1, 5).Select(boss => ($"guardian {boss}", StoryPanels.BossDefeated(boss))),
        ("ending", StoryPanels.Ending),
    ];

    /// <summary>
    /// Joins the layers of the panels with those of the intro and ending actors, so that one loop
    /// can hold both to the same limits.
    /// </summary>
    static IEnumerable<(string Where, StoryLayer Layer)> AllLayers() =>
        Scenes().SelectMany(s => s.Panels.SelectMany(p => p.Layers.Select(l => ($"{s.Scene} {p.Name}", l))))
            .Concat(StoryPanels.IntroActors.Concat(StoryPanels.EndingActors).SelectMany(a => a.Layers.Select(l => ($"actor {a.Name}", l))));

    [Fact]
    public void EachSceneHasThePanelsAndActorsItsSequencerSwitches()
    {
        // Panel names are compared in sequence, so swapping two panels fails. The intro actors
        // further down are sorted first, so their order in the table is free.
        Assert.Equal(Cartels(6), StoryPanels.Intro.Select(p => p.Name));
        for (int boss = 1; boss <= 5; boss++) Assert.Equal(Cartels(2), StoryPanels.BossDefeated(boss).Select(p => p.Name));
        Assert.Equal(Cartels(8), StoryPanels.Ending.Select(p => p.Name));
        Assert.Equal(
            new[] { "corvin", "darever", "magiaCorvin", "magiaRc", "moduloCorvinA", "moduloDareverA", "nave", "naveFront", "pachangas", "pajaro", "tiro1", "tiro2", "tiro3" },
            StoryPanels.IntroActors.Select(a => a.Name).Order(StringComparer.Ordinal));
        Assert.Equal(new[] { "naveLateral" }, StoryPanels.EndingActors.Select(a => a.Name));
        foreach (var scene in Scenes())
            foreach (var panel in scene.Panels) Assert.True(panel.Layers.Count > 0, $"{scene.Scene} {panel.Name} is empty");
    }

    /// <summary>
    /// 0 and 6 lie just outside the valid range of 1 to 5. Assert.Throws wants this exact exception
    /// type; a derived one would fail.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void ThereAreFiveGuardiansOnly(int boss) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => StoryPanels.BossDefeated(boss));

    /// <summary>The bird and both views of the ship fly over the valley; the wizards, their magic, Pachangas and the bricks thrown at them are on the tower.</summary>
    [Theory]
    [InlineData("cartel1", new[] { "pajaro", "nave", "naveFront" })]
    [InlineData("cartel2", new[] { "corvin", "darever", "magiaCorvin", "magiaRc", "pachangas", "moduloCorvinA", "moduloDareverA", "tiro1", "tiro2", "tiro3" })]
    public void IntroActorsStandOnTheirPanelAndDrawOverIt(string panel, string[] actors)
    {
        // The highest Order among the panel's own layers. Each actor layer must be strictly above
        // it, because a tie would leave the result to the order of listing.
        int top = StoryPanels.Intro.Single(p => p.Name == panel).Layers.Max(l => l.Order);
        foreach (var name in actors)
        {
            Assert.Equal(panel, StoryPanels.PanelOf(name));
            var actor = StoryPanels.IntroActors.Single(a => a.Name == name);
            Assert.True(actor.Layers.Count > 0 && actor.Layers.All(l => l.Order > top), $"{name} would be hidden under {panel}");
        }
        // naveLateral belongs to the ending, so looking up its intro panel must throw rather than
        // return some default.
        Assert.Throws<KeyNotFoundException>(() => StoryPanels.PanelOf("naveLateral"));
    }

    [Fact]
    public void TheEndingShipDrawsOverEveryPanelItSailsAcross()
    {
        // Skip(2) leaves cartel3 to cartel8, the panels the ship has to clear; the first two may
        // use any Order.
        int top = StoryPanels.Ending.Skip(2).SelectMany(p => p.Layers).Max(l => l.Order);
        Assert.All(StoryPanels.EndingActors.Single().Layers, l => Assert.True(l.Order > top));
    }

    [Fact]
    public void EveryLayerNamesADrawnPictureAndStaysInsideTheFrame()
    {
        // The frame's rim covers the picture's outermost edge, so a layer may reach under it but not beyond.
        var half = StoryPanels.PictureSize * 0.5f + new Vector2(StoryFrames.Rim);
        var faults = new List<string>();
        foreach (var (where, layer) in AllLayers())
        {
            // Without a sprite there is no size to measure, so the fault is noted and the loop
            // moves on to the next layer.
            if (content.Resources.Load<Sprite>(layer.Sprite) is not { } sprite)
            {
                faults.Add($"{where}: no picture {layer.Sprite}");
                continue;
            }
            if (layer.Scale <= 0f) faults.Add($"{where}: {layer.Sprite} at scale {layer.Scale}");
            // Half the scaled size, since a layer is centred on At: a sprite 2 units wide at scale
            // 1.5 reaches 1.5 units to either side. Touching the limit exactly is allowed.
            var extent = sprite.WorldSize * layer.Scale * 0.5f;
            var (low, high) = (layer.At - extent, layer.At + extent);
            if (low.X < -half.X || low.Y < -half.Y || high.X > half.X || high.Y > half.Y)
                faults.Add($"{where}: {layer.Sprite} reaches from {low} to {high}, outside the picture");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>A panel whose layers do not cover it all would show the scene behind through its gaps.</summary>
    [Fact]
    public void EveryPanelIsCoveredByItsSky()
    {
        foreach (var (scene, panels) in Scenes())
            foreach (var panel in panels)
            {
                // The layer with the lowest Order is drawn first, so it alone has to fill the
                // picture, whatever lies above it.
                var sky = panel.Layers.MinBy(l => l.Order)!;
                var size = content.Resources.Load<Sprite>(sky.Sprite)!.WorldSize * sky.Scale;
                // Being centred exactly, a sky as large as the picture covers both opposite edges.
                // The 0.01 unit of slack, about 2 pixels at 192 a unit, absorbs rounding in the
                // sizes.
                Assert.True(sky.At == Vector2.Zero && size.X >= StoryPanels.PictureSize.X - 0.01f && size.Y >= StoryPanels.PictureSize.Y - 0.01f,
                    $"{scene} {panel.Name}: its lowest layer {sky.Sprite} leaves the picture's edges open");
                // Keeps only the alpha bytes, at indexes 3, 7, 11 and so on; a single one below
                // 255 fails the panel.
                Assert.True(content.Resources.Load<Sprite>(sky.Sprite)!.Pixels.Where((_, i) => i % 4 == 3).All(a => a == 255), $"{scene} {panel.Name}: {sky.Sprite} is see-through");
            }
    }

    /// <summary>An actor that moves names frames that are drawn, and shows the first of them until its animation starts.</summary>
    [Fact]
    public void AnimatedActorsShowTheirFirstFrameAndEveryFrameIsDrawn()
    {
        var animated = StoryPanels.IntroActors.Where(a => a.Animation is not null).ToDictionary(a => a.Name);
        Assert.Contains("pajaro", animated.Keys);
        Assert.Contains("pachangas", animated.Keys);
        foreach (var actor in animated.Values)
        {
            var frames = Assert.Single(StoryArt.Animations, a => a.Name == actor.Animation);
            Assert.Equal(frames.Frame(0), actor.Layers[0].Sprite);
            for (int i = 0; i < frames.Count; i++) Assert.NotNull(content.Resources.Load<Sprite>(frames.Frame(i)));
            // Frames count from 0, so Frame(Count) is one past the end: with 4 frames, 0 to 3 must
            // load and 4 must not exist. A picture there would be drawn but never reached by the
            // count.
            Assert.False(content.Resources.Contains(frames.Frame(frames.Count)), $"{frames.Name} has a frame beyond its count");
        }
        // The fright plays once over the flight, then the flight goes on.
        Assert.False(StoryArt.PachangasJolt.Loop);
        // StoryPictureTests shows Frame(1) of the jolt, which needs at least two frames. The equal
        // world size below keeps Pachangas from growing or shrinking when one animation replaces
        // the other.
        Assert.True(StoryArt.PachangasJolt.Count >= 2);
        Assert.Equal(content.Resources.Load<Sprite>(StoryArt.PachangasFly.Frame(0))!.WorldSize, content.Resources.Load<Sprite>(StoryArt.PachangasJolt.Frame(0))!.WorldSize);
    }

    /// <summary>
    /// Where a brick lands, the burst shows while what stood there gives way to the brick: it must draw over both
    /// and cover where they stand, or the swap shows.
    /// </summary>
    [Theory]
    [InlineData("moduloCorvinA")]
    [InlineData("moduloDareverA")]
    public void TheBurstOfALandingBrickHidesTheSwapUnderIt(string name)
    {
        var layers = StoryPanels.IntroActors.Single(a => a.Name == name).Layers;
        // The positions matter as well as the sprites: layers[1] is taken as the burst below, and
        // StoryPictureTests takes the first two layers to show the moment before the brick.
        Assert.Equal(new[] { StorySprites.FlowerPot, StorySprites.Boom, StorySprites.BrickStuck }, layers.Select(l => l.Sprite));
        var burst = layers[1];
        // Takes 0.35 of the burst's size each way from its centre instead of the full half,
        // leaving a margin. For a burst 1 unit wide, the centres of the pot and the brick may be
        // at most 0.35 units off.
        var reach = content.Resources.Load<Sprite>(burst.Sprite)!.WorldSize * burst.Scale * 0.35f;
        foreach (var hidden in new[] { layers[0], layers[2] })
        {
            Assert.True(burst.Order > hidden.Order, $"{name}: {hidden.Sprite} draws over the burst");
            Assert.True(Vector2.Abs(hidden.At - burst.At).X <= reach.X && Vector2.Abs(hidden.At - burst.At).Y <= reach.Y, $"{name}: {hidden.Sprite} stands outside the burst");
        }
    }
}
