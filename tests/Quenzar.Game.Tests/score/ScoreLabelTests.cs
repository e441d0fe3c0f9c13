/*
 * Checks the score label of the "scoreText" scene: a word chosen by device language, a line break,
 * then the player's points. WithScore stores the points and opens the scene, and the tests read
 * the label back, in one case after changing the score and language while the scene stays open.
 */
using Quenzar.Game.profile;
using Quenzar.Platform.Device;

namespace Quenzar.Game.Tests.score;

public class ScoreLabelTests
{
    const string LabelPath = "Canvas/score";

    /// <summary>
    /// Points go into the store before the scene opens, so the profile starts with them.
    /// </summary>
    static ScoreDemoWorld WithScore(int points, DeviceLanguage language = DeviceLanguage.English) =>
        new ScoreDemoWorld(store => store.SetInt(StoreKeys.Puntuacion, points), language).Open("scoreText");

    /// <summary>
    /// Dutch, Polish and Unknown have no word of their own and fall back to the English one. The
    /// Japanese word is followed by a full-width colon.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.English, "SCORE: \n1234")]
    [InlineData(DeviceLanguage.French, "POINTS: \n1234")]
    [InlineData(DeviceLanguage.German, "PUNKTE: \n1234")]
    [InlineData(DeviceLanguage.Italian, "PUNTI: \n1234")]
    [InlineData(DeviceLanguage.Japanese, "ポイント： \n1234")]
    [InlineData(DeviceLanguage.Korean, "포인트: \n1234")]
    [InlineData(DeviceLanguage.Portuguese, "PONTOS: \n1234")]
    [InlineData(DeviceLanguage.Spanish, "PUNTOS: \n1234")]
    [InlineData(DeviceLanguage.Dutch, "SCORE: \n1234")]
    [InlineData(DeviceLanguage.Polish, "SCORE: \n1234")]
    [InlineData(DeviceLanguage.Unknown, "SCORE: \n1234")]
    public void The_word_follows_the_device_language_and_the_number_stands_below_it(DeviceLanguage language, string shown)
    {
        using var world = WithScore(1234, language);
        Assert.Equal(shown, world.Text(LabelPath));
    }

    // Unlike the play screen's eight-digit label, this one has no zero fill, and long scores keep every digit.
    [Theory]
    [InlineData(0, "SCORE: \n0")]
    [InlineData(7, "SCORE: \n7")]
    [InlineData(123_456_789, "SCORE: \n123456789")]
    public void The_number_has_no_leading_zeros(int points, string shown)
    {
        using var world = WithScore(points);
        Assert.Equal(shown, world.Text(LabelPath));
    }

    [Fact]
    public void The_label_follows_the_score_and_a_change_of_language_by_the_next_frame()
    {
        using var world = WithScore(1234);
        DataManager.Instance!.IncrementoPuntos(100);
        world.Runner.Step();
        Assert.Equal("SCORE: \n1334", world.Text(LabelPath));

        // The scene is not reloaded, so the label has to look up the language again while running.
        world.Engine.Language = DeviceLanguage.Spanish;
        world.Runner.Step();
        Assert.Equal("PUNTOS: \n1334", world.Text(LabelPath));

        // 1334 - 5000 would be negative; the score stops at 0.
        DataManager.Instance!.RestarPuntos(5000);
        world.Runner.Step();
        Assert.Equal("PUNTOS: \n0", world.Text(LabelPath));
    }
}
