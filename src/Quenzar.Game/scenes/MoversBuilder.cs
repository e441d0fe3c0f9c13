/*
 * Checks and builds two kinds of moving things in a level: groups of cells that travel together
 * and single decorations. Check returns the first problem it finds as text, or null when there is
 * none, and Build uses cells and moves without testing them again, so it needs data that passed
 * Check. Both kinds end in MoveBuilder.Attach: a group calls it once per cell with shifted points,
 * a decoration once for its own new object.
 */
using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.mechanisms;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>Bricks and blocks of the rows that move, and the decorations that drift through the level.</summary>
internal sealed class MoversBuilder : ILevelPart
{
    /// <summary>Each decoration's picture and size in world units.</summary>
    static readonly Dictionary<DecorationLook, (string Sprite, Vector2 Size)> Decorations = new()
    {
        [DecorationLook.Satellite] = ("satellite", new(0.8f, 0.5f)),
        [DecorationLook.Module] = ("module", new(0.5f, 0.35f)),
        [DecorationLook.Mothership] = ("mothership", new(1.6f, 0.6f)),
        [DecorationLook.EscapePod] = ("escape_pod", new(0.3f, 0.3f)),
    };

    public string? Check(LevelData d)
    {
        for (var i = 0; i < d.Movers.Count; i++)
        {
            var mover = d.Movers[i];
            var what = $"mover {i + 1}";
            if (mover.Cells is null || mover.Cells.Count == 0) return $"{what} moves no cells";
            foreach (var cell in mover.Cells)
                if (LevelFile.CellProblem(d.Bricks, cell, what) is { } problem) return problem;
            if (mover.Moves is null || mover.Moves.Count == 0) return $"{what} has no movements";
            if (MoveBuilder.Check(mover.Moves, what) is { } bad) return bad;
        }
        for (var i = 0; i < d.Decorations.Count; i++)
        {
            var deco = d.Decorations[i];
            var what = $"decoration {i + 1}";
            if (!float.IsFinite(deco.X) || !float.IsFinite(deco.Y) || !LevelFile.InField(deco.X, deco.Y)) return $"{what} stands outside the field";
            if (!float.IsFinite(deco.RemoveAfter) || deco.RemoveAfter < 0) return $"{what} needs removeAfter of 0 or more seconds";
            // Unlike a mover, a decoration may have no movements, so a missing list is checked as
            // an empty one, and Build does the same.
            if (MoveBuilder.Check(deco.Moves ?? [], what) is { } bad) return bad;
        }
        return null;
    }

    public void Build(LevelStage stage)
    {
        var d = stage.Data;
        foreach (var mover in d.Movers)
        {
            // The group's points are given for its first cell; the others keep their distance from it.
            var first = stage.Cell(mover.Cells[0]);
            foreach (var cell in mover.Cells)
            {
                var obj = stage.Cell(cell);
                // For a first cell at (1, 2) and another at (1.5, 2) the offset is (0.5, 0), so a
                // point (0, 3) becomes (0.5, 3) for the second.
                var offset = obj.Transform.Position - first.Transform.Position;
                MoveBuilder.Attach(stage, obj, Shifted(mover.Moves, offset), leader: first, isBrick: true);
            }
        }
        var e = stage.Engine;
        for (var i = 0; i < d.Decorations.Count; i++)
        {
            var deco = d.Decorations[i];
            // The indexer throws for a look that has no entry, so a new DecorationLook needs its
            // row in Decorations too.
            var (sprite, size) = Decorations[deco.Look];
            var obj = e.CreateObject($"decoracion_{i + 1}", stage.Field);
            obj.Position = new Vector3(deco.X, deco.Y, 0.5f);
            Looks.Still(e, obj, sprite, size, 2);
            // Turning posts face what is tagged so toward their side.
            obj.Tag = "SpriteFlip";
            MoveBuilder.Attach(stage, obj, deco.Moves ?? []);
            // A removeAfter of 0 means the decoration is not removed by time, so it gets no timer.
            if (deco.RemoveAfter > 0) obj.Add(new DesactivarObjeto { tiempo = deco.RemoveAfter });
        }
    }

    static IReadOnlyList<MoveSpec> Shifted(IReadOnlyList<MoveSpec> moves, Vector3 by)
    {
        if (by == Vector3.Zero) return moves;
        // Each spec is copied, because the same list is shifted again for the next cell and
        // changing it in place would add up the offsets. Only X and Y are shifted, and a missing
        // centre stays missing.
        return [.. moves.Select(m => m with
        {
            Points = [.. m.Points.Select(p => new[] { p[0] + by.X, p[1] + by.Y })],
            Centre = m.Centre is { } c ? [c[0] + by.X, c[1] + by.Y] : null,
        })];
    }
}
