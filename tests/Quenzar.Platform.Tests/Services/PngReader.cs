/*
 * Turns PNG bytes back into an image in three stages: the file is split into checked chunks, the
 * image data is joined and inflated, and the row filters are undone. Tests can also call the first
 * two stages alone to look at the stored bytes. Malformed input fails the running test through an
 * assertion or throws; nothing is repaired.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Quenzar.Platform.Services;

namespace Quenzar.Platform.Tests.Services;

/// <summary>
/// A small PNG reader for checking the encoder: it verifies the signature and every chunk's CRC and
/// undoes all five row filters, but reads only 8-bit truecolour without interlacing.
/// </summary>
internal static class PngReader
{
    static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public sealed record Chunk(string Type, byte[] Data);

    public static List<Chunk> ReadChunks(byte[] png)
    {
        Assert.Equal(Signature, png[..8]);
        var chunks = new List<Chunk>();
        int offset = 8;
        while (offset < png.Length)
        {
            // A chunk is a four-byte length, a four-byte type, the data and a four-byte CRC. The
            // length counts the data alone, hence the 12 added when moving on, and the CRC covers
            // type and data but not the length.
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(offset));
            var typeAndData = png.AsSpan(offset + 4, 4 + length);
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(offset + 8 + length));
            Assert.Equal(crc, Crc32.Compute(typeAndData));
            chunks.Add(new Chunk(Encoding.ASCII.GetString(typeAndData[..4]), typeAndData[4..].ToArray()));
            offset += 12 + length;
        }
        Assert.Equal(png.Length, offset);
        return chunks;
    }

    /// <summary>The filtered rows exactly as stored: the inflated contents of all IDAT chunks together.</summary>
    public static byte[] InflateImageData(List<Chunk> chunks)
    {
        using var compressed = new MemoryStream();
        foreach (var chunk in chunks)
            if (chunk.Type == "IDAT") compressed.Write(chunk.Data);
        // Back to the start, since the inflater reads from the current position. The chunks were
        // joined first because together they form one zlib stream, which may be cut at any byte.
        compressed.Position = 0;
        using var zlib = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        zlib.CopyTo(raw);
        return raw.ToArray();
    }

    public static RgbImage Decode(byte[] png)
    {
        var chunks = ReadChunks(png);
        Assert.Equal("IHDR", chunks[0].Type);
        Assert.Equal("IEND", chunks[^1].Type);
        var header = chunks[0].Data;
        int width = BinaryPrimitives.ReadInt32BigEndian(header);
        int height = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4));
        Assert.Equal(new byte[] { 8, 2, 0, 0, 0 }, header[8..]);

        var data = InflateImageData(chunks);
        int stride = width * 3;
        // Each row stores one filter byte ahead of its pixels.
        Assert.Equal(height * (1 + stride), data.Length);
        var pixels = new byte[height * stride];
        for (int y = 0; y < height; y++)
        {
            byte filter = data[y * (1 + stride)];
            for (int i = 0; i < stride; i++)
            {
                int x = data[y * (1 + stride) + 1 + i];
                // The neighbours are the same colour byte of the pixel to the left (a), above (b)
                // and above left (c), taken from pixels already restored. Those outside the image
                // count as 0.
                int a = i >= 3 ? pixels[y * stride + i - 3] : 0;
                int b = y > 0 ? pixels[(y - 1) * stride + i] : 0;
                int c = i >= 3 && y > 0 ? pixels[(y - 1) * stride + i - 3] : 0;
                // The cast keeps the low eight bits, which undoes the encoder's wrap: 251 + 10 =
                // 261 becomes 5.
                pixels[y * stride + i] = (byte)(filter switch
                {
                    0 => x,
                    1 => x + a,
                    2 => x + b,
                    3 => x + (a + b) / 2,
                    4 => x + Paeth(a, b, c),
                    _ => throw new InvalidDataException($"filter type {filter}"),
                });
            }
        }
        return new RgbImage(width, height, pixels);
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For 10, 20 and 15
    /// the estimate is 15, so c wins.
    /// </summary>
    static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
