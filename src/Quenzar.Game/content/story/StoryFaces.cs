namespace Quenzar.Game.content;

/// <summary>What the guardians' faces share: cross brows, dizzy spiral eyes, happy shut eyes and tears.</summary>
internal static class StoryFaces
{
    /// <summary>A brow slanting down toward the nose: <paramref name="inner"/> is the end nearer the face's middle.</summary>
    public static void Brow(PixelCanvas c, float outerX, float outerY, float innerX, float innerY, float width = 5f) =>
        c.Fill(new Shape.Segment(outerX, outerY, innerX, innerY, width), Sculpt.Ink);

    /// <summary>A dazed eye: a white disc with a spiral wound into it.</summary>
    public static void Dizzy(PixelCanvas c, float x, float y, float r)
    {
        c.Fill(Shape.Circle(x, y, r + 2f), Sculpt.Ink);
        c.Fill(Shape.Circle(x, y, r), Colour.White);
        float w = MathF.Max(1.5f, r * 0.16f);
        for (int turn = 0; turn < 3; turn++)
        {
            float radius = r * (0.25f + turn * 0.25f);
            c.Fill(new Arc(x + (turn % 2 == 0 ? 0f : radius * 0.12f), y, radius, turn * 120f, 150f, w), Sculpt.Ink);
        }
    }

    /// <summary>An eye shut in a smile: an arch with its ends down.</summary>
    public static void Glad(PixelCanvas c, float x, float y, float r) =>
        c.Fill(new Arc(x, y + r * 0.5f, r, -90f, 68f, MathF.Max(2.5f, r * 0.3f)), Sculpt.Ink);

    /// <summary>A drop running down from under an eye.</summary>
    public static void Tear(PixelCanvas c, float x, float y, float size)
    {
        var drop = new Compound(Shape.Circle(x, y + size, size), new ExactPolygon(x - size, y + size * 0.8f, x + size, y + size * 0.8f, x, y - size));
        Sculpt.Outline(c, drop, 1.5f);
        c.Fill(drop, Paint.Vertical(Colour.Hex(0xE8FAFF), Colour.Hex(0x6AC8F8), y - size, y + size * 2f));
    }
}
