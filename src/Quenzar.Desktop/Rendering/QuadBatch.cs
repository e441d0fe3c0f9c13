using System.Numerics;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRect = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Quenzar.Desktop.Rendering;

/// <summary>
/// Records a frame's textured quads, given in reference-screen pixels (origin top left, y down), into a
/// <see cref="FrameQuads"/> in the target's own pixels: the window's letterbox in play, the reference size for
/// screenshots. Corners are transformed here, so rotated, mirrored and sliced pictures need nothing from
/// SpriteBatch. Glyph quads from FontStashSharp arrive through <see cref="IFontStashRenderer2"/> and go through
/// <see cref="TextMatrix"/>. A record is then drawn whole, or only inside some rects of the target, in as few
/// calls as the texture, sampler and clip allow. Nothing is allocated per frame.
/// </summary>
sealed class QuadBatch : IFontStashRenderer2, IDisposable
{
    const int MaxQuads = 4096;

    readonly GraphicsDevice _device;
    readonly BasicEffect _effect;
    readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxQuads * 4];
    readonly short[] _indices = new short[MaxQuads * 6];
    // Every draw is clipped, to the whole target when nothing smaller: the device keeps the last scissor rect
    // set, and a clear may turn the test on behind the state it reports.
    readonly RasterizerState _clip = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly RasterizerState _noClip = new() { CullMode = CullMode.None, ScissorTestEnable = false };
    XnaRect _whole;
    FrameQuads? _frame;
    bool _wrap;
    XnaRect? _scissor;
    // From the coordinates quads are given in to the target's pixels.
    Vector2 _scale = Vector2.One;
    Vector2 _offset;
    int _quads;

    public QuadBatch(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            LightingEnabled = false,
            World = Microsoft.Xna.Framework.Matrix.Identity,
            View = Microsoft.Xna.Framework.Matrix.Identity,
        };
        for (int q = 0, v = 0, i = 0; q < MaxQuads; q++, v += 4, i += 6)
        {
            _indices[i] = (short)v;
            _indices[i + 1] = (short)(v + 1);
            _indices[i + 2] = (short)(v + 2);
            _indices[i + 3] = (short)(v + 1);
            _indices[i + 4] = (short)(v + 3);
            _indices[i + 5] = (short)(v + 2);
        }
        White = new Texture2D(device, 1, 1) { Tag = TextureCache.Opaque };
        White.SetData([XnaColor.White]);
    }

    /// <summary>A white pixel, for plain coloured rects and particles without a picture.</summary>
    public Texture2D White { get; }

    public GraphicsDevice GraphicsDevice => _device;

    /// <summary>From text layout space (pixels of the raster size, y down) to the screen, for glyph quads.</summary>
    public Matrix3x2 TextMatrix { get; set; } = Matrix3x2.Identity;

    /// <summary>
    /// The quads that follow go into <paramref name="frame"/>, given in reference pixels that <paramref name="box"/>
    /// of the target shows; with <paramref name="pixels"/> they are given in the target's own pixels instead.
    /// </summary>
    public void BeginRecord(FrameQuads frame, XnaRect box, bool pixels = false)
    {
        _frame = frame;
        _scale = pixels ? Vector2.One : new Vector2(box.Width / (float)ReferenceScreen.Width, box.Height / (float)ReferenceScreen.Height);
        _offset = pixels ? Vector2.Zero : new Vector2(box.X, box.Y);
        _wrap = false;
        _scissor = null;
    }

    /// <summary>Sampler for the quads that follow: wrapping for scrolled pictures, clamped otherwise.</summary>
    public void SetSampler(bool wrap) => _wrap = wrap;

    /// <summary>Clips what follows to a rect of the reference screen, or not at all.</summary>
    public void SetClip(XnaRect? scissor) => _scissor = scissor is { } rect ? ToTarget(rect) : null;

    /// <summary>A quad by its corners: top left, top right, bottom left, bottom right of the picture.</summary>
    public void Quad(Texture2D texture, Vector2 tl, Vector2 tr, Vector2 bl, Vector2 br,
        Vector2 uvTl, Vector2 uvBr, XnaColor color)
    {
        var v = Frame.NextCorners;
        v[0] = Vertex(tl, color, uvTl);
        v[1] = Vertex(tr, color, new Vector2(uvBr.X, uvTl.Y));
        v[2] = Vertex(bl, color, new Vector2(uvTl.X, uvBr.Y));
        v[3] = Vertex(br, color, uvBr);
        Add(texture, color.A == 255);
    }

    /// <summary>A rect of a local frame (min and max corners, y up) drawn through a matrix to the screen.</summary>
    public void Rect(Texture2D texture, in Matrix3x2 toScreen, Vector2 min, Vector2 max, Vector2 uvTl, Vector2 uvBr, XnaColor color) =>
        Quad(texture,
            Vector2.Transform(new Vector2(min.X, max.Y), toScreen), Vector2.Transform(max, toScreen),
            Vector2.Transform(min, toScreen), Vector2.Transform(new Vector2(max.X, min.Y), toScreen),
            uvTl, uvBr, color);

    /// <summary>A triangle, as a quad with two corners in one place (radial fills).</summary>
    public void Triangle(Texture2D texture, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, XnaColor color)
    {
        var v = Frame.NextCorners;
        v[0] = Vertex(a, color, uvA);
        v[1] = Vertex(b, color, uvB);
        v[2] = v[0];
        v[3] = Vertex(c, color, uvC);
        Add(texture, color.A == 255);
    }

    void IFontStashRenderer2.DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        var v = Frame.NextCorners;
        v[0] = Glyph(topLeft);
        v[1] = Glyph(topRight);
        v[2] = Glyph(bottomLeft);
        v[3] = Glyph(bottomRight);
        Add(texture, opaqueColour: false);
    }

    FrameQuads Frame => _frame ?? throw new InvalidOperationException("Quads are recorded between BeginRecord and the frame's drawing.");

    void Add(Texture2D texture, bool opaqueColour) =>
        Frame.Add(texture, _wrap, _scissor, opaqueColour && ReferenceEquals(texture.Tag, TextureCache.Opaque));

    VertexPositionColorTexture Vertex(Vector2 p, XnaColor color, Vector2 uv) =>
        new(new XnaVector3(p.X * _scale.X + _offset.X, p.Y * _scale.Y + _offset.Y, 0), color, new XnaVector2(uv.X, uv.Y));

    VertexPositionColorTexture Glyph(in VertexPositionColorTexture vertex)
    {
        var p = Vector2.Transform(new Vector2(vertex.Position.X, vertex.Position.Y), TextMatrix);
        return new VertexPositionColorTexture(new XnaVector3(p.X * _scale.X + _offset.X, p.Y * _scale.Y + _offset.Y, 0), vertex.Color, vertex.TextureCoordinate);
    }

    /// <summary>A clip given in the coordinates quads are given in, in the target's own pixels.</summary>
    XnaRect ToTarget(XnaRect rect)
    {
        var left = (int)MathF.Floor(_offset.X + rect.Left * _scale.X);
        var top = (int)MathF.Floor(_offset.Y + rect.Top * _scale.Y);
        var right = (int)MathF.Ceiling(_offset.X + rect.Right * _scale.X);
        var bottom = (int)MathF.Ceiling(_offset.Y + rect.Bottom * _scale.Y);
        return new XnaRect(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    /// <summary>
    /// Draws a record into the current render target, the whole of it (<paramref name="parts"/> null: cleared,
    /// then every quad) or only inside each of <paramref name="parts"/>: each is filled with the background and
    /// the quads that touch it are drawn clipped to it, so the rest of the target keeps what it shows.
    /// </summary>
    public void Draw(FrameQuads frame, IReadOnlyList<XnaRect>? parts = null)
    {
        _frame = null;
        var whole = _whole = new XnaRect(0, 0, frame.Width, frame.Height);
        _device.Viewport = new Viewport(whole);
        _effect.Projection = Microsoft.Xna.Framework.Matrix.CreateOrthographicOffCenter(0, frame.Width, frame.Height, 0, 0, 1);
        _device.DepthStencilState = DepthStencilState.None;
        if (parts is null)
        {
            _device.RasterizerState = _noClip;
            _device.ScissorRectangle = whole;
            _device.Clear(frame.Background);
            DrawInside(frame, whole, clipped: false);
            return;
        }
        foreach (var part in parts)
        {
            var area = FrameQuads.Intersect(part, whole);
            if (area.Width <= 0 || area.Height <= 0) continue;
            Fill(area, frame.Background);
            DrawInside(frame, area, clipped: true);
        }
    }

    void Fill(XnaRect area, XnaColor colour)
    {
        _vertices[0] = new VertexPositionColorTexture(new XnaVector3(area.Left, area.Top, 0), colour, XnaVector2.Zero);
        _vertices[1] = new VertexPositionColorTexture(new XnaVector3(area.Right, area.Top, 0), colour, XnaVector2.Zero);
        _vertices[2] = new VertexPositionColorTexture(new XnaVector3(area.Left, area.Bottom, 0), colour, XnaVector2.Zero);
        _vertices[3] = new VertexPositionColorTexture(new XnaVector3(area.Right, area.Bottom, 0), colour, XnaVector2.Zero);
        _quads = 1;
        Submit(White, wrap: false, area, opaque: true);
    }

    /// <summary>The quads that touch <paramref name="area"/>, in order, batched while texture, sampler, clip and blending allow.</summary>
    void DrawInside(FrameQuads frame, XnaRect area, bool clipped)
    {
        var looks = frame.Looks;
        var vertices = frame.Vertices;
        Texture2D? texture = null;
        var wrap = false;
        XnaRect? scissor = null;
        var opaque = true;
        for (var q = 0; q < looks.Length; q++)
        {
            ref readonly var look = ref looks[q];
            if (!look.Bounds.Intersects(area)) continue;
            XnaRect? clip = clipped ? FrameQuads.Intersect(look.Clip ?? area, area) : look.Clip;
            if (clip is { } c && (c.Width <= 0 || c.Height <= 0)) continue;
            if (_quads > 0 && (!ReferenceEquals(look.Texture, texture) || look.Wrap != wrap || clip != scissor || _quads == MaxQuads))
            {
                Submit(texture!, wrap, scissor, opaque);
                opaque = true;
            }
            texture = look.Texture;
            wrap = look.Wrap;
            scissor = clip;
            opaque &= look.Opaque;
            vertices.Slice(q * 4, 4).CopyTo(_vertices.AsSpan(_quads * 4, 4));
            _quads++;
        }
        if (_quads > 0) Submit(texture!, wrap, scissor, opaque);
    }

    void Submit(Texture2D texture, bool wrap, XnaRect? scissor, bool opaque)
    {
        _device.BlendState = opaque ? BlendState.Opaque : BlendState.AlphaBlend;
        _device.RasterizerState = scissor is null ? _noClip : _clip;
        _device.ScissorRectangle = scissor ?? _whole;
        _effect.Texture = texture;
        _effect.CurrentTechnique.Passes[0].Apply();
        _device.SamplerStates[0] = wrap ? SamplerState.LinearWrap : SamplerState.LinearClamp;
        _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _quads * 4, _indices, 0, _quads * 2);
        _quads = 0;
    }

    public void Dispose()
    {
        _effect.Dispose();
        White.Dispose();
        _clip.Dispose();
    }
}
