/*
 * Pins the byte format of ScoreContainer by writing to and reading from memory streams: round
 * trips, the exact layout, and the refusal of malformed input.
 */
using Quenzar.Game.score;

namespace Quenzar.Game.Tests.score;

public class ScoreContainerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_written_record_reads_back_the_same(int count)
    {
        var stream = new MemoryStream();
        new ScoreContainer { score = count }.Write(stream);
        // Writing leaves the position at the end, so reading needs a rewind.
        stream.Position = 0;
        Assert.True(ScoreContainer.TryRead(stream, out var read));
        Assert.Equal(count, read.score);
    }

    /// <summary>
    /// Four header bytes come first; 0x01020304 is then stored as 04 03 02 01, eight bytes in
    /// total.
    /// </summary>
    [Fact]
    public void A_record_is_the_header_then_the_count_little_end_first()
    {
        var stream = new MemoryStream();
        new ScoreContainer { score = 0x01020304 }.Write(stream);
        Assert.Equal(Convert.FromHexString("51534301" + "04030201"), stream.ToArray());
    }

    /// <summary>
    /// Covers empty input, a cut header, a count one byte short, one byte too many, and altered
    /// header bytes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("515343")]
    [InlineData("51534301040302")]
    [InlineData("5153430104030201" + "00")]
    [InlineData("5253430104030201")]
    [InlineData("5153430204030201")]
    [InlineData("0001000000FFFFFFFF01000000")]
    public void Anything_but_one_whole_record_of_ours_is_refused(string hex)
    {
        Assert.False(ScoreContainer.TryRead(new MemoryStream(Convert.FromHexString(hex)), out var read));
        Assert.Null(read);
    }
}
