/*
 * Pins down what BoardRules accepts as names, scores and login identifiers. Each check returns
 * null for an accepted value and otherwise a refusal with its reason; the name check also hands
 * back the form to keep.
 */
using Quenzar.Leaderboard.Core.Rules;

namespace Quenzar.Leaderboard.Tests.Rules;

public sealed class BoardRulesTests
{
    /// <summary>
    /// Trimming covers the ideographic space U+3000 as well as the plain one. The last name has
    /// exactly 20 letters, the longest allowed.
    /// </summary>
    [Theory]
    [InlineData("Zoe", "Zoe")]
    [InlineData("  Zoé  ", "Zoé")]
    // A decomposed é is kept composed, so the same name typed two ways is one name.
    [InlineData("Zoe\u0301", "Zoé")]
    [InlineData("山田太郎", "山田太郎")]
    [InlineData("김민준", "김민준")]
    [InlineData("O'Brien-2.0_x", "O'Brien-2.0_x")]
    [InlineData("Ana María", "Ana María")]
    [InlineData("\u3000ゆうき\u3000", "ゆうき")]
    [InlineData("abcdefghijklmnopqrst", "abcdefghijklmnopqrst")]
    public void Names_of_every_script_pass_composed_and_trimmed(string name, string kept)
    {
        Assert.Null(BoardRules.CheckDisplayName(name, out var result));
        Assert.Equal(kept, result);
    }

    /// <summary>
    /// The 21-letter name is one over the limit. A single space inside a name passes, as in "Ana
    /// María", but two in a row do not. Also refused are direction overrides, zero-width and
    /// control characters, emoji, lone surrogate halves and private-use characters.
    /// </summary>
    [Theory]
    [InlineData("", RefusalReason.NameEmpty)]
    [InlineData("   ", RefusalReason.NameEmpty)]
    [InlineData("abcdefghijklmnopqrstu", RefusalReason.NameTooLong)]
    // One letter under seventy stacked marks counts as one letter, but is far too long to keep.
    [InlineData("a\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301", RefusalReason.NameTooLong)]
    [InlineData("Ana\u202Emalo", RefusalReason.NameCharacters)]
    [InlineData("An\u200Ba", RefusalReason.NameCharacters)]
    [InlineData("An\u0000a", RefusalReason.NameCharacters)]
    [InlineData("Ana\nBea", RefusalReason.NameCharacters)]
    [InlineData("Ana  Bea", RefusalReason.NameCharacters)]
    [InlineData("Ana 😀", RefusalReason.NameCharacters)]
    [InlineData("<script>", RefusalReason.NameCharacters)]
    [InlineData("Bo'); DROP--", RefusalReason.NameCharacters)]
    [InlineData("An\uD800a", RefusalReason.NameCharacters)]
    [InlineData("An\uDC00a", RefusalReason.NameCharacters)]
    [InlineData("\uE000", RefusalReason.NameCharacters)]
    public void Names_a_table_could_not_show_plainly_are_refused_with_their_reason(string name, RefusalReason reason)
    {
        Assert.Equal(reason, BoardRules.CheckDisplayName(name, out var kept)?.Reason);
        // A refused name leaves an empty string, never a partly cleaned one that a caller might
        // store.
        Assert.Equal("", kept);
    }

    /// <summary>
    /// Both ends are included: 0 and 5000 pass, while -1 and 5001 are refused.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(5000, true)]
    [InlineData(5001, false)]
    [InlineData(-1, false)]
    [InlineData(long.MaxValue, false)]
    public void Scores_run_from_zero_to_the_ceiling(long score, bool accepted) =>
        Assert.Equal(accepted, new BoardRules(scoreCeiling: 5000).CheckScore(score) is null);

    /// <summary>
    /// Underscores pass too. An empty identifier, a space or an accented letter is refused, so only
    /// ASCII letters count as plain here.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef0123456789abcdef", true)]
    [InlineData("device_1-A", true)]
    [InlineData("", false)]
    [InlineData("device 1", false)]
    [InlineData("dévice", false)]
    public void Custom_identifiers_are_plain_letters_digits_and_dashes(string id, bool accepted) =>
        Assert.Equal(accepted, BoardRules.CheckCustomId(id) is null);
}
