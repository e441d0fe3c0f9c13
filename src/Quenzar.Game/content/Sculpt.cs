using Quenzar.Platform.Rendering;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// What the creatures and mechanisms share: pictures sized in world units, a dark outline round each figure,
/// glossy bodies lit from the top left, eyes in their moods, corners turned about a joint, and a hit's flash.
/// </summary>
internal static class Sculpt
{
    public const float PixelsPerUnit = 192f;

    /// <summary>The line round every figure: a violet black that stays apart from the night field behind it.</summary>
    public static readonly Colour Ink = Colour.Hex(0x170D1F);

    /// <summary>
    /// Draws the animations and still pictures side by side (each has canvases of its own and nothing else is
    /// shared) and registers every frame under its name, in the listed order, so the store comes out the same
    /// however the drawing was shared out. An animation's frames are drawn together, so parts they share are
    /// drawn once.
    /// </summary>
    public static void DrawAll(ResourceStore resources,
        IEnumerable<(AnimationFrames Frames, Func<PixelCanvas[]> Draw)> animations, IEnumerable<(string Name, Func<PixelCanvas> Draw)> stills)
    {
        var jobs = animations.Select(a => (Names: Enumerable.Range(0, a.Frames.Count).Select(a.Frames.Frame).ToArray(), a.Draw))
            .Concat(stills.Select(s => (Names: new[] { s.Name }, Draw: (Func<PixelCanvas[]>)(() => [s.Draw()]))))
            .ToArray();
        var drawn = new PixelCanvas[jobs.Length][];
        Parallel.For(0, jobs.Length, i => drawn[i] = jobs[i].Draw());
        for (int i = 0; i < jobs.Length; i++)
        {
            var names = jobs[i].Names;
            if (drawn[i].Length != names.Length)
                throw new InvalidOperationException($"{names[0]} drew {drawn[i].Length} frames for {names.Length} names");
            for (int k = 0; k < names.Length; k++) resources.Add(names[k], drawn[i][k].ToSprite(names[k], PixelsPerUnit));
        }
    }

    public static PixelCanvas Canvas(float widthUnits, float heightUnits) => new(Pixels(widthUnits), Pixels(heightUnits));

    public static int Pixels(float units) => (int)MathF.Round(units * PixelsPerUnit);

    /// <summary>
    /// A figure of many parts sampled once over the pixels it can reach (with <paramref name="margin"/> round it for
    /// outlines and glows), so that the several layers drawn from it cost one look-up a pixel each.
    /// </summary>
    public static DistanceMap Bake<T>(PixelCanvas c, T shape, float margin = 6f) where T : struct, IDistanceField
    {
        var (l, t, r, b) = shape.Bounds;
        int left = Math.Max(0, (int)MathF.Floor(l - margin)), top = Math.Max(0, (int)MathF.Floor(t - margin));
        int right = Math.Min(c.Width, (int)MathF.Ceiling(r + margin)), bottom = Math.Min(c.Height, (int)MathF.Ceiling(b + margin));
        return DistanceMap.Of(shape, left, top, Math.Max(2, right - left), Math.Max(2, bottom - top));
    }

    /// <summary>The shape grown by <paramref name="width"/> in ink; what is drawn over it keeps that rim.</summary>
    public static void Outline<T>(PixelCanvas c, T shape, float width = 3f) where T : struct, IDistanceField
    {
        // A baked figure grows by itself, without the look-up through a compound.
        if (shape is DistanceMap map) c.Fill(map.Grown(width), Ink);
        else c.Fill(new Compound(shape).Grown(width), Ink);
    }

    /// <summary>A gradient from lit top to shaded bottom, with a bevel along the edge.</summary>
    public static void Body<T>(PixelCanvas c, T shape, Colour colour, float bevel = 5f) where T : struct, IDistanceField
    {
        var (_, top, _, bottom) = shape.Bounds;
        c.Fill(shape, Paint.Vertical(colour.Shade(1.3f), colour.Shade(0.62f), top, bottom));
        Emboss.Bevel(c, shape, bevel, Colour.White.WithAlpha(0.5f), Colour.Black.WithAlpha(0.4f));
    }

    /// <summary>A soft white sheen where an oval meets the shape, strongest at its top.</summary>
    public static void Gloss<T>(PixelCanvas c, T shape, float cx, float cy, float rx, float ry, float strength = 0.6f)
        where T : struct, IDistanceField =>
        c.Fill(new Overlap<T, Shape.Ellipse>(shape, new Shape.Ellipse(cx, cy, rx, ry)),
            Paint.Vertical(Colour.White.WithAlpha(strength), Colour.White.WithAlpha(0f), cy - ry, cy + ry));

    /// <summary>Outline, body and a sheen on its upper left: the usual look of a part that stands out.</summary>
    public static void Figure<T>(PixelCanvas c, T shape, Colour colour, float outline = 3f, float gloss = 0.55f)
        where T : struct, IDistanceField
    {
        Outline(c, shape, outline);
        Body(c, shape, colour);
        var (left, top, right, bottom) = shape.Bounds;
        float w = right - left, h = bottom - top;
        Gloss(c, shape, left + w * 0.36f, top + h * 0.2f, w * 0.3f, h * 0.17f, gloss);
    }

