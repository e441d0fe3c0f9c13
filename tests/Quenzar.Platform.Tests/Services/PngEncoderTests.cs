/*
 * Checks the PNG encoder, its CRC-32 and the image type they work on. Random images go through the
 * encoder and back through the test reader, which is separate code; since a round trip could hide
 * a shared mistake, other tests compare exact bytes and known checksums.
 */
using Quenzar.Platform.Services;

namespace Quenzar.Platform.Tests.Services;

public sealed class PngEncoderTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(17, 5)]
    [InlineData(300, 200)]
    public void Encoded_pixels_decode_back_unchanged(int width, int height)
    {
        var image = new RgbImage(width, height);
        // The seed comes from the size, 17 by 5 giving 17005, so a failing case repeats with the
        // same pixels.
        new Random(width * 1000 + height).NextBytes(image.Pixels);

        var decoded = PngReader.Decode(PngEncoder.Encode(image));

        Assert.Equal(width, decoded.Width);
        Assert.Equal(height, decoded.Height);
        Assert.Equal(image.Pixels, decoded.Pixels);
    }

    [Fact]
    public void The_file_has_the_header_chunk_sub_filtered_rows_and_the_end_chunk()
    {
        // The second pixel is darker than the first, so the Sub filter has to wrap below zero.
        var image = new RgbImage(2, 2, [
            10, 200, 30, 5, 210, 30,
            255, 0, 1, 0, 255, 1,
        ]);

        var png = PngEncoder.Encode(image);
        var chunks = PngReader.ReadChunks(png);

        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        Assert.Equal(new byte[] { 0, 0, 0, 2, 0, 0, 0, 2, 8, 2, 0, 0, 0 }, chunks[0].Data);
        // Each row starts with filter type 1, then holds differences to the pixel on the left,
        // modulo 256: 5 - 10 becomes 251, and 0 - 255 becomes 1.
        Assert.Equal(new byte[]
        {
            1, 10, 200, 30, 251, 10, 0,
            1, 255, 0, 1, 1, 255, 0,
        }, PngReader.InflateImageData(chunks));
        // The end chunk is always the same twelve bytes, its CRC included.
        Assert.Equal(new byte[] { 0, 0, 0, 0, 0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82 }, png[^12..]);
    }

    [Fact]
    public void A_flat_screen_compresses_to_a_small_file()
    {
        var image = new RgbImage(1080, 1920);
        image.Fill(20, 40, 90);
        // The raw pixels take 1080 * 1920 * 3 = 6,220,800 bytes, so the limit of 65,536 asks for
        // real compression.
        Assert.InRange(PngEncoder.Encode(image).Length, 1, 64 * 1024);
    }

    [Theory]
    [InlineData("", 0x00000000u)]
    [InlineData("123456789", 0xCBF43926u)]
    [InlineData("IEND", 0xAE426082u)]
    public void The_checksum_matches_the_standard_check_values(string text, uint expected)
    {
        Assert.Equal(expected, Crc32.Compute(System.Text.Encoding.ASCII.GetBytes(text)));
    }

    [Fact]
    public void The_checksum_can_be_computed_in_pieces()
    {
        var bytes = System.Text.Encoding.ASCII.GetBytes("123456789");
        // Append continues from the finished checksum of "1234" over "56789" and must end where
        // one pass does.
        Assert.Equal(Crc32.Compute(bytes), Crc32.Append(Crc32.Compute(bytes.AsSpan(0, 4)), bytes.AsSpan(4)));
    }

    [Fact]
    public void An_image_refuses_pixels_of_the_wrong_length()
    {
        // Two by two pixels of three bytes need 12, so 11 is one short.
        Assert.Throws<ArgumentException>(() => new RgbImage(2, 2, new byte[11]));
        Assert.Throws<ArgumentOutOfRangeException>(() => new RgbImage(0, 5));
    }
}
