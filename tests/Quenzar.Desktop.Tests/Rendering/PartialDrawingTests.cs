/*
 * Records two frames as lists of quads, has Damage.Find list the rects where they differ, and
 * draws the second frame over the first inside those rects alone. The result must equal the second
 * frame drawn whole on another target. Two further tests guard what this depends on: the window's
 * picture must survive a switch to another target and back, and equal frames must give no rects at
 * all.
 */
using Microsoft.Xna.Framework.Graphics;
using Quenzar.Desktop.Rendering;
using Quenzar.Desktop.Tests.TestSupport;
using Vector2 = System.Numerics.Vector2;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRect = Microsoft.Xna.Framework.Rectangle;

namespace Quenzar.Desktop.Tests.Rendering;

/// <summary>
/// A frame drawn only where it differs from the one before, over that one, must come out pixel for pixel as
/// the same frame drawn whole. Each case is a frame and the next, as quads in reference pixels.
/// </summary>
[Collection(WindowCollection.Name)]
public class PartialDrawingTests(RendererFixture fixture)
{
    /// <summary>
    /// The target is a quarter of the reference screen each way, so a quad of size 200 covers 50 by
    /// 50 pixels.
    /// </summary>
    const int W = 270, H = 480;

    /// <summary>A quad: which test picture, where in the reference screen (1080 × 1920), how opaque, and its clip.</summary>
    public sealed record Q(int Picture, float X, float Y, float Size = 200, byte Alpha = 255, XnaRect? Clip = null);

    /// <summary>
    /// The background of every first frame; the case that changes the background passes another
    /// colour for the second.
    /// </summary>
    static readonly XnaColor Night = new(10, 20, 40);

    /// <summary>
    /// Each case gives its name, the quads before and after, the second frame's background, and
    /// whether a partial redraw is expected. False means the whole target must come back as one
    /// rect.
    /// </summary>
    public static TheoryData<string, Q[], Q[], XnaColor, bool> Changes => new()
    {
        { "a quad moves", [new(0, 100, 100), new(1, 500, 900)], [new(0, 100, 100), new(1, 540, 960)], Night, true },
        { "a quad is taken away", [new(0, 100, 100), new(1, 300, 300), new(2, 700, 1500)], [new(0, 100, 100), new(2, 700, 1500)], Night, true },
        { "a quad is added under another", [new(0, 100, 100), new(2, 400, 400)], [new(0, 100, 100), new(1, 350, 350), new(2, 400, 400)], Night, true },
        { "two see-through quads change places in the order",
            [new(1, 400, 400, Alpha: 128), new(2, 450, 450, Alpha: 128)], [new(2, 450, 450, Alpha: 128), new(1, 400, 400, Alpha: 128)], Night, true },
        { "a quad fades", [new(0, 0, 0, 1080), new(1, 600, 200)], [new(0, 0, 0, 1080), new(1, 600, 200, Alpha: 90)], Night, true },
        { "a clipped quad moves under its clip",
            [new(0, 0, 0, 1920), new(1, 300, 300, 400, Clip: new(350, 350, 200, 200))],
            [new(0, 0, 0, 1920), new(1, 260, 330, 400, Clip: new(350, 350, 200, 200))], Night, true },
        { "many small quads move at once, more than the rects kept",
            Spread(0), Spread(12), Night, true },
        { "the background colour changes", [new(1, 500, 500)], [new(1, 500, 500)], new XnaColor(90, 0, 0), false },
        { "everything moves", [new(0, 0, 0, 1920), new(1, 100, 1700)], [new(0, 30, 0, 1920), new(1, 130, 1700)], Night, false },
    };

    /// <summary>
    /// A full-screen quad that stays put, with ten small see-through ones over it that move by the
    /// shift. For i = 3 a shift of 12 moves x from 345 to 357, which is 3 pixels on the target.
    /// </summary>
    static Q[] Spread(float shift) =>
        [new(0, 0, 0, 1920), .. Enumerable.Range(0, 10).Select(i => new Q(i % 3, 60 + i * 95 + shift, 100 + i * 170, 60, (byte)(120 + i * 10)))];

    [DisplayTheory]
    [MemberData(nameof(Changes))]
    public void A_frame_drawn_in_part_over_the_last_one_matches_it_drawn_whole(string change, Q[] before, Q[] after, XnaColor background, bool inPart)
    {
        var device = fixture.Window!.GraphicsDevice;
        using var batch = new QuadBatch(device);
        using var kept = Target(device);
        using var whole = Target(device);
        var pictures = Pictures(device);
        var shown = Record(batch, before, pictures, Night);
        var next = Record(batch, after, pictures, background);
        var parts = new List<XnaRect>();
        // Compares the recorded lists, not drawn pixels, so both frames must be recorded before
        // anything is drawn.
        Damage.Find(shown, next, parts);

        Draw(batch, shown, kept, null);
        // Must follow the whole draw of the first frame on the same target: outside the rects,
        // that frame's pixels are what the comparison sees.
        Draw(batch, next, kept, parts);
        Draw(batch, next, whole, null);

        Assert.NotEmpty(parts);
        // Areas are added up rect by rect, so an overlap counts twice. The limit is half of 129600
        // pixels, 64800, which keeps a needlessly large redraw from passing just because its
        // pixels match.
        var area = parts.Sum(r => (long)r.Width * r.Height);
        if (inPart) Assert.True(area < W * H / 2, $"{change}: {area} of {W * H} pixels drawn again");
        else Assert.Equal([new XnaRect(0, 0, W, H)], parts);
        Assert.True(parts.Count <= Damage.MaxRects, $"{change}: {parts.Count} rects");
        var (a, b) = (Pixels(kept), Pixels(whole));
        // Exact equality, with no tolerance: both pictures come from the same batch and device, so
        // even a seam one step off in one channel counts.
        var wrong = Enumerable.Range(0, a.Length).Count(i => a[i] != b[i]);
        Assert.True(wrong == 0, $"{change}: {wrong} pixels differ from the frame drawn whole");
        foreach (var p in pictures) p.Dispose();
    }

