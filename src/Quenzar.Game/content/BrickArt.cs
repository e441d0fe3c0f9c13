using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The bricks: five glossy colours by hit points, each with two growing crack looks; the masonry wall brick with
/// three crack looks; the riveted steel block and the stone block that the ball cannot break; the elevator's
/// platform piece; and the shard thrown out when a brick breaks. A brick is 0.5 × 0.25 units.
/// </summary>
internal static class BrickArt
{
    public const float PixelsPerUnit = 192f;
    public const int Width = 96;
    public const int Height = 48;
    public const int ShardSize = 20;
    /// <summary>Wear looks per coloured brick and per wall brick.</summary>
    public const int BrickCracks = 2;
    public const int WallCracks = 3;

    /// <summary>Red, orange, yellow, green, blue: the colour tells how many hits a brick still takes.</summary>
    public static readonly Colour[] HitColours =
    [
        Colour.Hex(0xE43A3F), Colour.Hex(0xF58A26), Colour.Hex(0xF2CC2E), Colour.Hex(0x43C45A), Colour.Hex(0x3A78EE),
    ];

    const float Bevel = 6f;

    public static void AddTo(ResourceStore resources)
    {
        for (int i = 0; i < HitColours.Length; i++)
        {
            string name = $"brick_{i + 1}";
            Add(resources, name, Glossy(HitColours[i], (uint)i, 0));
            for (int level = 1; level <= BrickCracks; level++)
                Add(resources, $"{name}_crack{level}", Glossy(HitColours[i], (uint)i, level));
        }
        Add(resources, "brick_wall", Wall(0));
        for (int level = 1; level <= WallCracks; level++) Add(resources, $"brick_wall_crack{level}", Wall(level));
        Add(resources, "block_fixed", FixedBlock());
        Add(resources, "block_stone", StoneBlock());
        Add(resources, "elevator_piece", ElevatorPiece());
        Add(resources, "brick_shard", Shard());
    }

    static void Add(ResourceStore resources, string name, PixelCanvas canvas) =>
        resources.Add(name, canvas.ToSprite(name, PixelsPerUnit));

    static Shape.RoundedBox Body => Shape.Box(0.5f, 0.5f, Width - 1f, Height - 1f, 7f);

    /// <summary>Candy-like: a bevel lit from the top left, a face with a gloss band and a glint.</summary>
    static PixelCanvas Glossy(Colour colour, uint seed, int cracks)
    {
        var c = new PixelCanvas(Width, Height);
        c.ClipTo(Body);
        BevelFrame(c, colour, 1f);
        float faceW = Width - 2 * Bevel, faceH = Height - 2 * Bevel;
        c.Fill(Shape.Box(Bevel, Bevel, faceW, faceH, 3f), Paint.Vertical(colour.Shade(1.15f), colour.Shade(0.8f), Bevel, Height - Bevel));
        c.Fill(Shape.Box(Bevel + 3, Bevel + 2, faceW - 6, faceH * 0.42f, 5f),
            Paint.Vertical(Colour.White.WithAlpha(0.6f), Colour.White.WithAlpha(0.08f), Bevel + 2, Bevel + 2 + faceH * 0.42f));
        c.Fill(new Shape.Ellipse(Bevel + 13, Bevel + 5, 7f, 2.2f), Colour.White.WithAlpha(0.85f));
        BrickCrackLines.Draw(c, seed, cracks, colour.Shade(0.25f), Bevel, Bevel, faceW, faceH);
        c.ClearClip();
        c.Stroke(Body, 1.5f, colour.Shade(0.3f));
        return c;
    }

    /// <summary>Four bevel strips around a brick: light top, soft left, dim right, dark bottom.</summary>
    static void BevelFrame(PixelCanvas c, Colour colour, float contrast)
    {
        const float w = Width, h = Height, b = Bevel;
        c.Fill(Shape.Box(0, 0, w, h, 0), colour.Shade(0.6f));
        c.Fill(new Shape.Polygon(0, 0, w, 0, w - b, b, b, b), colour.Shade(1f + 0.45f * contrast));
        c.Fill(new Shape.Polygon(0, 0, b, b, b, h - b, 0, h), colour.Shade(1f + 0.15f * contrast));
        c.Fill(new Shape.Polygon(w, 0, w, h, w - b, h - b, w - b, b), colour.Shade(1f - 0.28f * contrast));
        c.Fill(new Shape.Polygon(0, h, b, h - b, w - b, h - b, w, h), colour.Shade(1f - 0.5f * contrast));
    }

