namespace Quenzar.Game.presentation;

/// <summary>
/// Which text the credits show: 24 languages of their own, one Chinese text for every Chinese, and English for
/// the rest.
/// </summary>
public enum CreditsText
{
    English,
    Bulgarian,
    Czech,
    Danish,
    Dutch,
    Estonian,
    Finnish,
    French,
    German,
    Greek,
    Italian,
    Japanese,
    Korean,
    Latvian,
    Lithuanian,
    Norwegian,
    Polish,
    Portuguese,
    Romanian,
    Russian,
    Slovak,
    Slovenian,
    Spanish,
    Swedish,
    Hungarian,
    Chinese,
}
