/*
 * Renders story panels and sprites in software, with no engine window, into plain RGB images. Row
 * calls Picture for each panel and copies the results onto one sheet. Picture blends the layers in
 * Order into a float canvas through Draw, lays the frame on top through DrawSliced, and only then
 * rounds to bytes. Both of those go through Sample, which returns premultiplied colour, and Blend,
 * which expects it. Kit is separate: it arranges whole sprites in rows and paints them with
 * Painter.
 */
using System.Numerics;
using Quenzar.Game.content;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Resources;
using Quenzar.Platform.Services;

namespace Quenzar.Game.Tests.content;

/// <summary>
/// The story's pictures as a player sees them, for a person to judge: each panel composed from its layers (and
/// the actors standing on it) inside the picture frame, side by side, or every story sprite on a checkerboard.
/// </summary>
internal static class StorySheet
{
    /// <summary>
    /// Pixels left between neighbours and around the outside of a sheet.
    /// </summary>
    const int Gap = 16;

    /// <summary>Panels side by side at <paramref name="pixelsPerUnit"/>, each with the actors given for it drawn over it.</summary>
    public static RgbImage Row(ResourceStore resources, IReadOnlyList<(StoryPanel Panel, IReadOnlyList<StoryActor> Actors)> panels, float pixelsPerUnit)
    {
        var size = StoryPanels.PictureSize * pixelsPerUnit;
        // Must round the same way as Picture does, because Copy does not clip. Three panels 100
        // wide give a sheet of 16 + 3 * 116 = 364.
        int w = (int)MathF.Ceiling(size.X), h = (int)MathF.Ceiling(size.Y);
        var sheet = new RgbImage(Gap + panels.Count * (w + Gap), h + 2 * Gap);
        Fill(sheet, 0x141020);
        for (int i = 0; i < panels.Count; i++)
        {
            var picture = Picture(resources, panels[i].Panel, panels[i].Actors, pixelsPerUnit);
            Copy(sheet, picture, Gap + i * (w + Gap), Gap);
        }
        return sheet;
    }

    /// <summary>One panel with its actors and the frame round it, as an RGB picture of the picture's size.</summary>
    public static RgbImage Picture(ResourceStore resources, StoryPanel panel, IReadOnlyList<StoryActor> actors, float pixelsPerUnit)
    {
        var size = StoryPanels.PictureSize * pixelsPerUnit;
        int w = (int)MathF.Ceiling(size.X), h = (int)MathF.Ceiling(size.Y);
        // Starts black. Floats keep the small remainders of many blends, which rounding to bytes
        // after each layer would lose.
        var canvas = new float[w * h * 3];
        // The index settles equal Orders by listing, with the panel's layers before the actors',
        // so an actor wins a tie.
        var layers = panel.Layers.Concat(actors.SelectMany(a => a.Layers)).Select((layer, i) => (layer, i))
            .OrderBy(p => p.layer.Order).ThenBy(p => p.i).Select(p => p.layer);
        foreach (var layer in layers) Draw(canvas, w, h, resources.Load<Sprite>(layer.Sprite)!, layer, pixelsPerUnit);
        DrawSliced(canvas, w, h, resources.Load<Sprite>(StorySprites.PictureFrame)!, pixelsPerUnit);
        var image = new RgbImage(w, h);
        // Adding 0.5 rounds to nearest, since the cast cuts off: 0.5 becomes 128, and 1 becomes
        // 255.5 and so 255.
        for (int i = 0; i < canvas.Length; i++) image.Pixels[i] = (byte)(Math.Clamp(canvas[i], 0f, 1f) * 255f + 0.5f);
        return image;
    }

    /// <summary>Every sprite whose name starts with <paramref name="prefix"/>, in name order, on a checkerboard.</summary>
    public static RgbImage Kit(ResourceStore resources, string prefix, int width = 2000)
    {
        var sprites = resources.Paths.Where(p => p.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal)
            .Select(p => resources.Load<Sprite>(p)!).ToList();
        var placed = new List<(Sprite, int, int)>();
        int x = Gap, y = Gap, row = 0;
        foreach (var sprite in sprites)
        {
            // Starts a new row when the sprite would enter the right margin: at x 1800 and 200
            // wide it ends at 2000, past 1984. The row moves down by the tallest sprite placed so
            // far in it.
            if (x + sprite.Width > width - Gap) { x = Gap; y += row + Gap; row = 0; }
            placed.Add((sprite, x, y));
            x += sprite.Width + Gap;
            row = Math.Max(row, sprite.Height);
        }
        // The height is known only once everything is placed, so the sprites are painted in a
        // second pass.
        var sheet = new RgbImage(width, y + row + Gap);
        for (int py = 0; py < sheet.Height; py++)
            for (int px = 0; px < sheet.Width; px++)
            {
                byte v = ((px / 16 + py / 16) & 1) == 0 ? (byte)54 : (byte)70;
                int i = (py * sheet.Width + px) * 3;
                (sheet.Pixels[i], sheet.Pixels[i + 1], sheet.Pixels[i + 2]) = (v, v, (byte)(v + 8));
            }
        foreach (var (sprite, px, py) in placed) Painter.Draw(sheet, sprite, px, py);
        return sheet;
    }

