using Quenzar.Game.presentation;
using Quenzar.Game.profile;
using Quenzar.Platform.Device;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.presentation;

/// <summary>The word and the player's level, written once a frame after the label's first frame.</summary>
public class PlayerLevelLabelTests
{
    /// <summary>
    /// A level label and, when asked, a profile created after it, so the profile loads the stored level only after
    /// the label's first frame has begun: the wait of one frame is what lets the label see it.
    /// </summary>
    static (LabelStage Stage, TextLabel Label) Open(bool profile, bool demo, int storedLevel = 12,
        DeviceLanguage language = DeviceLanguage.English)
    {
        TextLabel label = null!;
        var stage = new LabelStage(s =>
        {
            label = s.Label();
            label.SceneObject.Add(new IdiomaNivelJugador { miTexto = label, ingles = "Level", espanol = "Nivel", nivelDemo = demo });
            if (profile) s.Engine.CreateObject("DataManager").Add(new DataManager());
        }, language, store => store.SetInt(StoreKeys.Nivel, storedLevel));
        stage.Frames(2);
        return (stage, label);
    }

    [Theory]
    [InlineData(true, false, DeviceLanguage.English, "Level 12")]
    [InlineData(true, false, DeviceLanguage.Spanish, "Nivel 12")]
    // Without a profile only the number is missing.
    [InlineData(false, false, DeviceLanguage.English, "Level ")]
    [InlineData(true, true, DeviceLanguage.English, "Level")]
    [InlineData(false, true, DeviceLanguage.Spanish, "Nivel")]
    public void The_label_shows_the_word_and_the_level_the_profile_loaded(bool profile, bool demo, DeviceLanguage language, string shown)
    {
        var (stage, label) = Open(profile, demo, language: language);
        using (stage) Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void A_level_reached_after_the_label_was_written_does_not_show()
    {
        var (stage, label) = Open(profile: true, demo: false, storedLevel: 3);
        using (stage)
        {
            DataManager.Instance!.nivelJugador = 4;
            stage.Frames(3);
            Assert.Equal("Level 3", label.Text);
        }
    }
}
