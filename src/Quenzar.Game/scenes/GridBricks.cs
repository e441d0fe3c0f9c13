using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.scenes;

/// <summary>
/// A field built by the grid builder from the "levels" text: twelve narrower bricks a row, each taking two hits,
/// spread across the field with a row of air between rows.
/// </summary>
internal static class GridBricks
{
    public static readonly Vector2 BrickSize = new(0.42f, 0.21f);
    const float Pitch = 0.43f;
    const float TopY = 3.45f;
    const int Hitpoints = 2;

    /// <summary>Sets up the grid builder on grid <paramref name="grid"/>; returns how many bricks it will build.</summary>
    public static int Build(Engine e, int grid)
    {
        var text = e.Resources.Load<TextAsset>(LevelLibrary.GridsResource)?.Text
            ?? throw new InvalidOperationException($"The \"{LevelLibrary.GridsResource}\" text is missing.");
        var manager = new BricksManager();
        var grids = BrickGrids.Parse(text, manager.maxRows, manager.maxCols, out _);
        if (grid >= grids.Count) throw new InvalidOperationException($"The \"{LevelLibrary.GridsResource}\" text has no grid {grid}.");
        manager.CurrentLevel = grid;
        manager.shiftAmount = Pitch;
        manager.initialBrickSpawnPositionX = -(manager.maxCols - 1) * Pitch / 2f;
        manager.initialBrickSpawnPositionY = TopY;
        manager.brickPrefab = BrickBuilder.Make(e, null, "Brick", Vector3.Zero, new BrickCell(BrickKind.Normal, Hitpoints), template: true, BrickSize);
        e.CreateObject("BricksManager").Add(manager);

        var count = 0;
        var cells = grids[grid];
        foreach (var cell in cells)
            if (cell > 0) count++;
        return count;
    }
}
