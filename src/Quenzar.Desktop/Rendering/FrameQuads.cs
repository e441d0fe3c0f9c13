using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRect = Microsoft.Xna.Framework.Rectangle;

namespace Quenzar.Desktop.Rendering;

/// <summary>
/// Everything one frame draws, in order: the colour the target is cleared to, then every quad in the target's
/// own pixels with the texture, sampler and clip it is drawn with and the box of pixels it can touch. Kept from
/// frame to frame, two of them tell which parts of the screen changed (<see cref="Damage"/>), and a part can be
/// drawn again from the record alone. The arrays grow to the busiest frame and are then reused.
/// </summary>
sealed class FrameQuads
{
    VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[1024 * 4];
    QuadLook[] _looks = new QuadLook[1024];

    /// <summary>The target's size in pixels.</summary>
    public int Width { get; private set; }
    public int Height { get; private set; }
    /// <summary>What the target is cleared to before the first quad.</summary>
    public XnaColor Background { get; private set; }
    public int Count { get; private set; }

    public ReadOnlySpan<VertexPositionColorTexture> Vertices => _vertices.AsSpan(0, Count * 4);
    public ReadOnlySpan<QuadLook> Looks => _looks.AsSpan(0, Count);

    public void Begin(int width, int height, XnaColor background)
    {
        Width = width;
        Height = height;
        Background = background;
        Count = 0;
    }

    /// <summary>Adds a quad whose four corners (in target pixels) are already in <see cref="NextCorners"/>.</summary>
    public void Add(Texture2D texture, bool wrap, XnaRect? clip, bool opaque)
    {
        var corners = _vertices.AsSpan(Count * 4, 4);
        var minX = MathF.Min(MathF.Min(corners[0].Position.X, corners[1].Position.X), MathF.Min(corners[2].Position.X, corners[3].Position.X));
        var maxX = MathF.Max(MathF.Max(corners[0].Position.X, corners[1].Position.X), MathF.Max(corners[2].Position.X, corners[3].Position.X));
        var minY = MathF.Min(MathF.Min(corners[0].Position.Y, corners[1].Position.Y), MathF.Min(corners[2].Position.Y, corners[3].Position.Y));
        var maxY = MathF.Max(MathF.Max(corners[0].Position.Y, corners[1].Position.Y), MathF.Max(corners[2].Position.Y, corners[3].Position.Y));
        // A pixel is drawn when its centre lies inside: a pixel's margin on each side is more than enough.
        var target = clip ?? new XnaRect(0, 0, Width, Height);
        var finite = float.IsFinite(minX) && float.IsFinite(minY) && float.IsFinite(maxX) && float.IsFinite(maxY);
        var bounds = finite ? Intersect(PixelBox(minX - 1, minY - 1, maxX + 1, maxY + 1), target) : target;
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(corners));
        hash.Add(texture);
        hash.Add(wrap);
        hash.Add(clip);
        hash.Add(opaque);
        _looks[Count] = new QuadLook(texture, wrap, clip, opaque, bounds, hash.ToHashCode());
        Count++;
    }

    /// <summary>The four vertices the next <see cref="Add"/> takes, to be filled in place.</summary>
    public Span<VertexPositionColorTexture> NextCorners
    {
        get
        {
            if ((Count + 1) * 4 > _vertices.Length)
            {
                Array.Resize(ref _vertices, _vertices.Length * 2);
                Array.Resize(ref _looks, _looks.Length * 2);
            }
            return _vertices.AsSpan(Count * 4, 4);
        }
    }

    /// <summary>Whether quad <paramref name="i"/> here and quad <paramref name="j"/> there put the same pixels in the same places.</summary>
    public bool SameQuad(int i, FrameQuads other, int j)
    {
        ref readonly var a = ref _looks[i];
        ref readonly var b = ref other._looks[j];
        return a.Hash == b.Hash && ReferenceEquals(a.Texture, b.Texture) && a.Wrap == b.Wrap && a.Clip == b.Clip && a.Opaque == b.Opaque &&
               MemoryMarshal.AsBytes(_vertices.AsSpan(i * 4, 4)).SequenceEqual(MemoryMarshal.AsBytes(other._vertices.AsSpan(j * 4, 4)));
    }

    static XnaRect PixelBox(float left, float top, float right, float bottom)
    {
        // Far outside the target is as good as just outside it, and stays clear of integer overflow.
        var x = (int)MathF.Floor(Math.Clamp(left, -1e6f, 1e6f));
        var y = (int)MathF.Floor(Math.Clamp(top, -1e6f, 1e6f));
        var r = (int)MathF.Ceiling(Math.Clamp(right, -1e6f, 1e6f));
        var b = (int)MathF.Ceiling(Math.Clamp(bottom, -1e6f, 1e6f));
        return new XnaRect(x, y, Math.Max(0, r - x), Math.Max(0, b - y));
    }

    public static XnaRect Intersect(XnaRect a, XnaRect b)
    {
        var left = Math.Max(a.Left, b.Left);
        var top = Math.Max(a.Top, b.Top);
        var right = Math.Min(a.Right, b.Right);
        var bottom = Math.Min(a.Bottom, b.Bottom);
        return right > left && bottom > top ? new XnaRect(left, top, right - left, bottom - top) : XnaRect.Empty;
    }
}

/// <summary>How one recorded quad is drawn, and the pixels it can touch (empty when it touches none).</summary>
readonly record struct QuadLook(Texture2D Texture, bool Wrap, XnaRect? Clip, bool Opaque, XnaRect Bounds, int Hash);
