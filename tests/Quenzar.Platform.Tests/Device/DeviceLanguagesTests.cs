/*
 * Checks how locale codes, cultures, environment variables and command line text are turned into a
 * DeviceLanguage. The Codes table drives two tests: one maps each code, the other proves that the
 * table reaches every enum value. Detect is given its variables and its culture as arguments, so
 * the results do not depend on the machine running the tests. FromCode answers Unknown for a code
 * it cannot place, whereas TryParse reports failure through its return value.
 */
using System.Globalization;
using Quenzar.Platform.Device;

namespace Quenzar.Platform.Tests.Device;

public sealed class DeviceLanguagesTests
{
    /// <summary>At least one code for every value; <see cref="Every_language_is_reached_by_a_code"/> keeps it complete.</summary>
    static readonly (string Code, DeviceLanguage Language)[] Codes =
    [
        ("af", DeviceLanguage.Afrikaans), ("ar-EG", DeviceLanguage.Arabic), ("eu", DeviceLanguage.Basque),
        ("be_BY", DeviceLanguage.Belarusian), ("bg", DeviceLanguage.Bulgarian), ("ca-ES", DeviceLanguage.Catalan),
        ("zh", DeviceLanguage.Chinese), ("cs", DeviceLanguage.Czech), ("da-DK", DeviceLanguage.Danish),
        ("nl_BE.UTF-8", DeviceLanguage.Dutch), ("en", DeviceLanguage.English), ("en_GB.UTF-8", DeviceLanguage.English),
        ("C", DeviceLanguage.English), ("C.UTF-8", DeviceLanguage.English), ("POSIX", DeviceLanguage.English),
        ("et", DeviceLanguage.Estonian), ("fo", DeviceLanguage.Faroese), ("fi", DeviceLanguage.Finnish),
        ("fr-CA", DeviceLanguage.French), ("de_AT", DeviceLanguage.German), ("el", DeviceLanguage.Greek),
        ("he", DeviceLanguage.Hebrew), ("iw", DeviceLanguage.Hebrew), ("hu", DeviceLanguage.Hungarian),
        ("is", DeviceLanguage.Icelandic), ("id", DeviceLanguage.Indonesian), ("it_IT@euro", DeviceLanguage.Italian),
        ("ja", DeviceLanguage.Japanese), ("ja_JP.eucJP", DeviceLanguage.Japanese), ("ko-KR", DeviceLanguage.Korean),
        ("lv", DeviceLanguage.Latvian), ("lt", DeviceLanguage.Lithuanian), ("nb", DeviceLanguage.Norwegian),
        ("nn_NO", DeviceLanguage.Norwegian), ("no", DeviceLanguage.Norwegian), ("pl", DeviceLanguage.Polish),
        ("pt", DeviceLanguage.Portuguese), ("pt-BR", DeviceLanguage.Portuguese), ("ro", DeviceLanguage.Romanian),
        ("ru_RU.KOI8-R", DeviceLanguage.Russian), ("sr", DeviceLanguage.SerboCroatian), ("sr@latin", DeviceLanguage.SerboCroatian),
        ("sr-Latn-RS", DeviceLanguage.SerboCroatian), ("hr", DeviceLanguage.SerboCroatian), ("bs", DeviceLanguage.SerboCroatian),
        ("sk", DeviceLanguage.Slovak), ("sl", DeviceLanguage.Slovenian), ("es", DeviceLanguage.Spanish),
        ("es-419", DeviceLanguage.Spanish), ("sv_FI", DeviceLanguage.Swedish), ("th", DeviceLanguage.Thai),
        ("tr", DeviceLanguage.Turkish), ("uk", DeviceLanguage.Ukrainian), ("vi", DeviceLanguage.Vietnamese),
        ("zh-Hans", DeviceLanguage.ChineseSimplified), ("zh-CN", DeviceLanguage.ChineseSimplified),
        ("zh_SG.GB2312", DeviceLanguage.ChineseSimplified), ("zh-Hans-HK", DeviceLanguage.ChineseSimplified),
        ("zh-CHS", DeviceLanguage.ChineseSimplified), ("zh-Hant", DeviceLanguage.ChineseTraditional),
        ("zh_TW.UTF-8", DeviceLanguage.ChineseTraditional), ("zh-HK", DeviceLanguage.ChineseTraditional),
        ("zh-MO", DeviceLanguage.ChineseTraditional), ("zh-Hant-CN", DeviceLanguage.ChineseTraditional),
        ("hi-IN", DeviceLanguage.Hindi), ("xx", DeviceLanguage.Unknown), ("", DeviceLanguage.Unknown),
        ("klingon_QO", DeviceLanguage.Unknown),
    ];

    /// <summary>
    /// MemberData needs a public static source, so the private table is copied into theory rows
    /// here, one test case per pair.
    /// </summary>
    public static TheoryData<string, DeviceLanguage> CodeTable()
    {
        var data = new TheoryData<string, DeviceLanguage>();
        foreach (var (code, language) in Codes) data.Add(code, language);
        return data;
    }

    /// <summary>
    /// An encoding after a dot, a modifier after @ and most regions leave the language alone:
    /// "nl_BE.UTF-8" is Dutch. Chinese is the exception. A script decides first, so "zh-Hans-HK" is
    /// simplified although "zh-HK" is traditional; without a script the region decides, and bare
    /// "zh" stays plain Chinese.
    /// </summary>
    [Theory]
    [MemberData(nameof(CodeTable))]
    public void A_locale_code_gives_its_language(string code, DeviceLanguage expected)
    {
        Assert.Equal(expected, DeviceLanguages.FromCode(code));
    }