    /// <summary>An open eye: ink rim, white, iris and pupil turned by <paramref name="lookX"/>, <paramref name="lookY"/> (−1 to 1), a glint.</summary>
    public static void Eye(PixelCanvas c, float x, float y, float r, Colour iris, float lookX = 0.6f, float lookY = 0f)
    {
        c.Fill(Shape.Circle(x, y, r + 2f), Ink);
        c.Fill(Shape.Circle(x, y, r), Paint.Vertical(Colour.White, Colour.Hex(0xC5C8DE), y - r, y + r));
        float ir = r * 0.6f, ix = x + lookX * r * 0.36f, iy = y + lookY * r * 0.36f;
        c.Fill(Shape.Circle(ix, iy, ir), Paint.Vertical(iris.Shade(1.35f), iris.Shade(0.7f), iy - ir, iy + ir));
        c.Fill(Shape.Circle(ix + lookX * ir * 0.2f, iy + lookY * ir * 0.2f, ir * 0.5f), Ink);
        c.Fill(Shape.Circle(ix - ir * 0.38f, iy - ir * 0.42f, ir * 0.3f), Colour.White.WithAlpha(0.95f));
    }

    /// <summary>An eye squeezed shut in pain: a crease bowed upward with strain lines beside it.</summary>
    public static void ShutEye(PixelCanvas c, float x, float y, float r)
    {
        float w = MathF.Max(2.5f, r * 0.32f);
        c.Fill(new Arc(x, y + r * 0.55f, r * 0.85f, -90f, 62f, w), Ink);
        c.Fill(new Shape.Segment(x + r * 0.95f, y - r * 0.55f, x + r * 1.3f, y - r * 0.85f, w * 0.7f), Ink);
        c.Fill(new Shape.Segment(x - r * 0.95f, y - r * 0.55f, x - r * 1.3f, y - r * 0.85f, w * 0.7f), Ink);
    }

    /// <summary>A dead eye: a pale socket crossed out.</summary>
    public static void CrossedEye(PixelCanvas c, float x, float y, float r)
    {
        c.Fill(Shape.Circle(x, y, r + 2f), Ink);
        c.Fill(Shape.Circle(x, y, r), Colour.Hex(0xB9B3C6));
        float d = r * 0.55f, w = MathF.Max(2.5f, r * 0.3f);
        c.Fill(new Shape.Segment(x - d, y - d, x + d, y + d, w), Ink);
        c.Fill(new Shape.Segment(x - d, y + d, x + d, y - d, w), Ink);
    }

    /// <summary>An open mouth: dark inside, a row of teeth along its top.</summary>
    public static void Mouth(PixelCanvas c, float x, float y, float rx, float ry)
    {
        var mouth = new Shape.Ellipse(x, y, rx, ry);
        c.Fill(new Compound(mouth).Grown(2f), Sculpt.Ink);
        c.Fill(mouth, Colour.Hex(0x5A0E24));
        c.Fill(new Overlap<Shape.Ellipse, Shape.RoundedBox>(mouth, Shape.Box(x - rx, y - ry, rx * 2f, ry * 0.7f, 0f)), Colour.White);
    }

    /// <summary>Corners as x, y pairs turned by <paramref name="degrees"/> (clockwise on screen) about (px, py), then moved.</summary>
    public static float[] Turned(float[] xy, float px, float py, float degrees, float dx = 0f, float dy = 0f)
    {
        float a = degrees * MathF.PI / 180f, cos = MathF.Cos(a), sin = MathF.Sin(a);
        var turned = new float[xy.Length];
        for (int i = 0; i < xy.Length; i += 2)
        {
            float x = xy[i] - px, y = xy[i + 1] - py;
            turned[i] = px + x * cos - y * sin + dx;
            turned[i + 1] = py + x * sin + y * cos + dy;
        }
        return turned;
    }

    /// <summary>Corners as x, y pairs mirrored about the vertical line at <paramref name="axis"/>.</summary>
    public static float[] Mirrored(float[] xy, float axis)
    {
        var mirrored = (float[])xy.Clone();
        for (int i = 0; i < xy.Length; i += 2) mirrored[i] = 2f * axis - xy[i];
        return mirrored;
    }

    /// <summary>A white copy of the picture by <paramref name="amount"/>, keeping its shape: the flash of a hit.</summary>
    public static PixelCanvas Flashed(PixelCanvas c, float amount = 0.72f)
    {
        var flash = new PixelCanvas(c.Width, c.Height);
        var (from, to) = (c.Data, flash.Data);
        for (int i = 0; i < from.Length; i += 4)
        {
            float alpha = from[i + 3];
            for (int k = 0; k < 3; k++) to[i + k] = from[i + k] + (alpha - from[i + k]) * amount;
            to[i + 3] = alpha;
        }
        return flash;
    }

    /// <summary>
    /// Lays a picture drawn apart over this one, moved by whole pixels: a part that only moves between frames is
    /// drawn once and laid on each.
    /// </summary>
    public static void Stamp(PixelCanvas target, PixelCanvas layer, int dx = 0, int dy = 0)
    {
        var (from, to) = (layer.Data, target.Data);
        for (int y = Math.Max(0, -dy); y < layer.Height && y + dy < target.Height; y++)
            for (int x = Math.Max(0, -dx); x < layer.Width && x + dx < target.Width; x++)
            {
                int i = (y * layer.Width + x) * 4;
                float alpha = from[i + 3];
                if (alpha <= 0f) continue;
                int j = ((y + dy) * target.Width + x + dx) * 4;
                float keep = 1f - alpha;
                for (int k = 0; k < 4; k++) to[j + k] = from[i + k] + to[j + k] * keep;
            }
    }
}
