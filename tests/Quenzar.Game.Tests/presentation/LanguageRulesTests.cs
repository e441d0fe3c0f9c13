/*
 * Checks the per-language choices of text, credits and font by running each rule over the full
 * list of enum values and comparing with an expectation built here. The tables hold only the
 * languages that get a text of their own, so a lookup that misses stands for English. Sweeping the
 * whole enum means a language wrongly given a translation fails just as a forgotten one does. The
 * counts in the first test guard the tables on which the sweeps rest.
 */
using Quenzar.Game.presentation;
using Quenzar.Platform.Device;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.presentation;

/// <summary>
/// Each rule against every device language: the languages with a text of their own get it, all the others
/// (English, Hindi and Unknown among them) get English.
/// </summary>
public class LanguageRulesTests
{
    /// <summary>
    /// Read from the enum at run time, so a newly added language joins the sweeps by itself and
    /// first shows up as a failed count of 44.
    /// </summary>
    static readonly DeviceLanguage[] AllLanguages = Enum.GetValues<DeviceLanguage>();

    static readonly Dictionary<DeviceLanguage, string> WesternOwn = new()
    {
        [DeviceLanguage.Spanish] = "es", [DeviceLanguage.German] = "de", [DeviceLanguage.French] = "fr",
        [DeviceLanguage.Portuguese] = "pt", [DeviceLanguage.Italian] = "it", [DeviceLanguage.Polish] = "pl",
        [DeviceLanguage.Dutch] = "nl",
    };

    /// <summary>
    /// Differs from the Western table in its last two entries: Japanese and Korean take the place
    /// of Polish and Dutch, which fall back to English under this rule.
    /// </summary>
    static readonly Dictionary<DeviceLanguage, string> JapaneseKoreanOwn = new()
    {
        [DeviceLanguage.Spanish] = "es", [DeviceLanguage.German] = "de", [DeviceLanguage.French] = "fr",
        [DeviceLanguage.Portuguese] = "pt", [DeviceLanguage.Italian] = "it", [DeviceLanguage.Japanese] = "ja",
        [DeviceLanguage.Korean] = "ko",
    };

    /// <summary>
    /// Each name here must also exist in CreditsText, because the credits test turns one enum into
    /// the other by name.
    /// </summary>
    static readonly DeviceLanguage[] CreditsOwn =
    [
        DeviceLanguage.Bulgarian, DeviceLanguage.Czech, DeviceLanguage.Danish, DeviceLanguage.Dutch,
        DeviceLanguage.Estonian, DeviceLanguage.Finnish, DeviceLanguage.French, DeviceLanguage.German,
        DeviceLanguage.Greek, DeviceLanguage.Italian, DeviceLanguage.Japanese, DeviceLanguage.Korean,
        DeviceLanguage.Latvian, DeviceLanguage.Lithuanian, DeviceLanguage.Norwegian, DeviceLanguage.Polish,
        DeviceLanguage.Portuguese, DeviceLanguage.Romanian, DeviceLanguage.Russian, DeviceLanguage.Slovak,
        DeviceLanguage.Slovenian, DeviceLanguage.Spanish, DeviceLanguage.Swedish, DeviceLanguage.Hungarian,
    ];

    static readonly DeviceLanguage[] Chinese =
        [DeviceLanguage.Chinese, DeviceLanguage.ChineseSimplified, DeviceLanguage.ChineseTraditional];

    [Fact]
    public void The_tables_below_cover_all_44_device_languages()
    {
        // A change of the enum's size stops here, a prompt to decide which table the new language
        // belongs in.
        Assert.Equal(44, AllLanguages.Length);
        Assert.Equal(24, CreditsOwn.Length);
    }

    [Fact]
    public void Western_eight_gives_seven_languages_their_own_text_and_english_to_every_other()
    {
        // The texts are passed by position, English first, and each is its own code, so two
        // swapped arguments would show. Polish must give "pl", while Japanese is not in the table
        // and must give "en".
        Assert.All(AllLanguages, language => Assert.Equal(
            WesternOwn.GetValueOrDefault(language, "en"),
            LanguageRules.Western(language, "en", "es", "de", "fr", "pt", "it", "pl", "nl")));
    }

    [Fact]
    public void The_rule_with_japanese_and_korean_gives_seven_languages_their_own_text_and_english_to_every_other()
    {
        Assert.All(AllLanguages, language => Assert.Equal(
            JapaneseKoreanOwn.GetValueOrDefault(language, "en"),
            LanguageRules.JapaneseKorean(language, "en", "es", "de", "fr", "pt", "it", "ja", "ko")));
    }

    [Fact]
    public void Spanish_or_english_gives_spanish_only_to_spanish()
    {
        Assert.All(AllLanguages, language => Assert.Equal(
            language == DeviceLanguage.Spanish ? "es" : "en",
            LanguageRules.SpanishOrEnglish(language, "en", "es")));
    }

    [Fact]
    public void The_credits_give_24_languages_their_own_text_one_chinese_text_to_the_three_chinese_and_english_to_the_rest()
    {
        Assert.All(AllLanguages, language =>
        {
            // German parses to CreditsText.German by its name. ChineseSimplified is not in the
            // first table, so it takes the second branch to the shared Chinese text, and Hindi
            // drops through to English.
            var expected = CreditsOwn.Contains(language) ? Enum.Parse<CreditsText>(language.ToString())
                : Chinese.Contains(language) ? CreditsText.Chinese
                : CreditsText.English;
            Assert.Equal(expected, LanguageRules.Credits(language));
        });
    }

    [Fact]
    public void Japanese_and_korean_get_their_own_font_and_every_other_language_the_western_one()
    {
        // Compares references, so the rule must hand back the shared font asset itself and not an
        // equal copy.
        Assert.All(AllLanguages, language => Assert.Same(
            language switch
            {
                DeviceLanguage.Japanese => GameFonts.Japanese,
                DeviceLanguage.Korean => GameFonts.Korean,
                _ => GameFonts.Western,
            },
            GameFonts.For(language)));
    }

    [Theory]
    [InlineData(FontFamily.Western, "DejaVu Sans")]
    [InlineData(FontFamily.Japanese, "Droid Sans Fallback")]
    [InlineData(FontFamily.Korean, "NanumGothic")]
    public void Each_font_asset_names_its_font_and_the_script_it_covers(FontFamily family, string name)
    {
        var asset = family switch
        {
            FontFamily.Japanese => GameFonts.Japanese,
            FontFamily.Korean => GameFonts.Korean,
            _ => GameFonts.Western,
        };
        Assert.Equal(name, asset.Name);
        Assert.Equal(family, asset.Family);
    }
}
