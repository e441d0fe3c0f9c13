namespace Quenzar.Game.content;

/// <summary>Small hardware shared by the machines in the field.</summary>
internal static class Fittings
{
    /// <summary>A slotted steel bolt head with its shadow to the lower right.</summary>
    public static void Bolt(PixelCanvas c, float x, float y, float r = 2.9f)
    {
        c.Fill(Shape.Circle(x + 0.5f, y + 0.7f, r + 0.4f), Colour.Black.WithAlpha(0.5f));
        c.Fill(Shape.Circle(x, y, r), Paint.Vertical(Colour.Hex(0xF4F7FA), Colour.Hex(0x5D6774), y - r, y + r));
        c.Fill(new Shape.Segment(x - r * 0.6f, y + r * 0.4f, x + r * 0.6f, y - r * 0.4f, 0.9f), Colour.Hex(0x39404B));
    }
}
