/*
 * Checks what SettingsFile.Load takes from the settings file in a data folder: the advert mode and
 * the leaderboard address. Each case writes its content into a temporary folder, loads it, and
 * compares the setting and whether there were warnings. Bad content must never throw, but leave
 * the setting null and add a warning.
 */
using Quenzar.Desktop.Cli;
using Quenzar.Desktop.Tests.TestSupport;
using Quenzar.Game.services;

namespace Quenzar.Desktop.Tests.Cli;

public class SettingsFileTests
{
    /// <summary>
    /// A null content means no file, which is normal and gives no warning. Comments, a trailing
    /// comma and capitals in the value are accepted; a wrong type or cut-off JSON is not.
    /// </summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("""{ "ads": "slow" }""", AdsMode.Slow, false)]
    [InlineData("// a comment the player left\n{ \"ads\": \"NONE\", }", AdsMode.None, false)]
    [InlineData("""{ "ads": "sometimes" }""", null, true)]
    [InlineData("""{ "ads": 3 }""", null, true)]
    [InlineData("""[ "ads", "fail" ]""", null, true)]
    [InlineData("""{ "ads": "fail" """, null, true)]
    public void The_settings_file_gives_the_advert_mode_and_anything_it_cannot_read_is_passed_over_with_a_warning(
        string? content, AdsMode? expected, bool warns)
    {
        var folder = GameProcess.TempFolder();
        if (content is not null) File.WriteAllText(Path.Combine(folder, SettingsFile.FileName), content);
        var settings = SettingsFile.Load(folder);
        Assert.Equal(expected, settings.Ads);
        Assert.Equal(warns, settings.Warnings.Count > 0);
    }

    [Theory]
    [InlineData("""{ "leaderboard": "https://scores.example/quenzar/" }""", "https://scores.example/quenzar/", false)]
    [InlineData("""{ "ads": "slow" }""", null, false)]
    [InlineData("""{ "leaderboard": "ftp://scores.example/" }""", null, true)]
    [InlineData("""{ "leaderboard": "scores.example" }""", null, true)]
    [InlineData("""{ "leaderboard": 8080 }""", null, true)]
    public void The_settings_file_names_the_leaderboard_server_and_an_address_that_is_not_the_web_is_passed_over_with_a_warning(
        string content, string? expected, bool warns)
    {
        var folder = GameProcess.TempFolder();
        File.WriteAllText(Path.Combine(folder, SettingsFile.FileName), content);
        var settings = SettingsFile.Load(folder);
        // A missing address stays null through the conditional access, so one comparison serves
        // both outcomes.
        Assert.Equal(expected, settings.Leaderboard?.AbsoluteUri);
        Assert.Equal(warns, settings.Warnings.Count > 0);
    }
}