    [Fact]
    public void Every_language_is_reached_by_a_code()
    {
        var reached = new HashSet<DeviceLanguage>();
        foreach (var (_, language) in Codes) reached.Add(language);
        // Both sides are in order of value, so they match only if no enum value is missing from
        // the table. A new language without a code in Codes fails here.
        Assert.Equal(Enum.GetValues<DeviceLanguage>(), reached.Order());
    }

    /// <summary>
    /// GetNames lists names by value, so this fails when a language is added, renamed or moved.
    /// Hindi comes after the two Chinese variants and Unknown is last.
    /// </summary>
    [Fact]
    public void The_languages_keep_their_order()
    {
        Assert.Equal(
            "Afrikaans Arabic Basque Belarusian Bulgarian Catalan Chinese Czech Danish Dutch English Estonian Faroese " +
            "Finnish French German Greek Hebrew Hungarian Icelandic Indonesian Italian Japanese Korean Latvian " +
            "Lithuanian Norwegian Polish Portuguese Romanian Russian SerboCroatian Slovak Slovenian Spanish Swedish " +
            "Thai Turkish Ukrainian Vietnamese ChineseSimplified ChineseTraditional Hindi Unknown",
            string.Join(' ', Enum.GetNames<DeviceLanguage>()));
    }

    /// <summary>
    /// The empty name is the invariant culture, which counts as English, while an empty code given
    /// to FromCode is Unknown.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", DeviceLanguage.Japanese)]
    [InlineData("zh-Hant-TW", DeviceLanguage.ChineseTraditional)]
    [InlineData("zh-CN", DeviceLanguage.ChineseSimplified)]
    [InlineData("nb-NO", DeviceLanguage.Norwegian)]
    [InlineData("", DeviceLanguage.English)]
    public void A_culture_gives_its_language(string cultureName, DeviceLanguage expected)
    {
        Assert.Equal(expected, DeviceLanguages.FromCulture(CultureInfo.GetCultureInfo(cultureName)));
    }

    /// <summary>
    /// LANGUAGE comes first, then LC_ALL, LC_MESSAGES and LANG, and the culture only when none of
    /// them is set. LANGUAGE is a list split at colons whose unknown entries are passed over:
    /// "xx:es" gives Spanish, and "xx" alone falls through to LANG. An unknown LANG does not fall
    /// through: "xx_YY" gives Unknown, not the culture's German.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, null, DeviceLanguage.German)]
    [InlineData(null, null, null, "fr_FR.UTF-8", DeviceLanguage.French)]
    [InlineData(null, null, "ko_KR.UTF-8", "fr_FR.UTF-8", DeviceLanguage.Korean)]
    [InlineData(null, "it_IT.UTF-8", "ko_KR.UTF-8", "fr_FR.UTF-8", DeviceLanguage.Italian)]
    [InlineData("pt_BR:pt:en", "it_IT.UTF-8", null, "fr_FR.UTF-8", DeviceLanguage.Portuguese)]
    [InlineData("xx:es", null, null, "fr_FR.UTF-8", DeviceLanguage.Spanish)]
    [InlineData("xx", null, null, "fr_FR.UTF-8", DeviceLanguage.French)]
    [InlineData("", null, null, "C.UTF-8", DeviceLanguage.English)]
    [InlineData(null, null, null, "xx_YY", DeviceLanguage.Unknown)]
    public void The_locale_variables_decide_in_order_before_the_culture(
        string? language, string? lcAll, string? lcMessages, string? lang, DeviceLanguage expected)
    {
        // German appears in no variable of the cases, so a German result can only have come from
        // the culture.
        var detected = DeviceLanguages.Detect(name => name switch
        {
            "LANGUAGE" => language,
            "LC_ALL" => lcAll,
            "LC_MESSAGES" => lcMessages,
            "LANG" => lang,
            _ => null,
        }, CultureInfo.GetCultureInfo("de-DE"));

        Assert.Equal(expected, detected);
    }

    /// <summary>
    /// Names match in any case, codes work as well, and spaces around the text are ignored.
    /// </summary>
    [Theory]
    [InlineData("Japanese", DeviceLanguage.Japanese)]
    [InlineData("japanese", DeviceLanguage.Japanese)]
    [InlineData("SERBOCROATIAN", DeviceLanguage.SerboCroatian)]
    [InlineData("ChineseTraditional", DeviceLanguage.ChineseTraditional)]
    [InlineData("Unknown", DeviceLanguage.Unknown)]
    [InlineData("en", DeviceLanguage.English)]
    [InlineData("es", DeviceLanguage.Spanish)]
    [InlineData("pt", DeviceLanguage.Portuguese)]
    [InlineData("ko", DeviceLanguage.Korean)]
    [InlineData(" zh-Hans ", DeviceLanguage.ChineseSimplified)]
    public void A_command_line_language_is_a_name_or_a_code(string text, DeviceLanguage expected)
    {
        // "Unknown" is a valid name and also returns true, so callers must go by the return value
        // and not by the language.
        Assert.True(DeviceLanguages.TryParse(text, out var language));
        Assert.Equal(expected, language);
    }

    /// <summary>
    /// Enum.TryParse alone would accept "3" as a number and "English, French" as a combination, so
    /// neither may get through. "xx" is refused here although FromCode turns it into Unknown.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("xx")]
    [InlineData("3")]
    [InlineData("English, French")]
    [InlineData("Klingon")]
    public void A_command_line_language_that_names_none_is_refused(string text)
    {
        Assert.False(DeviceLanguages.TryParse(text, out _));
    }
}
