/*
 * Builds small PNG and JPEG byte arrays and feeds them to EncodedPicture.TryRead, which either
 * yields a picture with its size or gives a reason for refusing. The helpers assemble files from a
 * marker, segments and a frame header, or patch a real PNG, so a row in the two data tables can
 * break one thing at a time. The last test passes an accepted file on to a Sprite.
 */
using System.Buffers.Binary;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Services;

namespace Quenzar.Platform.Tests.Rendering;

/// <summary>The size read from a PNG or JPEG file's header, and the files turned away before anything decodes them.</summary>
public class EncodedPictureTests
{
    static byte[] Png(int width, int height) => PngEncoder.Encode(new RgbImage(width, height));

    /// <summary>A PNG whose header claims a size its few bytes could never hold.</summary>
    static byte[] PngClaiming(uint width, uint height)
    {
        // A PNG has 8 signature bytes, then a chunk length and a chunk type of 4 bytes each, so
        // the width sits at 16 and the height at 20, high byte first. The chunk's checksum is left
        // as it was, so the cases built here rely on TryRead not verifying it.
        var bytes = Png(1, 1);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    /// <summary>
    /// A segment's length counts its own two bytes but not the marker: a length of 16 makes 18
    /// bytes in all, 14 of them zero filling. A length below 2 cannot be built.
    /// </summary>
    static byte[] Segment(byte marker, int length) => [0xFF, marker, (byte)(length >> 8), (byte)length, .. new byte[length - 2]];

    /// <summary>
    /// The height comes before the width. The length of 11 is 2 for itself, 1 for the sample
    /// precision, 2 + 2 for the sides, 1 for the component count and 3 for the single component.
    /// </summary>
    static byte[] Frame(byte marker, int width, int height) =>
        [0xFF, marker, 0, 11, 8, (byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width, 1, 1, 0x11, 0];

    /// <summary>The start of a JPEG file: its start marker and then the given segments.</summary>
    static byte[] Jpeg(params byte[][] segments) => [0xFF, 0xD8, .. segments.SelectMany(s => s)];

    /// <summary>
    /// Width and height differ in every row, so reading them in the wrong order fails. A side of
    /// exactly MaxSide is still accepted.
    /// </summary>
    public static TheoryData<string, byte[], int, int> Readable => new()
    {
        { "a PNG", Png(300, 200), 300, 200 },
        { "a PNG at the largest side", PngClaiming(EncodedPicture.MaxSide, 1), EncodedPicture.MaxSide, 1 },
        { "a baseline JPEG past its APP0 and tables", Jpeg(Segment(0xE0, 16), Segment(0xDB, 67), Frame(0xC0, 640, 480)), 640, 480 },
        // The Huffman table's marker sits among the frame markers but holds no size.
        { "a progressive JPEG past a Huffman table and fill bytes", Jpeg(Segment(0xC4, 31), [0xFF, 0xFF], Frame(0xC2, 17, 1000)), 17, 1000 },
    };

    [Theory]
    [MemberData(nameof(Readable))]
    public void The_size_comes_from_the_header(string file, byte[] bytes, int width, int height)
    {
        Assert.True(EncodedPicture.TryRead(bytes, out var picture, out var problem), $"{file}: {problem}");
        Assert.Equal((width, height), (picture.Width, picture.Height));
        // The picture holds the caller's array and not a copy, so a later write to the array would
        // change the picture too.
        Assert.Same(bytes, picture.Bytes);
    }

    /// <summary>
    /// Where a file is cut decides the reason. Six bytes do not complete the 8-byte PNG signature,
    /// so the format is not recognised; twenty do, but stop before the height. The JPEG frame cut
    /// to 7 bytes ends before its width. Image data (0xDA) ends the search even though a good frame
    /// follows it.
    /// </summary>
    public static TheoryData<string, byte[], string> Refused => new()
    {
        { "nothing", [], "not a PNG or JPEG picture" },
        { "a web page", "<html><body>moved</body></html>"u8.ToArray(), "not a PNG or JPEG picture" },
        { "a PNG cut off in its signature", Png(4, 4)[..6], "not a PNG or JPEG picture" },
        { "a PNG cut off in its header", Png(4, 4)[..20], "a PNG file without its header" },
        { "a PNG that opens with another chunk", [.. Png(4, 4)[..12], .. "tEXt"u8, .. Png(4, 4)[16..]], "a PNG file without its header" },
        { "a PNG too wide", PngClaiming(EncodedPicture.MaxSide + 1, 10), "a picture of 2049 x 10 pixels; at most 2048 a side is shown" },
        { "a PNG of no width", PngClaiming(0, 10), "a picture of 0 x 10 pixels; at most 2048 a side is shown" },
        { "a JPEG too tall", Jpeg(Frame(0xC0, 100, 3000)), "a picture of 100 x 3000 pixels; at most 2048 a side is shown" },
        { "a JPEG whose image data comes before its size", Jpeg(Segment(0xE0, 16), [0xFF, 0xDA, 0, 2], Frame(0xC0, 8, 8)), "a JPEG file without a readable frame header" },
        { "a JPEG whose segment runs past the end", Jpeg(Segment(0xE0, 16)[..10]), "a JPEG file without a readable frame header" },
        { "a JPEG with bytes between its segments", Jpeg(Segment(0xE0, 16), [0x00, 0x12], Frame(0xC0, 8, 8)), "a JPEG file without a readable frame header" },
        { "a JPEG cut off in its frame header", Jpeg(Frame(0xC0, 8, 8)[..7]), "a JPEG file without a readable frame header" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Files_that_are_no_picture_of_a_sane_size_are_refused_with_the_reason(string file, byte[] bytes, string reason)
    {
        Assert.False(EncodedPicture.TryRead(bytes, out var picture, out var problem), file);
        Assert.Null(picture);
        // Only part of the message is compared, so wording around the reason may change without
        // failing the rows.
        Assert.Contains(reason, problem);
    }

    [Fact]
    public void A_sprite_of_a_file_has_the_file_s_size_and_leaves_its_pixels_to_the_host()
    {
        Assert.True(EncodedPicture.TryRead(Png(30, 20), out var file, out _));
        var sprite = new Sprite("news", file);

        Assert.Same(file, sprite.Encoded);
        Assert.Equal((30, 20), (sprite.Width, sprite.Height));
        Assert.Empty(sprite.Pixels);
        // Nothing was given up: a host decodes the file whenever it needs a texture.
        Assert.False(sprite.PixelsReleased);
    }
}