    /// <summary>Clay bricks in two courses of mortar; the last crack look has chunks knocked out of it.</summary>
    static PixelCanvas Wall(int cracks)
    {
        var c = new PixelCanvas(Width, Height);
        var clay = Colour.Hex(0xB4573A);
        c.ClipTo(Body);
        c.Fill(Shape.Box(0, 0, Width, Height, 0), Colour.Hex(0x6E655C));
        // Two courses, the lower one offset by half a brick so the joints stagger.
        for (int course = 0; course < 2; course++)
        {
            float top = 2f + course * 23f;
            for (float left = course == 0 ? -22f : -46f; left < Width; left += 48f)
            {
                var piece = Shape.Box(left + 1.5f, top, 45f, 20f, 2.5f);
                c.Fill(piece, Paint.Vertical(clay.Shade(1.12f), clay.Shade(0.72f), top, top + 20f));
                c.Fill(Shape.Box(left + 3f, top + 1f, 42f, 2f, 1f), Colour.White.WithAlpha(0.25f));
                c.Fill(Shape.Box(left + 3f, top + 17f, 42f, 2f, 1f), Colour.Black.WithAlpha(0.2f));
            }
        }
        Grain(c, 0x5EEDu, 0.11f, 0.3f);
        c.Fill(Shape.Box(0, 0, Width, 2f, 0), Colour.White.WithAlpha(0.25f));
        c.Fill(Shape.Box(0, Height - 2f, Width, 2f, 0), Colour.Black.WithAlpha(0.35f));
        BrickCrackLines.Draw(c, 7u, cracks, Colour.Hex(0x1E1410), 2f, 2f, Width - 4f, Height - 4f);
        if (cracks >= WallCracks)
        {
            // Broken chunks show the dark hollow behind the wall.
            Chunk(c, [58, 12, 67, 5, 78, 8, 80, 18, 68, 23]);
            Chunk(c, [16, 32, 24, 25, 33, 29, 34, 40, 21, 43]);
        }
        c.ClearClip();
        c.Stroke(Body, 1.5f, Colour.Hex(0x2E2520));
        return c;
    }

    /// <summary>A knocked-out piece: the dark hollow behind, ringed by the raw clay of the break.</summary>
    static void Chunk(PixelCanvas c, float[] corners)
    {
        var hole = new Shape.Polygon(corners);
        c.Fill(hole, Colour.Hex(0x120C0A));
        c.Stroke(hole, 2f, Colour.Hex(0x7A3A26));
    }

    /// <summary>Steel plate with a recessed cross-braced panel and four rivets: reads as something balls bounce off.</summary>
    static PixelCanvas FixedBlock()
    {
        var c = new PixelCanvas(Width, Height);
        var steel = Colour.Hex(0x8D99AA);
        c.ClipTo(Body);
        BevelFrame(c, steel, 1.2f);
        var panel = Shape.Box(13, 10, Width - 26, Height - 20, 3f);
        c.Fill(panel, Paint.Vertical(Colour.Hex(0x3B4350), Colour.Hex(0x56606E), 10, Height - 10));
        c.Stroke(panel, 1.5f, Colour.Hex(0x1C2129));
        foreach (var (ax, ay, bx, by) in new[] { (15f, 12f, Width - 15f, Height - 12f), (15f, Height - 12f, Width - 15f, 12f) })
        {
            c.Fill(new Shape.Segment(ax, ay + 1, bx, by + 1, 5f), Colour.Black.WithAlpha(0.4f));
            c.Fill(new Shape.Segment(ax, ay, bx, by, 4.5f), Paint.Vertical(Colour.Hex(0xD5DCE6), Colour.Hex(0x7A8594), 12, Height - 12));
        }
        foreach (float rx in new[] { 7f, Width - 7f })
            foreach (float ry in new[] { 7f, Height - 7f })
                Rivet(c, rx, ry);
        c.Fill(Shape.Box(8, 2, Width - 16, 1.5f, 0.7f), Colour.White.WithAlpha(0.6f));
        c.ClearClip();
        c.Stroke(Body, 1.5f, Colour.Hex(0x1A1E25));
        return c;
    }

    static void Rivet(PixelCanvas c, float x, float y)
    {
        c.Fill(Shape.Circle(x + 0.6f, y + 0.8f, 3.4f), Colour.Black.WithAlpha(0.5f));
        c.Fill(Shape.Circle(x, y, 3f), Paint.Vertical(Colour.Hex(0xF4F7FA), Colour.Hex(0x5D6774), y - 3f, y + 3f));
        c.Fill(Shape.Circle(x - 0.9f, y - 1f, 0.9f), Colour.White.WithAlpha(0.9f));
    }

