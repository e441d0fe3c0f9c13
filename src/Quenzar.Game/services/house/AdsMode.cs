namespace Quenzar.Game.services;

/// <summary>
/// How the house advertising service behaves, so that every path of the advertisements can be played: adverts
/// that load after a short delay (normal), after a long one (slow), loads and shows that fail (fail), or no advert
/// to show at all (none).
/// </summary>
public enum AdsMode
{
    Normal,
    Slow,
    Fail,
    None,
}

public static class AdsModes
{
    public const string Names = "normal, slow, fail or none";

    public static bool TryParse(string? text, out AdsMode mode)
    {
        switch (text?.Trim().ToLowerInvariant())
        {
            case "normal": mode = AdsMode.Normal; return true;
            case "slow": mode = AdsMode.Slow; return true;
            case "fail": mode = AdsMode.Fail; return true;
            case "none": mode = AdsMode.None; return true;
            default: mode = AdsMode.Normal; return false;
        }
    }
}
