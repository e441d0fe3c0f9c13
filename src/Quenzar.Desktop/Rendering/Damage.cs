using XnaRect = Microsoft.Xna.Framework.Rectangle;

namespace Quenzar.Desktop.Rendering;

/// <summary>
/// Which parts of the target differ between the frame on screen and the next one. The two frames' quads are
/// walked side by side in drawing order; where they part, a short look ahead finds quads that were added or
/// taken away, and every quad left unmatched marks its box. A pixel outside every marked box is covered by the
/// same quads in the same order in both frames, so it keeps its colour. The boxes are then joined into a few
/// rects, since each rect drawn costs a walk over the frame's quads and a clip change.
/// </summary>
static class Damage
{
    /// <summary>How far ahead a quad added or taken away is looked for before two quads count as changed in place.</summary>
    const int LookAhead = 32;
    /// <summary>More rects than this are joined: each costs a pass over the quads and a draw call per run.</summary>
    public const int MaxRects = 6;
    /// <summary>Past this share of the target, drawing it all is as cheap as drawing parts and needs one clear.</summary>
    const float WholeShare = 0.6f;

    /// <summary>
    /// The rects of <paramref name="next"/> to draw again over <paramref name="shown"/> so the target shows
    /// <paramref name="next"/>: none when the frames look alike, the whole target when too much changed.
    /// </summary>
    public static void Find(FrameQuads shown, FrameQuads next, List<XnaRect> rects)
    {
        rects.Clear();
        var whole = new XnaRect(0, 0, next.Width, next.Height);
        if (shown.Width != next.Width || shown.Height != next.Height || shown.Background != next.Background)
        {
            rects.Add(whole);
            return;
        }
        var a = shown.Looks;
        var b = next.Looks;
        int i = 0, j = 0;
        while (i < a.Length && j < b.Length)
        {
            if (shown.SameQuad(i, next, j))
            {
                i++;
                j++;
                continue;
            }
            var skipped = false;
            for (var k = 1; k <= LookAhead && !skipped; k++)
            {
                if (i + k < a.Length && shown.SameQuad(i + k, next, j))
                {
                    for (; k > 0; k--) Mark(rects, a[i++].Bounds);
                    skipped = true;
                }
                else if (j + k < b.Length && shown.SameQuad(i, next, j + k))
                {
                    for (; k > 0; k--) Mark(rects, b[j++].Bounds);
                    skipped = true;
                }
            }
            if (skipped) continue;
            Mark(rects, a[i++].Bounds);
            Mark(rects, b[j++].Bounds);
        }
        while (i < a.Length) Mark(rects, a[i++].Bounds);
        while (j < b.Length) Mark(rects, b[j++].Bounds);

        long area = 0;
        foreach (var r in rects) area += (long)r.Width * r.Height;
        if (area > WholeShare * whole.Width * whole.Height)
        {
            rects.Clear();
            rects.Add(whole);
        }
    }

    /// <summary>Adds a box, joined into a rect it overlaps or nearly fills; past <see cref="MaxRects"/>, the two cheapest to join are joined.</summary>
    static void Mark(List<XnaRect> rects, XnaRect box)
    {
        if (box.Width <= 0 || box.Height <= 0) return;
        for (var n = 0; n < rects.Count; n++)
        {
            if (!WorthJoining(rects[n], box)) continue;
            var joined = XnaRect.Union(rects[n], box);
            rects.RemoveAt(n);
            Mark(rects, joined);
            return;
        }
        rects.Add(box);
        if (rects.Count <= MaxRects) return;
        int bestA = 0, bestB = 1;
        var bestCost = long.MaxValue;
        for (var p = 0; p < rects.Count; p++)
        for (var q = p + 1; q < rects.Count; q++)
        {
            var cost = Waste(rects[p], rects[q]);
            if (cost >= bestCost) continue;
            (bestA, bestB, bestCost) = (p, q, cost);
        }
        var merged = XnaRect.Union(rects[bestA], rects[bestB]);
        rects.RemoveAt(bestB);
        rects.RemoveAt(bestA);
        Mark(rects, merged);
    }

    /// <summary>Two boxes are one rect when that draws few pixels neither needs: overlapping boxes always are.</summary>
    static bool WorthJoining(XnaRect a, XnaRect b) => a.Intersects(b) || Waste(a, b) <= 1024;

    /// <summary>The pixels a joined rect draws that neither box needed.</summary>
    static long Waste(XnaRect a, XnaRect b)
    {
        var union = XnaRect.Union(a, b);
        return (long)union.Width * union.Height - (long)a.Width * a.Height - (long)b.Width * b.Height + Overlap(a, b);
    }

    static long Overlap(XnaRect a, XnaRect b)
    {
        var o = FrameQuads.Intersect(a, b);
        return (long)o.Width * o.Height;
    }
}
