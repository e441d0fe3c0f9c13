/*
 * Checks the story's translations for completeness, matching placeholders and fit in the text box.
 * Keys is the expected list, built here independently of StoryTexts.Table, so that the two can be
 * compared in both directions. Languages spreads one entry into its eight translations, and
 * StoryTextMeasure breaks each into lines with the size and width that StoryTexts sets. The table
 * tests collect faults and assert once at the end, so one run lists them all.
 */
using System.Text.RegularExpressions;
using Quenzar.Game.content;
using Quenzar.Game.scenes;

namespace Quenzar.Game.Tests.content;

public sealed class StoryTextsTests
{
    /// <summary>Every text the story scenes type or show: nine for the intro, two after each guardian, nine for the ending, the captions and the skip hint.</summary>
    static readonly string[] Keys =
    [
        .. Enumerable.Range(1, 9).Select(n => $"story.intro.{n}"),
        .. Enumerable.Range(1, 5).SelectMany(boss => new[] { $"story.boss{boss}.1", $"story.boss{boss}.2" }),
        .. Enumerable.Range(1, 9).Select(n => $"story.ending.{n}"),
        "story.skip", "story.title.intro", "story.title.boss", "story.title.ending",
    ];

    /// <summary>
    /// The codes are more than labels: StoryTextMeasure sets "ja" and "ko" smaller and gives Korean
    /// syllables their own width.
    /// </summary>
    static IEnumerable<(string Language, string Text)> Languages(LocalisedText t) =>
        [("en", t.En), ("es", t.Es), ("de", t.De), ("fr", t.Fr), ("pt", t.Pt), ("it", t.It), ("ja", t.Ja), ("ko", t.Ko)];

    [Fact]
    public void EveryTextTheScenesAskForIsWrittenInEveryLanguageAndNoOtherIsThere()
    {
        var table = StoryTexts.Table;
        var faults = new List<string>();
        // Each direction catches a different slip: a text the scenes would ask for in vain, and
        // one left in the table that nothing shows.
        foreach (var key in Keys.Except(table.Keys)) faults.Add($"{key}: missing");
        foreach (var key in table.Keys.Except(Keys)) faults.Add($"{key}: no scene asks for it");
        // Only keys on both sides go further, so a missing one is reported above instead of
        // throwing at the lookup.
        foreach (var key in Keys.Intersect(table.Keys))
        {
            var text = table[key];
            // A placeholder written in English must be there in every language, or a number goes missing.
            var placeholders = Regex.Matches(text.En, @"\{\w+\}").Select(m => m.Value).Order().ToArray();
            foreach (var (language, written) in Languages(text))
            {
                if (string.IsNullOrWhiteSpace(written)) faults.Add($"{key} [{language}]: empty");
                else if (written != written.Trim()) faults.Add($"{key} [{language}]: spaces at an end");
                // Sorted because a translation may put its placeholders in another order. Repeats
                // still count: one used twice in English must appear twice here too.
                var own = Regex.Matches(written, @"\{\w+\}").Select(m => m.Value).Order().ToArray();
                if (!own.SequenceEqual(placeholders)) faults.Add($"{key} [{language}]: placeholders {string.Join(",", own)}, English has {string.Join(",", placeholders)}");
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void EveryTextFitsTheStoryBoxWithoutAMarkStrandedAtALineStart()
    {
        var faults = new List<string>();
        foreach (var (key, text) in StoryTexts.Table)
            foreach (var (language, written) in Languages(text))
            {
                // Size and width are both in world units, so changing either constant in
                // StoryTexts can make texts that fitted fail.
                var lines = StoryTextMeasure.Lines(written, language, StoryTexts.TextSize, StoryTexts.BoxWidth);
                if (lines.Count > StoryTexts.Lines) faults.Add($"{key} [{language}]: {lines.Count} lines: {string.Join(" | ", lines)}");
                // French sets a space before ! ? : ; and », which must not carry the mark alone onto the next line.
                foreach (var line in lines.Skip(1))
                    if (line.Length > 0 && "!?:;»”".Contains(line[0])) faults.Add($"{key} [{language}]: a line starts with \"{line[0]}\": {string.Join(" | ", lines)}");
            }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// The second German case has no space to break at, so the word itself is cut where it passes
    /// the width. The expected counts hold for the current TextSize and BoxWidth and need checking
    /// again when those change.
    /// </summary>
    [Theory]
    [InlineData("de", "Ein Satz, der nicht in eine Zeile passt", 2)]
    [InlineData("de", "Donaudampfschifffahrtsgesellschaftskapitänsmütze", 2)]
    [InlineData("en", "short", 1)]
    [InlineData("ja", "ああああああああああああああああああああああああああああああああああああああああ", 3)]
    public void TheMeasureBreaksAtSpacesAndAnywhereInJapanese(string language, string text, int lines) =>
        Assert.Equal(lines, StoryTextMeasure.Lines(text, language, StoryTexts.TextSize, StoryTexts.BoxWidth).Count);

    [Fact]
    public void AKeyNotWrittenIsRefusedByName()
    {
        // The intro's texts end at 9, so 10 is the first number past them. The message has to
        // carry the key, so that a mistyped one can be found.
        var refused = Assert.Throws<KeyNotFoundException>(() => StoryTexts.Get("story.intro.10"));
        Assert.Contains("story.intro.10", refused.Message);
        Assert.Equal(StoryTexts.Table["story.skip"], StoryTexts.Get("story.skip"));
    }
}
