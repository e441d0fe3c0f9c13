namespace Quenzar.Game.presentation;

/// <summary>Which text a label of the Western-eight rule shows: seven languages of their own and English for the rest.</summary>
public enum WesternText
{
    English,
    Spanish,
    German,
    French,
    Portuguese,
    Italian,
    Polish,
    Dutch,
}
