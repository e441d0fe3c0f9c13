/*
 * Lets edits treat the level's differently typed lists as lists of objects. An edit reads one with
 * Items, filters, maps or extends it, and hands the result to With, which puts it back in a copy
 * of the level. ListOf finds the list for a part that has no PartRef yet. A new kind of part needs
 * an arm in all three switches, as well as in PartGeometry.Map.
 */
using Quenzar.Game.levels;

namespace Quenzar.Game.editor;

/// <summary>Reads and replaces a level's lists of placed things by <see cref="PartList"/>, so an edit needs no branch per kind.</summary>
public static class PartLists
{
    /// <summary>
    /// Hands out the level's own list seen as objects, not a copy; its order is what a PartRef's
    /// Index counts in.
    /// </summary>
    public static IReadOnlyList<object> Items(LevelData level, PartList list) => list switch
    {
        PartList.Guns => level.Guns,
        PartList.Cannons => level.Cannons,
        PartList.Pads => level.Pads,
        PartList.Enemies => level.Enemies,
        PartList.Cages => level.Cages,
        PartList.Lanterns => level.Lanterns,
        PartList.Walkers => level.Walkers,
        PartList.Posts => level.Posts,
        PartList.Portals => level.Portals,
        PartList.Orbs => level.Orbs,
        PartList.Movers => level.Movers,
        PartList.Decorations => level.Decorations,
        PartList.Mechanisms => level.Mechanisms,
        _ => throw new ArgumentOutOfRangeException(nameof(list), list, null),
    };

    /// <summary>
    /// The spread runs the caller's lazy query here, so the new list is complete on return and the
    /// level passed in is unchanged. An item of another kind fails the cast with an
    /// InvalidCastException. Indexes follow the new order: with item 1 of three left out, the old
    /// item 2 is found at 1.
    /// </summary>
    public static LevelData With(LevelData level, PartList list, IEnumerable<object> items) => list switch
    {
        PartList.Guns => level with { Guns = [.. items.Cast<GunSpec>()] },
        PartList.Cannons => level with { Cannons = [.. items.Cast<CannonSpec>()] },
        PartList.Pads => level with { Pads = [.. items.Cast<PadSpec>()] },
        PartList.Enemies => level with { Enemies = [.. items.Cast<EnemySpec>()] },
        PartList.Cages => level with { Cages = [.. items.Cast<CageSpec>()] },
        PartList.Lanterns => level with { Lanterns = [.. items.Cast<LanternSpec>()] },
        PartList.Walkers => level with { Walkers = [.. items.Cast<WalkerSpec>()] },
        PartList.Posts => level with { Posts = [.. items.Cast<PostSpec>()] },
        PartList.Portals => level with { Portals = [.. items.Cast<PortalSpec>()] },
        PartList.Orbs => level with { Orbs = [.. items.Cast<OrbSpec>()] },
        PartList.Movers => level with { Movers = [.. items.Cast<MoverSpec>()] },
        PartList.Decorations => level with { Decorations = [.. items.Cast<DecorationSpec>()] },
        PartList.Mechanisms => level with { Mechanisms = [.. items.Cast<MechanismSpec>()] },
        _ => throw new ArgumentOutOfRangeException(nameof(list), list, null),
    };

    /// <summary>The list a part of this kind goes in.</summary>
    public static PartList ListOf(object part) => part switch
    {
        GunSpec => PartList.Guns,
        CannonSpec => PartList.Cannons,
        PadSpec => PartList.Pads,
        EnemySpec => PartList.Enemies,
        CageSpec => PartList.Cages,
        LanternSpec => PartList.Lanterns,
        WalkerSpec => PartList.Walkers,
        PostSpec => PartList.Posts,
        PortalSpec => PartList.Portals,
        OrbSpec => PartList.Orbs,
        MoverSpec => PartList.Movers,
        DecorationSpec => PartList.Decorations,
        MechanismSpec => PartList.Mechanisms,
        _ => throw new ArgumentException($"{part.GetType().Name} is not a part a level places", nameof(part)),
    };

    /// <summary>
    /// The reference must fit this very level: after an erase the same index may name another
    /// thing, or lie past the end and throw.
    /// </summary>
    public static object Get(LevelData level, PartRef part) => Items(level, part.List)[part.Index];
}
