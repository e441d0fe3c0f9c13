/*
 * Turns a canvas's list of graphics into calls on a shared quad batch, later graphics landing
 * after earlier ones. DrawCanvas is the way in: for each graphic that shows, it builds one matrix
 * from rect to target, sets the clip from the mask chain, then hands over to DrawImage or
 * DrawLabel. Those two work in the rect's own y-up units and leave placement to the matrix. The
 * batch's clip and sampler are state that carries over between graphics, so both are put back
 * after use; the slice axes and the fan are scratch space, refilled before they are read.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using Quenzar.Platform.UI;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRect = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Quenzar.Desktop.Rendering;

/// <summary>
/// Draws a canvas's graphics in order: images (simple, sliced, filled) and text labels, each through its
/// rect's canvas matrix and clipped to its mask. Text layouts are kept per label.
/// </summary>
sealed class UiPainter
{
    readonly QuadBatch _batch;
    readonly FontLibrary _fonts;
    readonly SliceAxis _xs;
    readonly SliceAxis _ys;
    /// <summary>
    /// The keys are held weakly, so a label that is dropped takes its layout with it and nothing
    /// has to be removed by hand.
    /// </summary>
    readonly ConditionalWeakTable<TextLabel, TextLayout> _layouts = new();
    /// <summary>
    /// At most nine slots are filled: the starting point and one for each of the eight steps of a
    /// full turn.
    /// </summary>
    readonly Vector2[] _fan = new Vector2[10];
    /// <summary>Below half a step of an 8-bit channel nothing shows.</summary>
    const float Invisible = 0.5f / 255f;

    public UiPainter(QuadBatch batch, FontLibrary fonts, SliceAxis xs, SliceAxis ys)
    {
        _batch = batch;
        _fonts = fonts;
        _xs = xs;
        _ys = ys;
    }

    public void DrawCanvas(Canvas canvas, in Matrix3x2 spaceToTarget)
    {
        var graphics = canvas.Graphics;
        var worldUnits = !canvas.IsScreenSpace;
        for (var i = 0; i < graphics.Count; i++)
        {
            var graphic = graphics[i];
            if (!graphic.Enabled || graphic.IsDestroyed || !graphic.SceneObject.ActiveInHierarchy) continue;
            // A graphic that cannot be seen (a clear click catcher, a label faded out) costs a whole pass of its area in fill.
            if (graphic.DrawColor.A < Invisible) continue;
            var rect = graphic.Rect;
            if (rect is null) continue;
            // Row vectors are multiplied from the left, so the rect's canvas matrix applies first
            // and the canvas's way to the target second; swapped, offsets would be scaled wrongly.
            var toTarget = rect.GetCanvasMatrix() * spaceToTarget;
            // Set for each graphic drawn, null included, or an unmasked graphic would inherit the
            // clip of the masked one before it.
            _batch.SetClip(ClipOf(graphic.Mask, spaceToTarget));
            if (graphic is Image image) DrawImage(image, rect.LocalRect, toTarget, worldUnits);
            else if (graphic is TextLabel label) DrawLabel(label, rect.LocalRect, toTarget);
        }
        _batch.SetClip(null);
    }

    /// <summary>
    /// Intersects the mask with its parents, starting from the whole reference area; null means no
    /// clipping. Edges are rounded outwards, so 10.4 to 20.2 becomes x 10, width 11. Masks that
    /// don't overlap, say left 50 and right 30, give a width of 0 rather than a negative one.
    /// </summary>
    static XnaRect? ClipOf(RectMask? mask, in Matrix3x2 spaceToTarget)
    {
        if (mask is null) return null;
        float left = 0, top = 0, right = SceneRenderer.Width, bottom = SceneRenderer.Height;
        for (var m = mask; m is not null; m = m.ParentMask)
        {
            var rect = m.Rect;
            if (rect is null) continue;
            var local = rect.LocalRect;
            var toTarget = rect.GetCanvasMatrix() * spaceToTarget;
            // All four corners are needed because a turned or flipped matrix can make any of them
            // the outermost. A turned mask therefore clips to its upright bounding box, not to its
            // slanted edges.
            var a = Vector2.Transform(new Vector2(local.Left, local.Bottom), toTarget);
            var b = Vector2.Transform(new Vector2(local.Right, local.Top), toTarget);
            var c = Vector2.Transform(new Vector2(local.Left, local.Top), toTarget);
            var d = Vector2.Transform(new Vector2(local.Right, local.Bottom), toTarget);
            left = MathF.Max(left, MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)));
            right = MathF.Min(right, MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)));
            top = MathF.Max(top, MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)));
            bottom = MathF.Min(bottom, MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
        }
        var x = (int)MathF.Floor(left);
        var y = (int)MathF.Floor(top);
        return new XnaRect(x, y, Math.Max(0, (int)MathF.Ceiling(right) - x), Math.Max(0, (int)MathF.Ceiling(bottom) - y));
    }

    void DrawImage(Image image, RectF local, in Matrix3x2 toTarget, bool worldUnits)
    {
        var sprite = image.Sprite;
        var texture = sprite is null ? _batch.White : TextureCache.Get(_batch.GraphicsDevice, sprite);
        // Textures are uploaded premultiplied, so the tint has to be as well.
        var color = Colors.Premultiplied(image.DrawColor);
        var min = new Vector2(local.Left, local.Bottom);
        var max = new Vector2(local.Right, local.Top);
        var uv = image.UvRect;
        // The shown part of the picture, y up as the rect has it; texture rows run top first. A scrolling part moves
        // in whole texels, as a scrolling sprite does, so a slow drift changes the frame only now and then.
        var texels = sprite is null ? Vector2.One : new Vector2(sprite.Width, sprite.Height);
        var uvMin = new Vector2(MathF.Round(uv.Left * texels.X) / texels.X, MathF.Round(uv.Bottom * texels.Y) / texels.Y);
        // Adding the unrounded size to the rounded corner makes the rounding shift the picture
        // without stretching it.
        var uvMax = uvMin + new Vector2(uv.Right - uv.Left, uv.Top - uv.Bottom);

        switch (image.Type)
        {
            // Without a sprite there is no border to cut by, so the guard fails and the image is
            // drawn below as a plain rectangle.
            case ImageType.Sliced when sprite is not null:
            {
                var border = sprite.Border;
                // Borders are in sprite pixels. At 100 pixels per unit a border of 20 is 0.2 on a
                // world canvas and stays 20 on a screen one.
                var unit = worldUnits ? 1f / sprite.PixelsPerUnit : 1f;
                var centre = Matrix3x2.CreateTranslation(local.Center) * toTarget;
                // Each border goes in twice: as a length on the canvas and as a share of the
                // picture. 16 pixels of a sprite 64 wide are 0.25 of its texture.
                _xs.Cut(local.Width, border.X * unit, border.Z * unit, border.X / sprite.Width, border.Z / sprite.Width, 0);
                _ys.Cut(local.Height, border.Y * unit, border.W * unit, border.Y / sprite.Height, border.W / sprite.Height, 0);
                SceneRenderer.DrawSlices(_batch, texture, centre, _xs, _ys, color);
                return;
            }
            case ImageType.Filled when image.FillMethod == FillMethod.Radial:
                DrawRadial(image, texture, min, max, uvMin, uvMax, toTarget, color);
                return;
            case ImageType.Filled:
            {
                var amount = image.FillAmount;
                if (amount <= 0) return;
                var axis = image.FillMethod == FillMethod.Horizontal ? 0 : 1;
                // An amount of 0.25 keeps 0 to 0.25, or 0.75 to 1 when reversed. Rect and texture
                // range are cut alike, so the picture is uncovered rather than squeezed.
                var keepFrom = image.FillReversed ? 1 - amount : 0;
                var keepTo = image.FillReversed ? 1 : amount;
                Cut(ref min, ref max, axis, keepFrom, keepTo);
                Cut(ref uvMin, ref uvMax, axis, keepFrom, keepTo);
                break;
            }
        }
        var wrap = uvMin.X < 0 || uvMin.Y < 0 || uvMax.X > 1 || uvMax.Y > 1;
        _batch.SetSampler(wrap);
        // Texture rows run downwards, so a y-up range of 0 to 0.25 becomes rows 0.75 to 1.
        _batch.Rect(texture, toTarget, min, max, new Vector2(uvMin.X, 1 - uvMax.Y), new Vector2(uvMax.X, 1 - uvMin.Y), color);
        _batch.SetSampler(false);
    }

    static void Cut(ref Vector2 min, ref Vector2 max, int axis, float from, float to)
    {
        // Start and span are read before either end is written, since both new ends are measured
        // from the old start.
        var lo = axis == 0 ? min.X : min.Y;
        var span = (axis == 0 ? max.X : max.Y) - lo;
        if (axis == 0) { min.X = lo + span * from; max.X = lo + span * to; }
        else { min.Y = lo + span * from; max.Y = lo + span * to; }
    }

    /// <summary>A sweep from twelve o'clock, clockwise (anticlockwise when reversed), as triangles from the centre.</summary>
    void DrawRadial(Image image, Texture2D texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, in Matrix3x2 toTarget, XnaColor color)
    {
        var amount = image.FillAmount;
        if (amount <= 0) return;
        var sweep = amount * MathF.Tau;
        var sign = image.FillReversed ? -1f : 1f;
        // The outline in the unit square (centre 0.5, 0.5): the points at each eighth of a turn from the top.
        var count = 0;
        _fan[count++] = PointAt(0, sign);
        // Corners of the square lie on odd eighths, so no triangle cuts across one. An amount of
        // 0.3 sweeps 108 degrees: points at 0, 45, 90 and 108, three triangles.
        for (var k = 1; k <= 8; k++)
        {
            var angle = k * MathF.Tau / 8f;
            if (angle >= sweep) { _fan[count++] = PointAt(sweep, sign); break; }
            _fan[count++] = PointAt(angle, sign);
        }
        var centre = Map(new Vector2(0.5f, 0.5f), min, max, uvMin, uvMax, toTarget, out var centreUv);
        for (var i = 0; i + 1 < count; i++)
        {
            var a = Map(_fan[i], min, max, uvMin, uvMax, toTarget, out var uvA);
            var b = Map(_fan[i + 1], min, max, uvMin, uvMax, toTarget, out var uvB);
            _batch.Triangle(texture, centre, a, b, centreUv, uvA, uvB, color);
        }
    }

    // The point of the unit square's edge in the direction of the angle from straight up.
    static Vector2 PointAt(float angle, float sign)
    {
        var direction = new Vector2(sign * MathF.Sin(angle), MathF.Cos(angle));
        // Stretches the direction until its larger part is 0.5. At 45 degrees both parts are about
        // 0.707, which lands on the corner (1, 1). The larger part is never near zero, so the
        // division holds.
        var reach = 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return new Vector2(0.5f, 0.5f) + direction * reach;
    }

    /// <summary>
    /// Position and texture coordinate come from the same unit point, so each part of the picture
    /// stays where the full image would have it.
    /// </summary>
    static Vector2 Map(Vector2 unit, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, in Matrix3x2 toTarget, out Vector2 uv)
    {
        var f = uvMin + (uvMax - uvMin) * unit;
        uv = new Vector2(f.X, 1 - f.Y);
        return Vector2.Transform(min + (max - min) * unit, toTarget);
    }

    void DrawLabel(TextLabel label, RectF local, in Matrix3x2 toTarget)
    {
        var text = label.DisplayText;
        if (text.Length == 0 || label.FontSize <= 0) return;
        var system = _fonts.For(label.Font);
        if (system is null) return;
        // Glyphs are rasterised at the size they cover on the reference screen, whatever the canvas's units.
        var pixelScale = new Vector2(toTarget.M21, toTarget.M22).Length();
        // A matrix that flattens the rect's height to nothing would make the division below
        // infinite.
        if (pixelScale <= 0) return;
        var layout = _layouts.GetValue(label, static _ => new TextLayout());
        // Wrapping and glyph placement are redone only when the layout no longer matches the
        // label, font, scale or rect size. This must precede the loop, whose pieces index into the
        // label's current text and runs.
        if (!layout.Matches(label, system, pixelScale, local.Width, local.Height)) layout.Build(label, system, pixelScale, local.Width, local.Height);
        var font = layout.Font;
        if (font is null) return;

        var k = 1f / pixelScale;
        // The layout counts target-sized pixels downwards from the top left. At a scale of 2, a
        // piece at (10, 6) lands 5 units right of the rect's left edge and 3 below its top.
        _batch.TextMatrix = Matrix3x2.CreateScale(k, -k) * Matrix3x2.CreateTranslation(local.Left, local.Top) * toTarget;
        var labelColor = label.DrawColor;
        var runs = label.Runs;
        var pieces = layout.Pieces;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var run = runs[piece.Run];
            // A run's colour replaces the label's, but the alphas multiply, so coloured words fade
            // with their label: 0.8 in a label at 0.5 gives 0.4.
            var color = run.HasColor ? run.Color with { A = run.Color.A * labelColor.A } : labelColor;
            font.DrawText(_batch, new StringSegment(text, piece.Start, piece.Length), new XnaVector2(piece.X, piece.Y), Colors.Premultiplied(color));
        }
    }
}