    [DisplayFact]
    public void Drawing_a_screenshot_s_target_leaves_the_window_s_picture_as_it_was()
    {
        var device = fixture.Window!.GraphicsDevice;
        device.SetRenderTarget(null);
        device.Clear(new XnaColor(200, 40, 90));
        // The detour a screenshot makes: another target is bound, cleared to black and released,
        // then disposed of before the window's picture is read.
        using (var shot = Target(device))
        {
            device.SetRenderTarget(shot);
            device.Clear(XnaColor.Black);
            device.SetRenderTarget(null);
        }
        // One pixel is enough, because the clear filled the whole window with a single colour.
        var pixel = new XnaColor[1];
        device.GetBackBufferData(new XnaRect(5, 5, 1, 1), pixel, 0, 1);
        // Only what changes is drawn over the window's picture, so the picture must survive the detour.
        Assert.Equal(new XnaColor(200, 40, 90), pixel[0]);
    }

    [DisplayFact]
    public void Two_frames_that_look_alike_leave_nothing_to_draw()
    {
        var device = fixture.Window!.GraphicsDevice;
        using var batch = new QuadBatch(device);
        var pictures = Pictures(device);
        Q[] quads = [new(0, 0, 0, 1920), new(1, 300, 300, Alpha: 100, Clip: new(0, 0, 500, 500)), new(2, 10, 10)];
        // The list starts with a leftover rect, so it ends up empty only if Find clears it before
        // adding its own.
        var parts = new List<XnaRect> { XnaRect.Empty };
        // The two frames are recorded separately, so they must be matched by content and not by
        // being the same object.
        Damage.Find(Record(batch, quads, pictures, Night), Record(batch, quads, pictures, Night), parts);
        Assert.Empty(parts);
        foreach (var p in pictures) p.Dispose();
    }

    static FrameQuads Record(QuadBatch batch, Q[] quads, Texture2D[] pictures, XnaColor background)
    {
        // The size and background are set before recording starts, and the quads are then recorded
        // in array order, which is also their order from back to front.
        var frame = new FrameQuads();
        frame.Begin(W, H, background);
        batch.BeginRecord(frame, new XnaRect(0, 0, W, H));
        foreach (var q in quads)
        {
            // Set for every quad, null included, so that one quad's clip does not carry over to
            // the next.
            batch.SetClip(q.Clip);
            // Colours are premultiplied, so fading scales all four channels together: alpha 128
            // gives (128, 128, 128, 128), half-strength white.
            var colour = new XnaColor(q.Alpha, q.Alpha, q.Alpha, q.Alpha);
            batch.Quad(pictures[q.Picture], new(q.X, q.Y), new(q.X + q.Size, q.Y), new(q.X, q.Y + q.Size), new(q.X + q.Size, q.Y + q.Size),
                Vector2.Zero, Vector2.One, colour);
        }
        return frame;
    }

    /// <summary>
    /// Null parts draws the whole frame. The target is released at the end so that Pixels can read
    /// it back.
    /// </summary>
    static void Draw(QuadBatch batch, FrameQuads frame, RenderTarget2D target, List<XnaRect>? parts)
    {
        var device = batch.GraphicsDevice;
        device.SetRenderTarget(target);
        batch.Draw(frame, parts);
        device.SetRenderTarget(null);
    }

    /// <summary>
    /// Contents must be preserved because the partly drawn target is bound twice; with discarding,
    /// the first frame could be lost when the second is drawn over it.
    /// </summary>
    static RenderTarget2D Target(GraphicsDevice device) =>
        new(device, W, H, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    static XnaColor[] Pixels(RenderTarget2D target)
    {
        var pixels = new XnaColor[W * H];
        target.GetData(pixels);
        return pixels;
    }

    /// <summary>Three pictures with detail everywhere, so a quad drawn a pixel off or twice over shows.</summary>
    static Texture2D[] Pictures(GraphicsDevice device) =>
    [
        Picture(device, (x, y) => new XnaColor((byte)(x * 4), (byte)(y * 4), 128), opaque: true),
        Picture(device, (x, y) => new XnaColor((byte)(255 - x * 3), 60, (byte)(y * 3)), opaque: true),
        Picture(device, (x, y) => ((x / 8 + y / 8) % 2 == 0 ? new XnaColor(200, 200, 40) : XnaColor.Transparent), opaque: false),
    ];

    /// <summary>
    /// Pixels are stored row by row, so (3, 2) is index 131. The tag marks a picture as opaque,
    /// which must be true of its pixels: the chequered one has transparent squares and is left
    /// untagged.
    /// </summary>
    static Texture2D Picture(GraphicsDevice device, Func<int, int, XnaColor> at, bool opaque)
    {
        var pixels = new XnaColor[64 * 64];
        for (var y = 0; y < 64; y++)
        for (var x = 0; x < 64; x++)
            pixels[y * 64 + x] = at(x, y);
        var texture = new Texture2D(device, 64, 64) { Tag = opaque ? TextureCache.Opaque : null };
        texture.SetData(pixels);
        return texture;
    }
}
