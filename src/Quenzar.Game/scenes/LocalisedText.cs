namespace Quenzar.Game.scenes;

/// <summary>One text of the menus and panels in the eight languages the game writes; the rest read English.</summary>
public sealed record LocalisedText(string En, string Es, string De, string Fr, string Pt, string It, string Ja, string Ko)
{
    /// <summary>The same text with a placeholder such as "{level}" filled in every language.</summary>
    public LocalisedText Fill(string placeholder, string value) => new(
        En.Replace(placeholder, value, StringComparison.Ordinal), Es.Replace(placeholder, value, StringComparison.Ordinal),
        De.Replace(placeholder, value, StringComparison.Ordinal), Fr.Replace(placeholder, value, StringComparison.Ordinal),
        Pt.Replace(placeholder, value, StringComparison.Ordinal), It.Replace(placeholder, value, StringComparison.Ordinal),
        Ja.Replace(placeholder, value, StringComparison.Ordinal), Ko.Replace(placeholder, value, StringComparison.Ordinal));
}
