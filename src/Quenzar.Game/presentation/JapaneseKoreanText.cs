namespace Quenzar.Game.presentation;

/// <summary>
/// Which text a label of the rule with Japanese and Korean shows: five Western languages, Japanese and Korean, and
/// English for the rest (Polish and Dutch included).
/// </summary>
public enum JapaneseKoreanText
{
    English,
    Spanish,
    German,
    French,
    Portuguese,
    Italian,
    Japanese,
    Korean,
}
