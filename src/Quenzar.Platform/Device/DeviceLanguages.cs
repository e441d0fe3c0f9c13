using System.Globalization;

namespace Quenzar.Platform.Device;

/// <summary>
/// Finds the <see cref="DeviceLanguage"/> of the user's interface, and reads a language named on the command line.
/// Language codes are read the way locales are written on either side: "pt-BR", "pt_BR.UTF-8", "sr@latin",
/// "zh-Hant-TW" all work; only the language, and for Chinese the script or region, matter.
/// </summary>
public static class DeviceLanguages
{
    /// <summary>Read in this order, as the C library and gettext do for message languages.</summary>
    static readonly string[] LocaleVariables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    static readonly Dictionary<string, DeviceLanguage> ByLanguageCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = DeviceLanguage.Afrikaans,
        ["ar"] = DeviceLanguage.Arabic,
        ["eu"] = DeviceLanguage.Basque,
        ["be"] = DeviceLanguage.Belarusian,
        ["bg"] = DeviceLanguage.Bulgarian,
        ["ca"] = DeviceLanguage.Catalan,
        ["zh"] = DeviceLanguage.Chinese,
        ["cs"] = DeviceLanguage.Czech,
        ["da"] = DeviceLanguage.Danish,
        ["nl"] = DeviceLanguage.Dutch,
        ["en"] = DeviceLanguage.English,
        ["et"] = DeviceLanguage.Estonian,
        ["fo"] = DeviceLanguage.Faroese,
        ["fi"] = DeviceLanguage.Finnish,
        ["fr"] = DeviceLanguage.French,
        ["de"] = DeviceLanguage.German,
        ["el"] = DeviceLanguage.Greek,
        ["he"] = DeviceLanguage.Hebrew,
        ["iw"] = DeviceLanguage.Hebrew,
        ["hu"] = DeviceLanguage.Hungarian,
        ["is"] = DeviceLanguage.Icelandic,
        ["id"] = DeviceLanguage.Indonesian,
        ["in"] = DeviceLanguage.Indonesian,
        ["it"] = DeviceLanguage.Italian,
        ["ja"] = DeviceLanguage.Japanese,
        ["ko"] = DeviceLanguage.Korean,
        ["lv"] = DeviceLanguage.Latvian,
        ["lt"] = DeviceLanguage.Lithuanian,
        ["no"] = DeviceLanguage.Norwegian,
        ["nb"] = DeviceLanguage.Norwegian,
        ["nn"] = DeviceLanguage.Norwegian,
        ["pl"] = DeviceLanguage.Polish,
        ["pt"] = DeviceLanguage.Portuguese,
        ["ro"] = DeviceLanguage.Romanian,
        ["mo"] = DeviceLanguage.Romanian,
        ["ru"] = DeviceLanguage.Russian,
        ["sr"] = DeviceLanguage.SerboCroatian,
        ["hr"] = DeviceLanguage.SerboCroatian,
        ["bs"] = DeviceLanguage.SerboCroatian,
        ["sh"] = DeviceLanguage.SerboCroatian,
        ["sk"] = DeviceLanguage.Slovak,
        ["sl"] = DeviceLanguage.Slovenian,
        ["es"] = DeviceLanguage.Spanish,
        ["sv"] = DeviceLanguage.Swedish,
        ["th"] = DeviceLanguage.Thai,
        ["tr"] = DeviceLanguage.Turkish,
        ["uk"] = DeviceLanguage.Ukrainian,
        ["vi"] = DeviceLanguage.Vietnamese,
        ["hi"] = DeviceLanguage.Hindi,
    };

    /// <summary>The language of this user's interface.</summary>
    public static DeviceLanguage Detect() =>
        OperatingSystem.IsWindows()
            ? FromCulture(CultureInfo.CurrentUICulture)
            : Detect(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture);

    /// <summary>
    /// The first locale variable that is set decides (for LANGUAGE, a colon-separated list, its first
    /// known entry); with none set, the UI culture does. The variables come first because .NET ignores
    /// LANGUAGE, and in invariant globalisation mode reports no culture at all.
    /// </summary>
    public static DeviceLanguage Detect(Func<string, string?> environment, CultureInfo uiCulture)
    {
        foreach (var name in LocaleVariables)
        {
            var value = environment(name);
            if (string.IsNullOrWhiteSpace(value)) continue;
            if (name != "LANGUAGE") return FromCode(value);
            foreach (var entry in value.Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                var language = FromCode(entry);
                if (language != DeviceLanguage.Unknown) return language;
            }
        }
        return FromCulture(uiCulture);
    }

    /// <summary>The invariant culture, which .NET reports for the C locale, counts as English.</summary>
    public static DeviceLanguage FromCulture(CultureInfo culture) =>
        culture.Name.Length == 0 ? DeviceLanguage.English : FromCode(culture.Name);

    /// <summary>
    /// A locale or language code to a language: "C" and "POSIX" are English; Chinese goes by script
    /// (Hans, Hant) or else by region (CN and SG simplified; TW, HK and MO traditional), bare "zh" being
    /// <see cref="DeviceLanguage.Chinese"/>; anything not recognised is <see cref="DeviceLanguage.Unknown"/>.
    /// </summary>
    public static DeviceLanguage FromCode(string code)
    {
        var span = code.AsSpan().Trim();
        int end = span.IndexOfAny('.', '@');
        if (end >= 0) span = span[..end];
        if (span.Equals("C", StringComparison.OrdinalIgnoreCase) || span.Equals("POSIX", StringComparison.OrdinalIgnoreCase))
            return DeviceLanguage.English;

        var subtags = span.ToString().Split('-', '_');
        if (!ByLanguageCode.TryGetValue(subtags[0], out var language)) return DeviceLanguage.Unknown;
        return language == DeviceLanguage.Chinese ? ChineseVariant(subtags) : language;
    }

    /// <summary>
    /// Reads a language given on the command line: the enumeration's own name in any case ("Japanese"),
    /// or a code as for <see cref="FromCode"/> ("ja", "zh-Hans"). False for anything else.
    /// </summary>
    public static bool TryParse(string text, out DeviceLanguage language)
    {
        var trimmed = text.Trim();
        foreach (var value in Enum.GetValues<DeviceLanguage>())
        {
            if (string.Equals(value.ToString(), trimmed, StringComparison.OrdinalIgnoreCase))
            {
                language = value;
                return true;
            }
        }
        language = FromCode(trimmed);
        return language != DeviceLanguage.Unknown;
    }

    static DeviceLanguage ChineseVariant(string[] subtags)
    {
        for (int i = 1; i < subtags.Length; i++)
        {
            switch (subtags[i].ToUpperInvariant())
            {
                // Script subtags, and the old .NET names zh-CHS and zh-CHT.
                case "HANS" or "CHS": return DeviceLanguage.ChineseSimplified;
                case "HANT" or "CHT": return DeviceLanguage.ChineseTraditional;
            }
        }
        for (int i = 1; i < subtags.Length; i++)
        {
            switch (subtags[i].ToUpperInvariant())
            {
                case "CN" or "SG": return DeviceLanguage.ChineseSimplified;
                case "TW" or "HK" or "MO": return DeviceLanguage.ChineseTraditional;
            }
        }
        return DeviceLanguage.Chinese;
    }
}
