namespace Quenzar.Platform.UI;

/// <summary>The scripts a font must cover; the host picks a system font for each.</summary>
public enum FontFamily
{
    Western,
    Japanese,
    Korean,
}
