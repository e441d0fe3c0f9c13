using Quenzar.Platform.Files;

namespace Quenzar.Platform.Tests.Files;

public class PrintableTextTests
{
    [Theory]
    [InlineData("plain text, ünïcode, 日本語 and 😀", "plain text, ünïcode, 日本語 and 😀")]
    [InlineData("\u001b[31mred\u001b[0m", "\\x1b[31mred\\x1b[0m")]
    [InlineData("a\0b\tc\rd\ne\u007f", "a\\x00b\\x09c\\x0dd\\x0ae\\x7f")]
    [InlineData("\u0085 \u009b", "\\x85 \\x9b")]
    [InlineData("hidden \u202e\u200b\ufeff marks", "hidden \\u202e\\u200b\\ufeff marks")]
    [InlineData("line\u2028para\u2029", "line\\u2028para\\u2029")]
    public void Characters_a_terminal_would_obey_or_hide_are_written_as_escapes(string text, string expected)
    {
        Assert.Equal(expected, PrintableText.Escape(text));
    }

    [Fact]
    public void Halves_of_surrogate_pairs_are_written_as_escapes()
    {
        // Built here: an attribute's text cannot carry a lone half.
        var text = "lone " + '\ud800' + " and " + '\udfff' + ", swapped " + '\udc00' + '\ud800';
        Assert.Equal("lone \\ud800 and \\udfff, swapped \\udc00\\ud800", PrintableText.Escape(text));
    }

    /// <summary>
    /// The limit counts characters of the input, not of the output: two escape characters grow to
    /// eight and still fit a limit of 2. A surrogate pair counts as one, and the ellipsis appears
    /// only when something was cut.
    /// </summary>
    [Theory]
    [InlineData("abcdef", 3, "abc…")]
    [InlineData("abc", 3, "abc")]
    [InlineData("\u001b\u001b\u001b\u001b", 2, "\\x1b\\x1b…")]
    [InlineData("😀😀😀", 2, "😀😀…")]
    [InlineData("abc", 0, "…")]
    public void Long_text_is_cut_after_as_many_characters_as_asked(string text, int most, string expected)
    {
        Assert.Equal(expected, PrintableText.Escape(text, most));
    }
}
