/*
 * Checks the sprites that StoryArt draws for the story, working on their raw RGBA bytes rather
 * than on a rendered scene. The tests share one lazily built store, Kit, and only read from it;
 * the repeatability test fills a second store to compare against. Sprites walks a store's paths,
 * and Alpha and Rgb pick single pixels out of a sprite. Two tests gather their findings or totals
 * over the whole kit before asserting, so a failure describes more than the first bad picture.
 */
using Quenzar.Game.content;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.Tests.content;

public sealed class StoryArtTests
{
    /// <summary>
    /// Built on first use and then shared by the tests, which saves drawing the kit for each one. A
    /// test must not add to it or change its pixels, or the others would see the change.
    /// </summary>
    static readonly Lazy<ResourceStore> Kit = new(() =>
    {
        var store = new ResourceStore();
        StoryArt.AddTo(store);
        return store;
    });

    static IEnumerable<Sprite> Sprites(ResourceStore store) => store.Paths.Select(p => store.Load<Sprite>(p)!);

    [Fact]
    public void DrawingTheKitAgainGivesTheSameBytes()
    {
        var again = new ResourceStore();
        StoryArt.AddTo(again);
        // Comparing the paths first makes a missing or extra picture fail here, before the loop
        // loads each path from both stores.
        Assert.Equal(Kit.Value.Paths, again.Paths);
        foreach (var path in Kit.Value.Paths)
            Assert.True(Kit.Value.Load<Sprite>(path)!.Pixels.AsSpan().SequenceEqual(again.Load<Sprite>(path)!.Pixels), $"{path} came out different");
    }

    [Fact]
    public void EveryPictureShowsSomethingAtTheScreensDensity()
    {
        var faults = new List<string>();
        foreach (var sprite in Sprites(Kit.Value))
        {
            if (sprite.PixelsPerUnit != 192f) faults.Add($"{sprite.Name}: {sprite.PixelsPerUnit} pixels a unit");
            // Counts pixels at least a quarter opaque, reading the alpha byte that ends each group
            // of four. At least a twentieth must count: a 100 by 100 sprite needs 500.
            int shown = 0;
            for (int i = 3; i < sprite.Pixels.Length; i += 4)
                if (sprite.Pixels[i] >= 64) shown++;
            if (shown < sprite.Width * sprite.Height / 20) faults.Add($"{sprite.Name}: next to nothing drawn");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>A still frame in an animation would make the bird or Pachangas freeze for a beat.</summary>
    [Fact]
    public void EachFrameOfAnAnimationDiffersFromTheOneBefore()
    {
        // Starting at 1 gives each frame a predecessor; an animation of a single frame has nothing
        // to compare.
        foreach (var animation in StoryArt.Animations)
            for (int i = 1; i < animation.Count; i++)
                Assert.False(Kit.Value.Load<Sprite>(animation.Frame(i - 1))!.Pixels.AsSpan().SequenceEqual(Kit.Value.Load<Sprite>(animation.Frame(i))!.Pixels),
                    $"{animation.Frame(i)} looks the same as the frame before");
    }

    /// <summary>The pictures are a kit laid together, never a panel drawn whole: none is near a screen's size, and all of them together stay small.</summary>
    [Fact]
    public void TheKitIsSmallPiecesNotWholePanels()
    {
        var sprites = Sprites(Kit.Value).ToList();
        const int screen = 1080 * 1920;
        // The limit is 207,360 pixels, so a 455 by 455 sprite passes and a 456 by 456 one does
        // not.
        Assert.All(sprites, s => Assert.True(s.Width * s.Height < screen / 10, $"{s.Name} is {s.Width} × {s.Height} pixels"));
        long total = sprites.Sum(s => (long)s.Width * s.Height);
        Assert.True(total < screen, $"the story's pictures hold {total} pixels, more than a whole screen");
    }

    [Fact]
    public void ThePictureFrameIsOpenInTheMiddleAndTheTextBoxIsDarkGlass()
    {
        var picture = Kit.Value.Load<Sprite>(StorySprites.PictureFrame)!;
        var text = Kit.Value.Load<Sprite>(StorySprites.TextFrame)!;
        foreach (var frame in new[] { picture, text })
        {
            // Four equal borders are needed because StorySheet.DrawSliced reads Border.X alone and
            // uses it on all sides.
            Assert.True(frame.Border.X > 0 && frame.Border.X == frame.Border.Y && frame.Border.X == frame.Border.Z && frame.Border.X == frame.Border.W);
            Assert.True(frame.Border.X * 2 < frame.Width, $"{frame.Name}: its borders leave no middle to stretch");
        }
        // A clear centre is what lets the panel show, since the frame is drawn over the layers.
        Assert.Equal(0, Alpha(picture, picture.Width / 2, picture.Height / 2));
        // The rim is solid where it overlaps the picture's edge, so the layers' ends never show.
        Assert.Equal(255, Alpha(picture, (int)(StoryFrames.Rim * picture.PixelsPerUnit) - 2, picture.Height / 2));
        Assert.True(Alpha(text, text.Width / 2, text.Height / 2) > 200, "the text box lets the scene show through its letters");
        var (r, g, b) = Rgb(text, text.Width / 2, text.Height / 2);
        Assert.True(r + g + b < 200, "white letters would not read on the text box");
    }

    static int Alpha(Sprite s, int x, int y) => s.Pixels[(y * s.Width + x) * 4 + 3];

    static (int R, int G, int B) Rgb(Sprite s, int x, int y)
    {
        int i = (y * s.Width + x) * 4;
        return (s.Pixels[i], s.Pixels[i + 1], s.Pixels[i + 2]);
    }
}
