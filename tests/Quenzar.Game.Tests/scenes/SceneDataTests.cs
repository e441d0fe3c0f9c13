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
        Assert.True(table.Count > 30);
        foreach (var (key, text) in table)
            foreach (var written in new[] { text.En, text.Es, text.De, text.Fr, text.Pt, text.It, text.Ja, text.Ko })
                Assert.False(string.IsNullOrWhiteSpace(written), $"\"{key}\" has an empty text");
    }

    [Fact]
    public void A_text_missing_a_language_is_refused_with_its_key()
    {
        const string json = """{ "menu.play": { "en": "PLAY", "es": "JUGAR", "de": "SPIELEN", "fr": "JOUER", "pt": "JOGAR", "it": "GIOCA", "ja": "プレイ" } }""";
        var error = Assert.Throws<FormatException>(() => SceneTexts.Parse(new MemoryStream(Encoding.UTF8.GetBytes(json))));
        Assert.Contains("\"menu.play\" has no \"ko\"", error.Message);
    }

    [Fact]
    public void The_shipped_star_ladder_has_101_rungs_that_never_fall()
    {
        var ladder = StarLadder.Load();
        Assert.Equal(StarLadder.Rungs, ladder.Length);
        for (var i = 1; i < ladder.Length; i++) Assert.True(ladder[i] >= ladder[i - 1], $"rung {i + 1}");
        // Each caller gets its own copy.
        ladder[0] = -5;
        Assert.NotEqual(-5, StarLadder.Load()[0]);
    }

    [Theory]
    [InlineData("{ }", "no \"ladder\"")]
    [InlineData("{ \"ladder\": [1, 2, 3] }", "3 rungs, not 101")]
    public void A_ladder_of_the_wrong_shape_is_refused(string json, string reason)
    {
        var error = Assert.Throws<FormatException>(() => StarLadder.Parse(json));
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void A_ladder_that_falls_is_refused_at_the_rung_that_falls()
    {
        var rungs = new int[StarLadder.Rungs];
        for (var i = 0; i < rungs.Length; i++) rungs[i] = i * 10;
        rungs[40] = 5;
        var error = Assert.Throws<FormatException>(() => StarLadder.Parse("{ \"ladder\": [" + string.Join(",", rungs) + "] }"));
        Assert.Contains("rung 41 (5)", error.Message);
    }
}
