namespace Quenzar.Game.presentation;

/// <summary>Which of two texts a Spanish-or-English label shows.</summary>
public enum SpanishOrEnglishText
{
    English,
    Spanish,
}
