namespace Quenzar.Game.scenes;

/// <summary>One text of the menus and panels in the eight languages the game writes; the rest read English.</summary>
public sealed record LocalisedText(string En, string Es, string De, string Fr, string Pt, string It, string Ja, string Ko);
