/*
 * Turns one placed thing into its moved or mirrored copy. Map picks the record's kind and rewrites
 * whatever ties it to the field: its own point, the points of its movements and the brick cells it
 * names. The PlaneMap decides where points and cells go, and its Mirrors flag says whether facings
 * and spins must turn round as well. Each result is a new record, so the level it came from keeps
 * its old one.
 */
using Quenzar.Game.levels;

namespace Quenzar.Game.editor;

/// <summary>A placed thing taken through a <see cref="PlaneMap"/>: its place, its movements' points and the cells it names.</summary>
public static class PartGeometry
{
    /// <summary>
    /// A gun takes only X from the map and a cannon only Y; the 0 passed for the other axis is
    /// dropped. FacingLeft stays meaningful for a gnome alone: a mirror flips it, a shift keeps it,
    /// and for other walkers it comes out false.
    /// </summary>
    public static object Map(object part, PlaneMap map) => part switch
    {
        GunSpec g => g with { X = map.Point(g.X, 0).X },
        CannonSpec c => c with { Y = map.Point(0, c.Y).Y, Switch = c.Switch is null ? null : map.MapCell(c.Switch) },
        PadSpec p => At(p, map, (x, y) => p with { X = x, Y = y }),
        EnemySpec e => Enemy(e, map),
        CageSpec c => c with { Enemy = Enemy(c.Enemy, map) },
        LanternSpec l => At(l, map, (x, y) => l with { X = x, Y = y, Moves = Moves(l.Moves, map) }),
        WalkerSpec w => At(w, map, (x, y) => w with { X = x, Y = y, FacingLeft = w.Kind == WalkerKind.Gnome && w.FacingLeft != map.Mirrors }),
        PostSpec p => At(p, map, (x, y) => p with { X = x, Y = y, For = map.Mirrors ? Mirrored(p.For) : p.For }),
        PortalSpec p => At(p, map, (x, y) => p with { X = x, Y = y, To = [.. p.To.Select(map.MapPoint)] }),
        OrbSpec o => At(o, map, (x, y) => o with { X = x, Y = y }),
        MoverSpec m => m with { Cells = [.. m.Cells.Select(map.MapCell)], Moves = Moves(m.Moves, map) },
        DecorationSpec d => At(d, map, (x, y) => d with { X = x, Y = y, Moves = Moves(d.Moves, map) }),
        MechanismSpec m => At(m, map, (x, y) => m with { X = x, Y = y, Cells = [.. m.Cells.Select(map.MapCell)] }),
        _ => throw new ArgumentException($"{part.GetType().Name} is not a part a level places", nameof(part)),
    };

    /// <summary>
    /// Shared by free enemies and the one inside a cage, so both move alike.
    /// </summary>
    static EnemySpec Enemy(EnemySpec e, PlaneMap map)
    {
        var (x, y) = map.Point(e.X, e.Y);
        return e with { X = x, Y = y, Moves = Moves(e.Moves, map), HiddenIn = e.HiddenIn is null ? null : map.MapCell(e.HiddenIn) };
    }

    /// <summary>
    /// Each kind taken through here needs an arm in this switch too, or it throws at run time.
    /// </summary>
    static T At<T>(T part, PlaneMap map, Func<float, float, T> place) where T : notnull
    {
        var (x, y) = part switch
        {
            PadSpec p => (p.X, p.Y), LanternSpec l => (l.X, l.Y), WalkerSpec w => (w.X, w.Y), PostSpec p => (p.X, p.Y),
            PortalSpec p => (p.X, p.Y), OrbSpec o => (o.X, o.Y), DecorationSpec d => (d.X, d.Y), MechanismSpec m => (m.X, m.Y),
            _ => throw new ArgumentException($"{typeof(T).Name} has no place", nameof(part)),
        };
        var (nx, ny) = map.Point(x, y);
        return place(nx, ny);
    }

    /// <summary>
    /// Points are mapped one by one, so a path keeps its order. Under the mirror a spin of speed 2
    /// about (3, 1) becomes -2 about (-3, 1).
    /// </summary>
    static IReadOnlyList<MoveSpec> Moves(IReadOnlyList<MoveSpec> moves, PlaneMap map) =>
    [
        .. moves.Select(m => m with
        {
            Points = [.. m.Points.Select(map.MapPoint)],
            Centre = m.Centre is null ? null : map.MapPoint(m.Centre),
            // A mirrored thing turns the other way.
            Speed = map.Mirrors && m.Kind == MoveKind.Spin ? -m.Speed : m.Speed,
        }),
    ];

    /// <summary>A post that turns gliders to face left faces them right in the mirror.</summary>
    static PostKind Mirrored(PostKind kind) => kind switch
    {
        PostKind.FaceLeft => PostKind.FaceRight,
        PostKind.FaceRight => PostKind.FaceLeft,
        _ => kind,
    };
}
