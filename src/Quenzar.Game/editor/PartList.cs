namespace Quenzar.Game.editor;

/// <summary>The lists of a level file that hold placed things, each edited the same way: by index.</summary>
public enum PartList
{
    Guns,
    Cannons,
    Pads,
    Enemies,
    Cages,
    Lanterns,
    Walkers,
    Posts,
    Portals,
    Orbs,
    Movers,
    Decorations,
    Mechanisms,
}