    /// <summary>Rough grey stone: a soft bevel, mottled grain and a few pits; no gloss.</summary>
    static PixelCanvas StoneBlock()
    {
        var c = new PixelCanvas(Width, Height);
        var stone = Colour.Hex(0x8A8D92);
        c.ClipTo(Body);
        BevelFrame(c, stone, 0.7f);
        c.Fill(Shape.Box(Bevel, Bevel, Width - 2 * Bevel, Height - 2 * Bevel, 4f),
            Paint.Vertical(stone.Shade(1.06f), stone.Shade(0.86f), Bevel, Height - Bevel));
        Grain(c, 0x51A7Eu, 0.09f, 0.55f);
        foreach (var (px, py, r) in new[] { (24f, 17f, 2.2f), (61f, 30f, 1.6f), (75f, 14f, 1.3f), (40f, 34f, 1.2f) })
        {
            c.Fill(Shape.Circle(px, py + 0.8f, r), Colour.White.WithAlpha(0.25f));
            c.Fill(Shape.Circle(px, py, r), Colour.Hex(0x3E4044));
        }
        c.Fill(new Shape.Segment(50, 8, 57, 17, 1.2f), Colour.Hex(0x4A4C50));
        c.ClearClip();
        c.Stroke(Body, 1.5f, Colour.Hex(0x35373B));
        return c;
    }

    /// <summary>A steel deck with a hazard-striped edge over an open truss.</summary>
    static PixelCanvas ElevatorPiece()
    {
        var c = new PixelCanvas(Width, Height);
        var deck = Shape.Box(0.5f, 0.5f, Width - 1f, 14f, 3f);
        c.Fill(deck, Paint.Vertical(Colour.Hex(0xDDE3EA), Colour.Hex(0x6C7786), 0, 14));
        c.Fill(Shape.Box(2, 1.5f, Width - 4, 2f, 1f), Colour.White.WithAlpha(0.7f));
        for (float x = 6f; x < Width - 4f; x += 12f) Rivet(c, x, 8f);
        var band = Shape.Box(0.5f, 14f, Width - 1f, 10f, 0f);
        c.ClipTo(band);
        c.Fill(band, Colour.Hex(0xF2C21B));
        for (float x = -12f; x < Width + 12f; x += 14f)
            c.Fill(new Shape.Polygon(x, 14, x + 7, 14, x + 1, 24, x - 6, 24), Colour.Hex(0x1B1B1F));
        c.ClearClip();
        c.Stroke(band, 1f, Colour.Black.WithAlpha(0.6f));
        // The truss: two rails and braces, with gaps that let the backdrop through.
        var girder = Paint.Vertical(Colour.Hex(0xA4AEBB), Colour.Hex(0x4D5663), 24, 47);
        c.Fill(Shape.Box(2, 24, Width - 4, 4, 1f), girder);
        c.Fill(Shape.Box(2, 42, Width - 4, 5, 1.5f), girder);
        for (float x = 4f; x < Width - 8f; x += 22f)
        {
            c.Fill(new Shape.Segment(x, 27, x + 11, 43, 3f), girder);
            c.Fill(new Shape.Segment(x + 11, 43, x + 22, 27, 3f), girder);
        }
        c.Fill(Shape.Box(2, 46, Width - 4, 1f, 0f), Colour.Black.WithAlpha(0.6f));
        return c;
    }

    /// <summary>A light, sharp splinter; the effect tints it to the colour of the broken brick.</summary>
    static PixelCanvas Shard()
    {
        var c = new PixelCanvas(ShardSize, ShardSize);
        var shard = new Shape.Polygon(3, 5, 17, 2, 10, 18);
        c.Fill(shard, Paint.Vertical(Colour.White, Colour.Hex(0x9CA3AD), 2, 18));
        c.Fill(new Shape.Polygon(3, 5, 17, 2, 11, 6), Colour.White.WithAlpha(0.8f));
        c.Stroke(shard, 1f, Colour.Hex(0x4A4F57));
        return c;
    }

    /// <summary>Mottles what is drawn with fractal noise: lighter and darker patches, never more than <paramref name="strength"/>.</summary>
    static void Grain(PixelCanvas c, uint seed, float scale, float strength)
    {
        var noise = new ValueNoise(seed);
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                float n = noise.Fractal(x * scale, y * scale * 1.6f, 3) - 0.5f;
                if (n > 0f) c.Blend(x, y, Colour.White, n * strength);
                else c.Blend(x, y, Colour.Black, -n * strength);
            }
    }
}
