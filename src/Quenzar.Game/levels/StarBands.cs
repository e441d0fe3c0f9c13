namespace Quenzar.Game.levels;

/// <summary>
/// The player's standing by the sum of all level ratings, in bands of 60 stars: 0–59 is band 1, 60–119 band 2,
/// up to band 5 from 240. The badge shows as many stars as the band and the star-total achievement of that
/// band is given. A full 300 (three stars in every level) stays in band 5; a negative sum is in none (0).
/// </summary>
public static class StarBands
{
    public const int Count = 5;
    public const int Width = 60;

    public static int Of(int total) => total < 0 ? 0 : Math.Min(Count, total / Width + 1);
}
