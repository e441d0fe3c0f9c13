/*
 * Paints one frame of the frozen paddle, with the strength deciding how thick, cracked or wet the
 * ice looks. PaddleArt asks for strengths 3, 2 and 1 and stores the results as its lock frames.
 * Draw lays facets and cracks inside a clipped capsule from PaddleBody, then adds the rim,
 * sparkles and drips after Finish has lifted the clip. One seeded random stream feeds all the
 * layers in turn, so an extra draw early on shifts everything painted later.
 */
using Quenzar.Platform.Device;

namespace Quenzar.Game.content;

/// <summary>
/// The paddle frozen by a boss spell, in amber ice: frame 3 is freshly locked (thick, glassy, sparkling),
/// frame 1 is about to thaw (thinner ice, cracked through, dripping).
/// </summary>
internal static class PaddleLock
{
    public static PixelCanvas Draw(int strength)
    {
        const float top = 5f;
        var c = new PixelCanvas(PaddleArt.Width, PaddleArt.Height);
        // Runs 0, 0.5, 1 for strengths 3, 2, 1. Other strengths push it outside that range, and
        // the widths and alphas below with it.
        float thaw = (3 - strength) / 2f;
        var random = new SeededRandom(0xA3B1 + strength);
        var ice = Colour.Lerp(Colour.Hex(0xFFE45C), Colour.Hex(0xFFF3B8), thaw * 0.6f);
        PaddleBody.Base(c, top, ice.Shade(1.25f), Colour.Hex(0xD99400));
        c.ClipTo(PaddleBody.Capsule(top));
        // Crystal facets: slanted light and dark panes across the body.
        for (int i = 0; i < 16; i++)
        {
            // Facets are 14 wide and 24 apart, so even with both jitters at their worst the top
            // edges can only touch.
            float x = 8f + i * 24f + random.Range(-5f, 5f);
            float lean = random.Range(6f, 16f);
            var pane = i % 2 == 0 ? Colour.White.WithAlpha(0.32f * (1f - thaw * 0.5f)) : Colour.Hex(0xB87800).WithAlpha(0.25f);
            c.Fill(new Shape.Polygon(x, 0f, x + 14f, 0f, x + 14f - lean, 54f, x - lean, 54f), pane);
        }
        // Cracks multiply as the ice weakens.
        int cracks = 2 + (3 - strength) * 5;
        // Gives 2, 7 or 12 cracks. Four steps of 9 to 15 pixels can run below the body, where the
        // clip cuts them.
        for (int i = 0; i < cracks; i++)
        {
            float x = random.Range(20f, PaddleArt.Width - 20f);
            float y = top;
            for (int step = 0; step < 4; step++)
            {
                float nx = x + random.Range(-9f, 9f);
                float ny = y + random.Range(9f, 15f);
                c.Fill(new Shape.Segment(x, y, nx, ny, 1.3f), Colour.Hex(0x7A4A00).WithAlpha(0.7f));
                c.Fill(new Shape.Segment(x + 1f, y, nx + 1f, ny, 0.8f), Colour.White.WithAlpha(0.6f));
                x = nx;
                y = ny;
            }
        }
        PaddleBody.Finish(c, top, Colour.Hex(0x8A5A00), gloss: 0.75f - thaw * 0.3f);
        // Frost rim when fresh; drips when thawing.
        c.Stroke(Shape.Box(PaddleBody.Left + 2f, top + 2f, PaddleBody.Right - PaddleBody.Left - 4f, PaddleBody.Bottom - top - 4f, 21f),
            2f * (1f - thaw) + 0.5f, Colour.White.WithAlpha(0.7f - thaw * 0.4f));
        int sparkles = strength * 4;
        for (int i = 0; i < sparkles; i++)
        {
            float sx = random.Range(30f, PaddleArt.Width - 30f);
            float sy = random.Range(12f, 40f);
            c.Glow(Shape.Circle(sx, sy, 0.8f), 5f, Colour.White.WithAlpha(0.9f), additive: true);
            c.Fill(new Shape.Segment(sx - 4f, sy, sx + 4f, sy, 1f), Colour.White.WithAlpha(0.8f));
            c.Fill(new Shape.Segment(sx, sy - 4f, sx, sy + 4f, 1f), Colour.White.WithAlpha(0.8f));
        }
        // Gives 0, 4 or 8 drips, centred just below the body, so they need the clip gone.
        int drips = (3 - strength) * 4;
        for (int i = 0; i < drips; i++)
        {
            float dx = random.Range(40f, PaddleArt.Width - 40f);
            c.Fill(new Shape.Ellipse(dx, PaddleBody.Bottom + 0.5f, 2.2f, 2.8f), Colour.Hex(0xFFF6C8).WithAlpha(0.9f));
        }
        return c;
    }
}
