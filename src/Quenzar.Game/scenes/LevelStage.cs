using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>
/// What a level's parts are built on: the engine, the field every level has with its layout, the level's file,
/// and the targets the parts have placed so far, which the target counter starts at.
/// </summary>
internal sealed class LevelStage(Engine engine, SceneObject field, PlayfieldLayout layout, LevelData data)
{
    public Engine Engine { get; } = engine;
    public SceneObject Field { get; } = field;
    public PlayfieldLayout Layout { get; } = layout;
    public LevelData Data { get; } = data;

    public int Targets { get; private set; }

    /// <summary>The picture behind the field, and the level's music player.</summary>
    public required SpriteRenderer Backdrop { get; init; }
    public required musicManager Music { get; init; }

    /// <summary>The brick or block the rows placed at a checked [row, column].</summary>
    public SceneObject Cell(int[] cell) =>
        Field.FindChild($"bricks/{BrickBuilder.CellName(cell[0], cell[1])}") ?? throw new InvalidOperationException($"no brick at [{cell[0]}, {cell[1]}]");

    /// <summary>
    /// What a part makes once the rest of the level stands: scripts that look up, as they are made, objects the
    /// level builds after its parts.
    /// </summary>
    public List<Action> Finish { get; } = [];

    /// <summary>What the start panel's button does besides bringing the ball: a boss level brings its paddle back.</summary>
    public List<Action> PanelClosed { get; } = [];

    /// <summary>Counts what a player must clear of a part: breakable bricks now, enemies and lanterns too.</summary>
    public void AddTargets(int count) => Targets += count;
}
