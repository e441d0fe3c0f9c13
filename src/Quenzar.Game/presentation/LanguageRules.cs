using Quenzar.Platform.Device;

namespace Quenzar.Game.presentation;

/// <summary>
/// The four ways a text follows the device language, each with English for every language it has no text for.
/// Each rule answers which text to show; the <c>Pick</c> overloads take the texts themselves (strings, sizes,
/// fonts) so a label chooses among its own fields without building anything.
/// </summary>
public static class LanguageRules
{
    /// <summary>Spanish, German, French, Portuguese, Italian, Polish and Dutch have their own text.</summary>
    public static WesternText Western(DeviceLanguage language) => language switch
    {
        DeviceLanguage.Spanish => WesternText.Spanish,
        DeviceLanguage.German => WesternText.German,
        DeviceLanguage.French => WesternText.French,
        DeviceLanguage.Portuguese => WesternText.Portuguese,
        DeviceLanguage.Italian => WesternText.Italian,
        DeviceLanguage.Polish => WesternText.Polish,
        DeviceLanguage.Dutch => WesternText.Dutch,
        _ => WesternText.English,
    };

    /// <summary>Spanish, German, French, Portuguese, Italian, Japanese and Korean have their own text.</summary>
    public static JapaneseKoreanText JapaneseKorean(DeviceLanguage language) => language switch
    {
        DeviceLanguage.Spanish => JapaneseKoreanText.Spanish,
        DeviceLanguage.German => JapaneseKoreanText.German,
        DeviceLanguage.French => JapaneseKoreanText.French,
        DeviceLanguage.Portuguese => JapaneseKoreanText.Portuguese,
        DeviceLanguage.Italian => JapaneseKoreanText.Italian,
        DeviceLanguage.Japanese => JapaneseKoreanText.Japanese,
        DeviceLanguage.Korean => JapaneseKoreanText.Korean,
        _ => JapaneseKoreanText.English,
    };

    public static SpanishOrEnglishText SpanishOrEnglish(DeviceLanguage language) =>
        language == DeviceLanguage.Spanish ? SpanishOrEnglishText.Spanish : SpanishOrEnglishText.English;

    /// <summary>The credits' 24 languages, and Chinese, Simplified and Traditional Chinese sharing one text.</summary>
    public static CreditsText Credits(DeviceLanguage language) => language switch
    {
        DeviceLanguage.Bulgarian => CreditsText.Bulgarian,
        DeviceLanguage.Czech => CreditsText.Czech,
        DeviceLanguage.Danish => CreditsText.Danish,
        DeviceLanguage.Dutch => CreditsText.Dutch,
        DeviceLanguage.Estonian => CreditsText.Estonian,
        DeviceLanguage.Finnish => CreditsText.Finnish,
        DeviceLanguage.French => CreditsText.French,
        DeviceLanguage.German => CreditsText.German,
        DeviceLanguage.Greek => CreditsText.Greek,
        DeviceLanguage.Italian => CreditsText.Italian,
        DeviceLanguage.Japanese => CreditsText.Japanese,
        DeviceLanguage.Korean => CreditsText.Korean,
        DeviceLanguage.Latvian => CreditsText.Latvian,
        DeviceLanguage.Lithuanian => CreditsText.Lithuanian,
        DeviceLanguage.Norwegian => CreditsText.Norwegian,
        DeviceLanguage.Polish => CreditsText.Polish,
        DeviceLanguage.Portuguese => CreditsText.Portuguese,
        DeviceLanguage.Romanian => CreditsText.Romanian,
        DeviceLanguage.Russian => CreditsText.Russian,
        DeviceLanguage.Slovak => CreditsText.Slovak,
        DeviceLanguage.Slovenian => CreditsText.Slovenian,
        DeviceLanguage.Spanish => CreditsText.Spanish,
        DeviceLanguage.Swedish => CreditsText.Swedish,
        DeviceLanguage.Hungarian => CreditsText.Hungarian,
        DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional => CreditsText.Chinese,
        _ => CreditsText.English,
    };

    /// <summary>The Western-eight text for the device language.</summary>
    public static T Western<T>(DeviceLanguage language, T english, T spanish, T german, T french, T portuguese,
        T italian, T polish, T dutch) =>
        Pick(Western(language), english, spanish, german, french, portuguese, italian, polish, dutch);

    /// <summary>The text for the device language under the rule with Japanese and Korean.</summary>
    public static T JapaneseKorean<T>(DeviceLanguage language, T english, T spanish, T german, T french,
        T portuguese, T italian, T japanese, T korean) =>
        Pick(JapaneseKorean(language), english, spanish, german, french, portuguese, italian, japanese, korean);

    public static T SpanishOrEnglish<T>(DeviceLanguage language, T english, T spanish) =>
        SpanishOrEnglish(language) == SpanishOrEnglishText.Spanish ? spanish : english;

    public static T Pick<T>(WesternText which, T english, T spanish, T german, T french, T portuguese, T italian,
        T polish, T dutch) => which switch
    {
        WesternText.Spanish => spanish,
        WesternText.German => german,
        WesternText.French => french,
        WesternText.Portuguese => portuguese,
        WesternText.Italian => italian,
        WesternText.Polish => polish,
        WesternText.Dutch => dutch,
        _ => english,
    };

    public static T Pick<T>(JapaneseKoreanText which, T english, T spanish, T german, T french, T portuguese,
        T italian, T japanese, T korean) => which switch
    {
        JapaneseKoreanText.Spanish => spanish,
        JapaneseKoreanText.German => german,
        JapaneseKoreanText.French => french,
        JapaneseKoreanText.Portuguese => portuguese,
        JapaneseKoreanText.Italian => italian,
        JapaneseKoreanText.Japanese => japanese,
        JapaneseKoreanText.Korean => korean,
        _ => english,
    };
}
