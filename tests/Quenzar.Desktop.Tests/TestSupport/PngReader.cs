/*
 * Turns a PNG file back into an RgbImage by walking its chunks for the size and the compressed
 * data, then inflating the rows and undoing their filter, with assertions on bit depth, colour
 * type and row filter.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Quenzar.Platform.Services;

namespace Quenzar.Desktop.Tests.TestSupport;

/// <summary>Reads back the PNG files the game writes (8-bit RGB, one IDAT, Sub-filtered rows), to check pixels.</summary>
public static class PngReader
{
    public static RgbImage Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        int width = 0, height = 0;
        using var idat = new MemoryStream();
        for (var at = 8; at < bytes.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                Assert.Equal(8, data[8]);
                Assert.Equal(2, data[9]);
            }
            else if (type == "IDAT") idat.Write(data);
            // A chunk is 4 bytes of length, 4 of type, the data and a 4-byte CRC, so an IHDR with
            // 13 data bytes moves on by 25.
            at += 12 + length;
        }
        idat.Position = 0;
        using var zlib = new ZLibStream(idat, CompressionMode.Decompress);
        var image = new RgbImage(width, height);
        var row = new byte[1 + image.Stride];
        for (var y = 0; y < height; y++)
        {
            zlib.ReadExactly(row);
            Assert.Equal(1, row[0]);
            for (var i = 0; i < image.Stride; i++)
            {
                var left = i >= 3 ? image.Pixels[y * image.Stride + i - 3] : 0;
                // Sub stores the difference from the same channel one pixel to the left, modulo
                // 256: a stored 10 after 250 gives 260, which the cast cuts to 4.
                image.Pixels[y * image.Stride + i] = (byte)(row[1 + i] + left);
            }
        }
        return image;
    }
}
