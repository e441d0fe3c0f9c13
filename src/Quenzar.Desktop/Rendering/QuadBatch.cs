using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRect = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Quenzar.Desktop.Rendering;

/// <summary>
/// Collects textured quads in reference-screen pixels (origin top left, y down) and draws them in as few calls
/// as the texture, sampler and clip allow, into whatever viewport the frame is drawn at: the window's own size
/// in play, the reference size for screenshots. Corners are transformed here, so rotated, mirrored and sliced
/// pictures need nothing from SpriteBatch. Glyph quads from FontStashSharp arrive through
/// <see cref="IFontStashRenderer2"/> and go through <see cref="TextMatrix"/>. Nothing is allocated per frame.
/// </summary>
/// <remarks>
/// A frame can also be walked without drawing (<see cref="BeginFingerprint"/>): every quad, texture, sampler and
/// clip then goes into a hash instead of to the device, so the window can tell a frame that would look exactly
/// like the last one and not draw it at all.
/// </remarks>
sealed class QuadBatch : IFontStashRenderer2, IDisposable
{
    const int MaxQuads = 4096;

    readonly GraphicsDevice _device;
    readonly BasicEffect _effect;
    readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxQuads * 4];
    readonly short[] _indices = new short[MaxQuads * 6];
    readonly RasterizerState _noClip = new() { CullMode = CullMode.None, ScissorTestEnable = false };
    readonly RasterizerState _clip = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    int _quads;
    Texture2D? _texture;
    // Every quad of the batch in full colour: with an opaque texture the batch is drawn without blending.
    bool _opaqueColours = true;
    SamplerState _sampler = SamplerState.LinearClamp;
    XnaRect? _scissor;
    Viewport _viewport;
    readonly Microsoft.Xna.Framework.Matrix _reference;
    bool _fingerprinting;
    HashCode _fingerprint;

    public QuadBatch(GraphicsDevice device, int width, int height)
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
        _reference = Microsoft.Xna.Framework.Matrix.CreateOrthographicOffCenter(0, width, height, 0, 0, 1);
        _effect.Projection = _reference;
        for (int q = 0, v = 0, i = 0; q < MaxQuads; q++, v += 4, i += 6)
        {
            _indices[i] = (short)v;
            _indices[i + 1] = (short)(v + 1);
            _indices[i + 2] = (short)(v + 2);
            _indices[i + 3] = (short)(v + 1);
            _indices[i + 4] = (short)(v + 3);
            _indices[i + 5] = (short)(v + 2);
        }
        White = new Texture2D(device, 1, 1);
        White.SetData([XnaColor.White]);
    }

    /// <summary>A white pixel, for plain coloured rects and particles without a picture.</summary>
    public Texture2D White { get; }

    public GraphicsDevice GraphicsDevice => _device;

    /// <summary>From text layout space (pixels of the raster size, y down) to the screen, for glyph quads.</summary>
    public Matrix3x2 TextMatrix { get; set; } = Matrix3x2.Identity;

    /// <summary>Sampler for the quads that follow: wrapping for scrolled pictures, clamped otherwise.</summary>
    public void SetSampler(bool wrap)
    {
        var sampler = wrap ? SamplerState.LinearWrap : SamplerState.LinearClamp;
        if (sampler == _sampler) return;
        Flush();
        _sampler = sampler;
    }

    /// <summary>Clips what follows to a rect of the screen, or not at all.</summary>
    public void SetClip(XnaRect? scissor)
    {
        if (scissor == _scissor) return;
        Flush();
        _scissor = scissor;
    }

    /// <summary>A quad by its corners: top left, top right, bottom left, bottom right of the picture.</summary>
    public void Quad(Texture2D texture, Vector2 tl, Vector2 tr, Vector2 bl, Vector2 br,
        Vector2 uvTl, Vector2 uvBr, XnaColor color)
    {
        Prepare(texture);
        _opaqueColours &= color.A == 255;
        var v = _quads * 4;
        _vertices[v] = new VertexPositionColorTexture(new XnaVector3(tl.X, tl.Y, 0), color, new XnaVector2(uvTl.X, uvTl.Y));
        _vertices[v + 1] = new VertexPositionColorTexture(new XnaVector3(tr.X, tr.Y, 0), color, new XnaVector2(uvBr.X, uvTl.Y));
        _vertices[v + 2] = new VertexPositionColorTexture(new XnaVector3(bl.X, bl.Y, 0), color, new XnaVector2(uvTl.X, uvBr.Y));
        _vertices[v + 3] = new VertexPositionColorTexture(new XnaVector3(br.X, br.Y, 0), color, new XnaVector2(uvBr.X, uvBr.Y));
        _quads++;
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
        Prepare(texture);
        _opaqueColours &= color.A == 255;
        var v = _quads * 4;
        _vertices[v] = new VertexPositionColorTexture(new XnaVector3(a.X, a.Y, 0), color, new XnaVector2(uvA.X, uvA.Y));
        _vertices[v + 1] = new VertexPositionColorTexture(new XnaVector3(b.X, b.Y, 0), color, new XnaVector2(uvB.X, uvB.Y));
        _vertices[v + 2] = _vertices[v];
        _vertices[v + 3] = new VertexPositionColorTexture(new XnaVector3(c.X, c.Y, 0), color, new XnaVector2(uvC.X, uvC.Y));
        _quads++;
    }

    void IFontStashRenderer2.DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        Prepare(texture);
        var v = _quads * 4;
        _vertices[v] = Transformed(topLeft);
        _vertices[v + 1] = Transformed(topRight);
        _vertices[v + 2] = Transformed(bottomLeft);
        _vertices[v + 3] = Transformed(bottomRight);
        _quads++;
    }

    VertexPositionColorTexture Transformed(in VertexPositionColorTexture vertex)
    {
        var p = Vector2.Transform(new Vector2(vertex.Position.X, vertex.Position.Y), TextMatrix);
        return new VertexPositionColorTexture(new XnaVector3(p.X, p.Y, 0), vertex.Color, vertex.TextureCoordinate);
    }

    void Prepare(Texture2D texture)
    {
        if (!ReferenceEquals(texture, _texture) || _quads == MaxQuads)
        {
            Flush();
            _texture = texture;
        }
    }

    /// <summary>
    /// The quads that follow are drawn into this part of the render target, which shows the whole reference
    /// screen; with <paramref name="pixels"/> they are given in the viewport's own pixels instead.
    /// </summary>
    public void BeginDraw(Viewport viewport, bool pixels = false)
    {
        _fingerprinting = false;
        _viewport = viewport;
        _effect.Projection = pixels
            ? Microsoft.Xna.Framework.Matrix.CreateOrthographicOffCenter(0, viewport.Width, viewport.Height, 0, 0, 1)
            : _reference;
    }

    /// <summary>Something that changes the picture without a quad of its own, such as the colour the target is cleared to.</summary>
    public void Fingerprint(Platform.Rendering.Color color)
    {
        if (_fingerprinting) _fingerprint.Add(color);
    }

    /// <summary>The quads that follow are hashed, not drawn, until <see cref="EndFingerprint"/>.</summary>
    public void BeginFingerprint(Viewport viewport)
    {
        _fingerprinting = true;
        _viewport = viewport;
        _fingerprint = new HashCode();
        _fingerprint.Add(viewport.Bounds);
    }

    /// <summary>The hash of everything since <see cref="BeginFingerprint"/>: equal hashes, equal pictures.</summary>
    public int EndFingerprint()
    {
        Flush();
        _fingerprinting = false;
        return _fingerprint.ToHashCode();
    }

    public void Flush()
    {
        if (_quads == 0 || _texture is null) return;
        if (_fingerprinting)
        {
            _fingerprint.Add(RuntimeHelpers.GetHashCode(_texture));
            _fingerprint.Add(_sampler == SamplerState.LinearWrap);
            _fingerprint.Add(_scissor);
            _fingerprint.AddBytes(MemoryMarshal.AsBytes(_vertices.AsSpan(0, _quads * 4)));
            _quads = 0;
            _opaqueColours = true;
            return;
        }
        _device.BlendState = _opaqueColours && ReferenceEquals(_texture.Tag, TextureCache.Opaque) ? BlendState.Opaque : BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        if (_scissor is { } rect)
        {
            _device.RasterizerState = _clip;
            _device.ScissorRectangle = ToViewport(rect);
        }
        else _device.RasterizerState = _noClip;
        _effect.Texture = _texture;
        _effect.CurrentTechnique.Passes[0].Apply();
        _device.SamplerStates[0] = _sampler;
        _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _quads * 4, _indices, 0, _quads * 2);
        _quads = 0;
        _opaqueColours = true;
    }

    /// <summary>A clip given in reference pixels, in the render target's own pixels.</summary>
    XnaRect ToViewport(XnaRect rect)
    {
        var sx = _viewport.Width / (float)ReferenceScreen.Width;
        var sy = _viewport.Height / (float)ReferenceScreen.Height;
        var left = (int)MathF.Floor(_viewport.X + rect.Left * sx);
        var top = (int)MathF.Floor(_viewport.Y + rect.Top * sy);
        var right = (int)MathF.Ceiling(_viewport.X + rect.Right * sx);
        var bottom = (int)MathF.Ceiling(_viewport.Y + rect.Bottom * sy);
        return new XnaRect(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    public void Dispose()
    {
        _effect.Dispose();
        White.Dispose();
        _noClip.Dispose();
        _clip.Dispose();
    }
}
