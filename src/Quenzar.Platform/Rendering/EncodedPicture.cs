using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;

namespace Quenzar.Platform.Rendering;

/// <summary>
/// A PNG or JPEG file as it came, with the size its header gives. Only the header is read here: the host decodes
/// the pixels when it first draws the picture, so a run that draws nothing never holds them.
/// </summary>
public sealed class EncodedPicture
{
    /// <summary>
    /// The largest side accepted. A remote picture fills part of a menu: anything larger is a mistake or a file
    /// meant to make the game hold hundreds of megabytes of pixels.
    /// </summary>
    public const int MaxSide = 2048;

    static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    EncodedPicture(byte[] bytes, int width, int height)
    {
        Bytes = bytes;
        Width = width;
        Height = height;
    }

    public byte[] Bytes { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The picture, or null and a short reason when the bytes are no PNG or JPEG of a sane size.</summary>
    public static bool TryRead(byte[] bytes, [NotNullWhen(true)] out EncodedPicture? picture, out string problem)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        picture = null;
        (int Width, int Height)? size;
        if (bytes.AsSpan().StartsWith(PngSignature)) size = PngSize(bytes, out problem);
        else if (bytes.Length >= 3 && bytes[0] == 0xFF && bytes[1] == 0xD8 && bytes[2] == 0xFF) size = JpegSize(bytes, out problem);
        else
        {
            problem = "not a PNG or JPEG picture";
            return false;
        }
        if (size is not var (width, height)) return false;
        if (width <= 0 || height <= 0 || width > MaxSide || height > MaxSide)
        {
            problem = $"a picture of {width} x {height} pixels; at most {MaxSide} a side is shown";
            return false;
        }
        picture = new EncodedPicture(bytes, width, height);
        return true;
    }

    /// <summary>The size in the IHDR chunk, which a PNG file must begin with.</summary>
    static (int, int)? PngSize(byte[] bytes, out string problem)
    {
        var header = bytes.AsSpan(PngSignature.Length);
        if (header.Length < 8 + 13 || BinaryPrimitives.ReadInt32BigEndian(header) != 13 || !header[4..8].SequenceEqual("IHDR"u8))
        {
            problem = "a PNG file without its header";
            return null;
        }
        problem = "";
        // A side past 2^31 reads as negative, which the check of the size refuses like any other.
        return (BinaryPrimitives.ReadInt32BigEndian(header[8..]), BinaryPrimitives.ReadInt32BigEndian(header[12..]));
    }

    /// <summary>The size in the first frame header (SOF0 to SOF15), past the segments before it.</summary>
    static (int, int)? JpegSize(byte[] bytes, out string problem)
    {
        var at = 2;
        while (true)
        {
            if (at >= bytes.Length || bytes[at] != 0xFF) break;
            // Any number of 0xFF fill bytes may stand before a marker.
            while (at < bytes.Length && bytes[at] == 0xFF) at++;
            if (at >= bytes.Length) break;
            var marker = bytes[at++];
            // Markers that stand alone, without a length.
            if (marker is 0x01 or (>= 0xD0 and <= 0xD7)) continue;
            // The image data or its end came before any frame header.
            if (marker is 0xD9 or 0xDA or 0xD8) break;
            if (at + 2 > bytes.Length) break;
            var length = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));
            if (length < 2 || at + length > bytes.Length) break;
            var isFrame = marker is >= 0xC0 and <= 0xCF && marker is not (0xC4 or 0xC8 or 0xCC);
            if (isFrame)
            {
                if (length < 8) break;
                problem = "";
                var height = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at + 3));
                var width = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at + 5));
                return (width, height);
            }
            at += length;
        }
        problem = "a JPEG file without a readable frame header";
        return null;
    }
}
