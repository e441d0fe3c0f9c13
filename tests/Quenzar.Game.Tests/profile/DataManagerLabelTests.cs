/*
 * Tests what the profile writes to its score, coin and level labels. ProfileScene seeds the store
 * and opens the scene, so the loaded values can be read at once; later changes go through the
 * profile's Incremento and Restar methods, which refresh the label themselves.
 */
using Quenzar.Game.profile;
using Quenzar.Platform.Device;

namespace Quenzar.Game.Tests.profile;

public class DataManagerLabelTests
{
    [Theory]
    [InlineData(0, "00000000")]
    [InlineData(25, "00000025")]
    [InlineData(12_345_678, "12345678")]
    [InlineData(123_456_789, "123456789")]
    public void The_score_label_shows_eight_digits_padded_with_zeros(int score, string shown)
    {
        // Eight digits is a minimum width: 25 gains six zeros, while the nine digits of 123456789
        // are shown uncut.
        using var scene = new ProfileScene(store => store.SetInt(StoreKeys.Puntuacion, score));
        Assert.Equal(shown, scene.ScoreLabel.Text);
    }

    [Fact]
    public void Score_and_coin_labels_follow_every_change()
    {
        using var scene = new ProfileScene();
        scene.Profile.IncrementoPuntos(35);
        scene.Profile.IncrementoMonedas(50);
        Assert.Equal("00000035", scene.ScoreLabel.Text);
        Assert.Equal("50", scene.CoinsLabel.Text);

        // Taking 100 from 35 stops at 0, and so does taking 50 from the remaining 30 coins below.
        scene.Profile.RestarPuntos(100);
        scene.Profile.RestarMonedas(20);
        Assert.Equal("00000000", scene.ScoreLabel.Text);
        Assert.Equal("30", scene.CoinsLabel.Text);
        scene.Profile.RestarMonedas(50);
        Assert.Equal("0", scene.CoinsLabel.Text);
    }

    // The level word belongs to the scene's own label in its language; the profile only adds the number.
    [Theory]
    [InlineData(DeviceLanguage.English, "Level")]
    [InlineData(DeviceLanguage.Spanish, "Nivel")]
    [InlineData(DeviceLanguage.Japanese, "レベル")]
    public void The_level_label_keeps_its_scene_text_in_any_language(DeviceLanguage language, string word)
    {
        using var scene = new ProfileScene(store =>
        {
            store.SetInt(StoreKeys.Nivel, 12);
            store.SetInt(StoreKeys.Monedas, 1234);
        }, language: language, levelText: word);
        // The number follows the scene's word after one space, and coins get neither padding nor
        // separators.
        Assert.Equal(word + " 12", scene.LevelLabel.Text);
        Assert.Equal("1234", scene.CoinsLabel.Text);
    }
}
