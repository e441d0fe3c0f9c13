using System.Numerics;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>The playfield: backdrop, metal walls that tile along their length, and the red line of the death wall.</summary>
internal static class FieldArt
{
    public const float PixelsPerUnit = 192f;
    /// <summary>A little wider than the 0.21 units between a side wall and the screen edge, so no gap shows.</summary>
    public const int WallThickness = 48;
    public const int WallTile = 96;

    public static void AddTo(ResourceStore resources)
    {
        resources.Add("background_level", BackgroundArt.Paint().ToSprite("background_level", PixelsPerUnit));
        var side = Wall();
        resources.Add("wall_side", side.ToSprite("wall_side", PixelsPerUnit));
        resources.Add("wall_top", Transpose(side).ToSprite("wall_top", PixelsPerUnit));
        resources.Add("deathwall_glow", DeathWall().ToSprite("deathwall_glow", PixelsPerUnit, new Vector4(8f, 0f, 8f, 0f)));
    }

    /// <summary>
    /// A vertical wall piece, symmetric so it serves either side: bevelled steel rails around a recessed channel
    /// with a cyan light strip, a seam and two bolts per tile. The tile repeats seamlessly along y.
    /// </summary>
    static PixelCanvas Wall()
    {
        var c = new PixelCanvas(WallThickness, WallTile);
        const float w = WallThickness;
        c.Fill(Shape.Box(0, 0, w, WallTile, 0), Paint.Horizontal(Colour.Hex(0x3A4455), Colour.Hex(0x202733), 0, w));
        foreach (float rail in Rails)
        {
            c.Fill(Shape.Box(rail, 0, 14, WallTile, 0), Paint.Horizontal(Colour.Hex(0xD7DFEA), Colour.Hex(0x5F6B7C), rail, rail + 14));
            c.Fill(Shape.Box(rail, 0, 2, WallTile, 0), Colour.White.WithAlpha(0.55f));
            c.Fill(Shape.Box(rail + 12, 0, 2, WallTile, 0), Colour.Black.WithAlpha(0.45f));
        }
        // The recessed channel with its light strip.
        c.Fill(Shape.Box(17, 0, 14, WallTile, 0), Paint.Horizontal(Colour.Hex(0x0B0F17), Colour.Hex(0x1B2230), 17, 31));
        c.Glow(Shape.Box(22.5f, -4, 3, WallTile + 8, 0), 6f, Colour.Hex(0x33D6FF).WithAlpha(0.7f), additive: true);
        c.Fill(Shape.Box(23, 0, 2, WallTile, 0), Colour.Hex(0xC8F6FF));
        // A seam across the tile and a bolt on each rail.
        c.Fill(Shape.Box(0, 0, w, 2, 0), Colour.Black.WithAlpha(0.6f));
        c.Fill(Shape.Box(0, 2, w, 1, 0), Colour.White.WithAlpha(0.2f));
        foreach (float rail in Rails)
        {
            float bx = rail + 7f;
            c.Fill(Shape.Circle(bx, WallTile * 0.5f, 3.6f), Colour.Hex(0x262C36));
            c.Fill(Shape.Circle(bx, WallTile * 0.5f, 2.8f), Paint.Vertical(Colour.Hex(0xF0F4F8), Colour.Hex(0x6E7886), 45f, 51f));
            c.Fill(new Shape.Segment(bx - 2f, WallTile * 0.5f, bx + 2f, WallTile * 0.5f, 0.9f), Colour.Hex(0x343B46));
        }
        return c;
    }

    static readonly float[] Rails = [2f, 32f];

    /// <summary>A faint red line with a soft glow above and below, uniform along its length so it stretches.</summary>
    static PixelCanvas DeathWall()
    {
        var c = new PixelCanvas(64, 24);
        c.Glow(Shape.Box(-20, 11, 104, 2, 1), 11f, Colour.Hex(0xFF2035).WithAlpha(0.45f), additive: true);
        c.Fill(Shape.Box(-20, 11, 104, 2, 1), Colour.Hex(0xFF6A78).WithAlpha(0.8f));
        return c;
    }

    /// <summary>The same art turned a quarter: the top wall is the side wall lying down.</summary>
    static PixelCanvas Transpose(PixelCanvas source)
    {
        var result = new PixelCanvas(source.Height, source.Width);
        var from = source.Data;
        var to = result.Data;
        for (int y = 0; y < source.Height; y++)
            for (int x = 0; x < source.Width; x++)
            {
                int s = (y * source.Width + x) * 4;
                int t = (x * result.Width + y) * 4;
                to[t] = from[s];
                to[t + 1] = from[s + 1];
                to[t + 2] = from[s + 2];
                to[t + 3] = from[s + 3];
            }
        return result;
    }
}
