using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Quenzar.Desktop.Rendering;

/// <summary>
/// Draws what an engine holds as the 1080 × 1920 reference screen, straight into a viewport of any size (the
/// window's letterbox, or a reference-size target for screenshots): the camera's background colour, the
/// world-space canvases (the level's backdrop), the sprites and particles in their sorting order, then the
/// screen-space canvases over everything. Moving bodies are drawn where they are between physics steps.
/// </summary>
sealed class SceneRenderer : IDisposable
{
    public const int Width = ReferenceScreen.Width;
    public const int Height = ReferenceScreen.Height;
    const float DefaultPixelsPerUnit = Height / 10f;

    readonly GraphicsDevice _device;
    readonly QuadBatch _batch;
    readonly UiPainter _ui;
    readonly SliceAxis _xs = new();
    readonly SliceAxis _ys = new();
    // The record of a picture drawn whole at once, such as a screenshot's.
    readonly FrameQuads _still = new();

    public SceneRenderer(GraphicsDevice device, FontLibrary fonts)
    {
        _device = device;
        _batch = new QuadBatch(device);
        _ui = new UiPainter(_batch, fonts, _xs, _ys);
    }

    /// <summary>From the reference screen's platform convention (origin bottom left, y up) to the target's pixels.</summary>
    static readonly Matrix3x2 ScreenToTarget = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, Height);

    /// <summary>
    /// Records what the engine shows into <paramref name="frame"/>: the reference screen in <paramref name="box"/>
    /// of a target of the given size, and black over the rest of it, the letterbox's bars.
    /// </summary>
    public void Record(Engine engine, FrameQuads frame, XnaRectangle box, int width, int height)
    {
        // The camera's colour fills the target in one clear, far cheaper than a quad.
        frame.Begin(width, height, Colors.Opaque(engine.MainCamera?.BackgroundColor ?? Color.Black));
        _batch.BeginRecord(frame, box);
        Walk(engine);
        if (box.Width < width || box.Height < height) RecordBars(frame, box, width, height);
    }

    /// <summary>Draws a record into the target (null: the window's back buffer), whole or only inside <paramref name="parts"/>.</summary>
    public void Draw(FrameQuads frame, RenderTarget2D? target, IReadOnlyList<XnaRectangle>? parts = null)
    {
        _device.SetRenderTarget(target);
        _batch.Draw(frame, parts);
        _device.SetRenderTarget(null);
    }

    /// <summary>Draws the engine whole into <paramref name="box"/> of the target, the way a screenshot wants it.</summary>
    public void Draw(Engine engine, RenderTarget2D target, XnaRectangle box)
    {
        Record(engine, _still, box, target.Width, target.Height);
        Draw(_still, target);
    }

    void Walk(Engine engine)
    {
        var camera = engine.MainCamera;
        var worldToTarget = WorldToTarget(camera);
        _batch.SetClip(null);

        // World-space canvases take their place among the sprites by their sort order: a canvas covers the
        // sprites below its order and is covered by those above it.
        var canvases = engine.Ui.Canvases;
        var nextCanvas = 0;
        var renderers = engine.Renderers.InDrawOrder();
        for (var i = 0; i < renderers.Length; i++)
        {
            var r = renderers[i];
            if (!r.IsDrawn) continue;
            nextCanvas = DrawWorldCanvasesBelow(canvases, nextCanvas, r.SortingOrder, worldToTarget);
            if (r is SpriteRenderer sprite) DrawSprite(sprite, worldToTarget);
            else if (r is ParticleEffect effect) DrawParticles(effect, worldToTarget);
        }
        DrawWorldCanvasesBelow(canvases, nextCanvas, int.MaxValue, worldToTarget);

        for (var i = 0; i < canvases.Count; i++)
            if (canvases[i].IsScreenSpace) _ui.DrawCanvas(canvases[i], ScreenToTarget);

        _batch.SetClip(null);
    }

    /// <summary>Draws the world-space canvases from <paramref name="from"/> on whose order is below <paramref name="order"/>; returns the next one.</summary>
    int DrawWorldCanvasesBelow(IReadOnlyList<Canvas> canvases, int from, int order, in Matrix3x2 worldToTarget)
    {
        var i = from;
        for (; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsScreenSpace) continue;
            if (canvas.SortOrder >= order) break;
            _ui.DrawCanvas(canvas, worldToTarget);
        }
        return i;
    }

    static Matrix3x2 WorldToTarget(Camera? camera)
    {
        var eye = camera?.Transform.Position ?? Vector3.Zero;
        var ppu = camera?.PixelsPerUnit ?? DefaultPixelsPerUnit;
        return Matrix3x2.CreateTranslation(-eye.X, -eye.Y) * Matrix3x2.CreateScale(ppu, ppu) *
               Matrix3x2.CreateTranslation(Width * 0.5f, Height * 0.5f) * ScreenToTarget;
    }

    /// <summary>How far the drawn object stands from its transform: a body's place between the last two steps.</summary>
    static Vector2 InterpolationOffset(SceneObject obj)
    {
        var body = obj.GetComponentInParent<PhysicsBody>();
        if (body is null) return Vector2.Zero;
        var at = body.Transform.Position;
        return body.InterpolatedPosition - new Vector2(at.X, at.Y);
    }

    void DrawSprite(SpriteRenderer renderer, in Matrix3x2 worldToTarget)
    {
        var sprite = renderer.Sprite;
        if (sprite is null) return;
        var texture = TextureCache.Get(_device, sprite);
        var size = renderer.DrawSize;
        if (size.X <= 0 || size.Y <= 0) return;
        var offset = InterpolationOffset(renderer.SceneObject);
        var toTarget = Matrix3x2.CreateScale(renderer.FlipX ? -1 : 1, renderer.FlipY ? -1 : 1) * renderer.Transform.WorldMatrix *
                       Matrix3x2.CreateTranslation(offset) * worldToTarget;
        var color = Colors.Premultiplied(renderer.Color);
        var half = size * 0.5f;

        if (renderer.DrawMode == SpriteDrawMode.Simple)
        {
            // The offset scrolls the picture inside its quad: sample past the edge and let the sampler wrap. It moves
            // in whole texels, so a picture drifting slowly changes the frame a few times a second rather than in
            // every frame, and the frames between have nothing new to draw.
            var shift = new Vector2(MathF.Round(renderer.TextureOffset.X * sprite.Width) / sprite.Width,
                MathF.Round(renderer.TextureOffset.Y * sprite.Height) / sprite.Height);
            _batch.SetSampler(shift != Vector2.Zero);
            _batch.Rect(texture, toTarget, -half, half, new Vector2(shift.X, -shift.Y), new Vector2(1 + shift.X, 1 - shift.Y), color);
            _batch.SetSampler(false);
            return;
        }

        var border = sprite.Border;
        var ppu = sprite.PixelsPerUnit;
        var tiled = renderer.DrawMode == SpriteDrawMode.Tiled;
        var tileX = tiled ? (sprite.Width - border.X - border.Z) / ppu : 0;
        var tileY = tiled ? (sprite.Height - border.Y - border.W) / ppu : 0;
        _xs.Cut(size.X, border.X / ppu, border.Z / ppu, border.X / sprite.Width, border.Z / sprite.Width, tileX, 1f / sprite.Width);
        _ys.Cut(size.Y, border.Y / ppu, border.W / ppu, border.Y / sprite.Height, border.W / sprite.Height, tileY, 1f / sprite.Height);
        DrawSlices(_batch, texture, toTarget, _xs, _ys, color);
    }

    /// <summary>Every cell of two cut axes; texture rows run top first, so the y fractions are turned over.</summary>
    public static void DrawSlices(QuadBatch batch, Texture2D texture, in Matrix3x2 toTarget, SliceAxis xs, SliceAxis ys, Microsoft.Xna.Framework.Color color)
    {
        for (var y = 0; y < ys.Count; y++)
        for (var x = 0; x < xs.Count; x++)
            batch.Rect(texture, toTarget,
                new Vector2(xs.From[x], ys.From[y]), new Vector2(xs.To[x], ys.To[y]),
                new Vector2(xs.FractionFrom[x], 1 - ys.FractionTo[y]), new Vector2(xs.FractionTo[x], 1 - ys.FractionFrom[y]), color);
    }

    void DrawParticles(ParticleEffect effect, in Matrix3x2 worldToTarget)
    {
        var particles = effect.Particles;
        if (particles.Length == 0) return;
        var texture = effect.Sprite is { } sprite ? TextureCache.Get(_device, sprite) : _batch.White;
        foreach (ref readonly var p in particles)
        {
            var half = new Vector2(p.Size * 0.5f);
            _batch.Rect(texture, worldToTarget, p.Position - half, p.Position + half, Vector2.Zero, Vector2.One, Colors.Premultiplied(p.Color));
        }
    }

    /// <summary>
    /// The letterbox's bars, in the target's own pixels: the screen's backdrop stretched over the whole target and
    /// dimmed, seen only beside the box, so a wide window or full screen frames the game in its own scene. Black
    /// where the frame has no backdrop.
    /// </summary>
    void RecordBars(FrameQuads frame, XnaRectangle box, int width, int height)
    {
        var backdrop = Backdrop(frame, box);
        _batch.BeginRecord(frame, box, pixels: true);
        // The backdrop's picture over the whole target, keeping its shape and covering every bar.
        var cover = MathF.Max(width / (float)box.Width, height / (float)box.Height);
        var half = new Vector2(box.Width, box.Height) * (cover * 0.5f);
        var middle = new Vector2(width * 0.5f, height * 0.5f);
        var (tl, br) = (middle - half, middle + half);
        void Bar(int x0, int y0, int x1, int y1)
        {
            if (x1 <= x0 || y1 <= y0) return;
            if (backdrop is not { } picture)
            {
                _batch.Quad(_batch.White, new Vector2(x0, y0), new Vector2(x1, y0), new Vector2(x0, y1), new Vector2(x1, y1), Vector2.Zero, Vector2.One,
                    Microsoft.Xna.Framework.Color.Black);
                return;
            }
            _batch.SetClip(new XnaRectangle(x0, y0, x1 - x0, y1 - y0));
            _batch.Quad(picture.Texture, tl, new Vector2(br.X, tl.Y), new Vector2(tl.X, br.Y), br, picture.UvTl, picture.UvBr, BarShade);
        }
        Bar(0, 0, width, box.Top);
        Bar(0, box.Bottom, width, height);
        Bar(0, box.Top, box.Left, box.Bottom);
        Bar(box.Right, box.Top, width, box.Bottom);
        _batch.SetClip(null);
    }

    /// <summary>The backdrop beside the letterbox: dark enough that the game's own screen stands out.</summary>
    static readonly Microsoft.Xna.Framework.Color BarShade = new(70, 70, 80, 255);

    /// <summary>The first picture of the frame that fills most of the box: the screen's backdrop, if it has one.</summary>
    static (Texture2D Texture, Vector2 UvTl, Vector2 UvBr)? Backdrop(FrameQuads frame, XnaRectangle box)
    {
        var looks = frame.Looks;
        var vertices = frame.Vertices;
        var area = (long)box.Width * box.Height;
        for (var q = 0; q < looks.Length; q++)
        {
            var bounds = FrameQuads.Intersect(looks[q].Bounds, box);
            if ((long)bounds.Width * bounds.Height < area * 0.8) continue;
            var (first, last) = (vertices[q * 4].TextureCoordinate, vertices[q * 4 + 3].TextureCoordinate);
            return (looks[q].Texture, new Vector2(first.X, first.Y), new Vector2(last.X, last.Y));
        }
        return null;
    }

    public void Dispose() => _batch.Dispose();
}
