namespace Quenzar.Platform.UI;

/// <summary>
/// A font as the scenes name it. Labels swap assets to change script (a Japanese device gets the Japanese asset);
/// the host resolves the family to a real font once and keeps it in <see cref="HostFont"/>.
/// </summary>
public sealed class FontAsset
{
    public FontAsset(string name, FontFamily family)
    {
        Name = name;
        Family = family;
    }

    public string Name { get; }
    public FontFamily Family { get; }

    /// <summary>The host's font for this asset, set by the host on first use.</summary>
    public object? HostFont { get; set; }

    public override string ToString() => Name;
}
