using System.Buffers.Binary;
using System.IO.Compression;

namespace Quenzar.Platform.Services;

/// <summary>
/// Writes an <see cref="RgbImage"/> as a PNG file: 8-bit truecolour, not interlaced, one IDAT chunk.
/// Every row uses the Sub filter (each byte minus the one a pixel to its left), which turns the flat
/// areas and horizontal gradients of our screens into runs of zeros that deflate packs well.
/// </summary>
public static class PngEncoder
{
    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    const byte ColourTypeTruecolour = 2;
    const byte FilterSub = 1;

    public static byte[] Encode(RgbImage image)
    {
        using var output = new MemoryStream();
        Encode(image, output);
        return output.ToArray();
    }

    public static void Encode(RgbImage image, Stream output)
    {
        ArgumentNullException.ThrowIfNull(image);
        output.Write(Signature);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], image.Height);
        header[8] = 8; // bits per sample
        header[9] = ColourTypeTruecolour;
        header[10] = 0; // deflate
        header[11] = 0; // adaptive filtering, one filter byte per row
        header[12] = 0; // not interlaced
        WriteChunk(output, "IHDR"u8, header);

        using var compressed = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
        {
            int stride = image.Stride;
            var row = new byte[1 + stride];
            row[0] = FilterSub;
            var pixels = image.Pixels;
            for (int y = 0, start = 0; y < image.Height; y++, start += stride)
            {
                for (int i = 0; i < RgbImage.BytesPerPixel; i++) row[1 + i] = pixels[start + i];
                for (int i = RgbImage.BytesPerPixel; i < stride; i++)
                    row[1 + i] = (byte)(pixels[start + i] - pixels[start + i - RgbImage.BytesPerPixel]);
                zlib.Write(row);
            }
        }
        WriteChunk(output, "IDAT"u8, compressed.GetBuffer().AsSpan(0, (int)compressed.Length));
        WriteChunk(output, "IEND"u8, []);
    }

    static void WriteChunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        output.Write(type);
        output.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.Append(Crc32.Compute(type), data));
        output.Write(word);
    }
}
