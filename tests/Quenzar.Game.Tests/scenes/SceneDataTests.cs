/*
 * Checks the two data tables the game ships, the translated texts and the star ladder, and how
 * their parsers refuse bad input. The shipped tables are loaded as the game has them and checked
 * entry by entry, while malformed JSON goes straight to SceneTexts.Parse or StarLadder.Parse. A
 * refusal has to be a FormatException whose message gives the reason, and no engine is needed for
 * it.
 */
using System.Text;
using Quenzar.Game.levels;
using Quenzar.Game.scenes;

namespace Quenzar.Game.Tests.scenes;

public class SceneDataTests
{
    [Fact]
    public void Every_shipped_text_has_all_eight_languages_and_none_is_empty()
    {
        var table = SceneTexts.Table;
        // The lower bound keeps the loop from passing on a table that came out empty or nearly so.
        Assert.True(table.Count > 30);
        foreach (var (key, text) in table)
            foreach (var written in new[] { text.En, text.Es, text.De, text.Fr, text.Pt, text.It, text.Ja, text.Ko })
                Assert.False(string.IsNullOrWhiteSpace(written), $"\"{key}\" has an empty text");
    }

    /// <summary>
    /// The inside of one valid entry, without its braces, so that the cases below can use it twice,
    /// put it under a broken key or add a second "en" to it. It has to be a constant to be joined
    /// into attribute arguments.
    /// </summary>
    const string AllLanguages = """ "en": "PLAY", "es": "JUGAR", "de": "SPIELEN", "fr": "JOUER", "pt": "JOGAR", "it": "GIOCA", "ja": "プレイ", "ko": "플레이" """;

    [Theory]
    [InlineData("""{ "menu.play": { "en": "PLAY", "es": "JUGAR", "de": "SPIELEN", "fr": "JOUER", "pt": "JOGAR", "it": "GIOCA", "ja": "プレイ" } }""", "\"menu.play\" has no \"ko\"")]
    [InlineData("""{ "menu.play": { "en": "PLAY", "es": 5 } }""", "\"menu.play\" has no \"es\"")]
    [InlineData("""[1, 2]""", "no object of texts")]
    [InlineData("""5""", "no object of texts")]
    [InlineData("""{ "menu.play": 5 }""", "\"menu.play\" is not an object of texts")]
    [InlineData("""{ "menu.play": { """ + AllLanguages + """ }, "menu.play": { """ + AllLanguages + """ } }""", "\"menu.play\" is there twice")]
    [InlineData("""{ "menu.\ud800": { """ + AllLanguages + """ } }""", "half of a surrogate pair")]
    [InlineData("""{ "menu.play": { """ + AllLanguages + """, "en": "\udc00" } }""", "half of a surrogate pair")]
    [InlineData("""{ "menu.play": """, "texts.json: ")]
    [InlineData("", "texts.json: ")]
    [InlineData("""{ "\u001b[2Jmenu": 5 }""", "\"\\x1b[2Jmenu\" is not an object")]
    public void A_text_table_of_the_wrong_shape_is_refused_naming_the_file_and_the_reason(string json, string reason)
    {
        // The surrogates in the cases are still JSON escapes at this point, plain ASCII to the
        // encoder, so it is the parser that meets the lone half.
        var error = Assert.Throws<FormatException>(() => SceneTexts.Parse(new MemoryStream(Encoding.UTF8.GetBytes(json))));
        Assert.StartsWith("texts.json: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
        // A key may carry control characters, as the last case does with an escape character; the
        // message has to spell it out as \x1b so that printing the error cannot act on a terminal.
        Assert.DoesNotContain(error.Message, char.IsControl);
    }

    [Fact]
    public void The_shipped_star_ladder_has_101_rungs_that_never_fall()
    {
        var ladder = StarLadder.Load();
        Assert.Equal(StarLadder.Rungs, ladder.Length);
        // Equal neighbours are allowed and only a drop fails. The message counts rungs from one,
        // so index 1 is reported as rung 2.
        for (var i = 1; i < ladder.Length; i++) Assert.True(ladder[i] >= ladder[i - 1], $"rung {i + 1}");
        // Each caller gets its own copy.
        ladder[0] = -5;
        Assert.NotEqual(-5, StarLadder.Load()[0]);
    }

    [Theory]
    [InlineData("{ }", "no \"ladder\"")]
    [InlineData("{ \"ladder\": [1, 2, 3] }", "3 rungs, not 101")]
    [InlineData("{ \"ladder\": 5 }", "no \"ladder\"")]
    [InlineData("[1, 2]", "the file holds a list, not an object")]
    [InlineData("5", "the file holds a number, not an object")]
    [InlineData("", "stars.json: ")]
    [InlineData("{ \"ladder\": [1, 2", "stars.json: ")]
    [InlineData("{ \"ladde\\ud800\": [] }", "half of a surrogate pair")]
    public void A_ladder_of_the_wrong_shape_is_refused_naming_the_file_and_the_reason(string json, string reason)
    {
        // An empty or cut-off text must come out as the same exception type as a wrong shape, with
        // the file named, and not as the JSON reader's own exception.
        var error = Assert.Throws<FormatException>(() => StarLadder.Parse(json));
        Assert.StartsWith("stars.json: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("\"x\"", "rung 3 is a text, not a number")]
    [InlineData("null", "rung 3 is null")]
    [InlineData("[3]", "rung 3 is a list")]
    [InlineData("2.5", "rung 3 (2.5) is not a whole number")]
    [InlineData("1e12", "rung 3 (1e12) is not a whole number")]
    public void A_rung_that_is_no_whole_number_is_refused_by_its_place(string third, string reason)
    {
        // Only index 2, the third rung, is replaced. The others hold their own index, so the count
        // of 101 is right and the rest never falls, which leaves the replaced rung as the one
        // thing to refuse.
        var rungs = Enumerable.Range(0, StarLadder.Rungs).Select(i => i == 2 ? third : i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var error = Assert.Throws<FormatException>(() => StarLadder.Parse("{ \"ladder\": [" + string.Join(", ", rungs) + "] }"));
        Assert.StartsWith("stars.json: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_ladder_that_falls_is_refused_at_the_rung_that_falls()
    {
        var rungs = new int[StarLadder.Rungs];
        for (var i = 0; i < rungs.Length; i++) rungs[i] = i * 10;
        // The rungs run 0, 10, 20 and so on, so index 39 holds 390 and the 5 at index 40 falls
        // below it. Counted from one that is rung 41, the one that drops and not the 400 that is
        // missing.
        rungs[40] = 5;
        var error = Assert.Throws<FormatException>(() => StarLadder.Parse("{ \"ladder\": [" + string.Join(",", rungs) + "] }"));
        Assert.Contains("rung 41 (5)", error.Message);
    }
}