    /// <summary>A layer as the renderer draws it: centred on its place (y up from the picture's middle), scaled, tinted, maybe mirrored.</summary>
    static void Draw(float[] canvas, int w, int h, Sprite sprite, StoryLayer layer, float pixelsPerUnit)
    {
        // Sheet pixels per sprite pixel: at layer scale 1, 96 pixels a unit and a sprite of 192,
        // this is 0.5.
        float scale = layer.Scale * pixelsPerUnit / sprite.PixelsPerUnit;
        float drawnW = sprite.Width * scale, drawnH = sprite.Height * scale;
        float left = w * 0.5f + layer.At.X * pixelsPerUnit - drawnW * 0.5f, top = h * 0.5f - layer.At.Y * pixelsPerUnit - drawnH * 0.5f;
        var tint = layer.Tint ?? Color.White;
        // Covers partly touched pixels at both ends and clips to the canvas, which Blend does not
        // check.
        for (int y = Math.Max(0, (int)top); y < Math.Min(h, (int)MathF.Ceiling(top + drawnH)); y++)
            for (int x = Math.Max(0, (int)left); x < Math.Min(w, (int)MathF.Ceiling(left + drawnW)); x++)
            {
                // Maps the pixel's centre back into the sprite. With left 10 and scale 0.5, x 10
                // gives 1.0, midway between the centres of the first two sprite pixels.
                float sx = (x + 0.5f - left) / scale, sy = (y + 0.5f - top) / scale;
                if (layer.FlipX) sx = sprite.Width - sx;
                Blend(canvas, w, x, y, Sample(sprite, sx, sy), tint);
            }
    }

    static void DrawSliced(float[] canvas, int w, int h, Sprite sprite, float pixelsPerUnit)
    {
        float k = pixelsPerUnit / sprite.PixelsPerUnit, border = sprite.Border.X;
        // Borders keep their scale and only the middle stretches. For source 100, border 20, k 0.5
        // and size 200, position 5 maps to 10, 100 to 50 and 195 to 90.
        float Map(float at, int size, int source) =>
            at < border * k ? at / k : at >= size - border * k ? source - (size - at) / k
                : border + (at - border * k) / (size - 2f * border * k) * (source - 2f * border);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                Blend(canvas, w, x, y, Sample(sprite, Map(x + 0.5f, w, sprite.Width), Map(y + 0.5f, h, sprite.Height)), Color.White);
    }

    static void Blend(float[] canvas, int w, int x, int y, Vector4 premultiplied, Color tint)
    {
        // The colour already carries the sprite's alpha, so only the tint's alpha is multiplied in
        // below. White at half alpha over 0.2 gives 0.5 + 0.2 * 0.5 = 0.6.
        float a = premultiplied.W * tint.A;
        if (a <= 0f) return;
        int i = (y * w + x) * 3;
        canvas[i] = premultiplied.X * tint.R * tint.A + canvas[i] * (1f - a);
        canvas[i + 1] = premultiplied.Y * tint.G * tint.A + canvas[i + 1] * (1f - a);
        canvas[i + 2] = premultiplied.Z * tint.B * tint.A + canvas[i + 2] * (1f - a);
    }

    /// <summary>Bilinear, premultiplied, transparent beyond the edge.</summary>
    static Vector4 Sample(Sprite sprite, float x, float y)
    {
        // Sprite pixels have their centres at halves. Floor is needed for negatives: x 0.25 gives
        // -0.25 and column -1, where a cast would give 0.
        float fx = x - 0.5f, fy = y - 0.5f;
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float tx = fx - x0, ty = fy - y0;
        var sum = Vector4.Zero;
        foreach (var (px, py, weight) in new[] { (x0, y0, (1 - tx) * (1 - ty)), (x0 + 1, y0, tx * (1 - ty)), (x0, y0 + 1, (1 - tx) * ty), (x0 + 1, y0 + 1, tx * ty) })
        {
            // Neighbours outside count as clear and the weights are not rescaled, so edges fade
            // out: at x 0.25 the first column gets only 0.75.
            if (px < 0 || py < 0 || px >= sprite.Width || py >= sprite.Height || weight <= 0f) continue;
            int i = (py * sprite.Width + px) * 4;
            float alpha = sprite.Pixels[i + 3] / 255f;
            // Weighting colour by alpha before averaging keeps the hidden colour of clear pixels
            // from tinting the edges.
            sum += new Vector4(sprite.Pixels[i] / 255f * alpha, sprite.Pixels[i + 1] / 255f * alpha, sprite.Pixels[i + 2] / 255f * alpha, alpha) * weight;
        }
        return sum;
    }

    /// <summary>
    /// Copies whole rows unclipped, so the target must have room; a source too wide would spill
    /// into the next row.
    /// </summary>
    static void Copy(RgbImage target, RgbImage source, int left, int top)
    {
        for (int y = 0; y < source.Height; y++)
            Array.Copy(source.Pixels, y * source.Stride, target.Pixels, ((top + y) * target.Width + left) * 3, source.Stride);
    }

    static void Fill(RgbImage image, int rgb)
    {
        // The byte casts keep the low eight bits, so 0x141020 splits into 0x14, 0x10 and 0x20.
        for (int i = 0; i < image.Pixels.Length; i += 3)
            (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2]) = ((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
    }
}
