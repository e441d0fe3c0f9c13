using Quenzar.Game.levels;

namespace Quenzar.Game.editor;

/// <summary>
/// The level being edited: the level as it stands, the name it is saved under in the player's folder (none until
/// its first save), what is selected, and the history of its edits.
/// </summary>
public sealed class LevelDocument(LevelData level, string? name = null)
{
    readonly EditHistory _history = new();

    public LevelData Level { get; private set; } = level;
    public string? Name { get; set; } = name;
    public Selection Selection { get; set; } = Selection.Empty;

    public bool CanUndo => _history.CanUndo;
    public bool CanRedo => _history.CanRedo;

    public void Do(ILevelEdit edit)
    {
        Level = _history.Do(Level, edit);
        // An erase moves the indexes up, so what stays selected could be another thing.
        if (edit is EraseParts) Selection = Selection.Empty;
    }

    public bool Undo() => Restore(_history.Undo());

    public bool Redo() => Restore(_history.Redo());

    /// <summary>The selected things and bricks, as they stand now.</summary>
    public Clip Copy() => new(
        [.. Selection.Parts.Select(p => PartLists.Get(Level, p))],
        [.. Selection.Cells.Select(c => new CellPaint(c, BrickRows.At(Level.Bricks, c))).Where(p => p.Brick != BrickRows.Empty)]);

    public void Paste(Clip clip, int rows, int columns) => Do(new PasteClip(clip, rows, columns));

    /// <summary>Mirrors the selection; the selection follows its bricks, so a second mirror puts them back.</summary>
    public void MirrorSelection()
    {
        var mirror = new MirrorSelection(Selection);
        Do(mirror);
        Selection = mirror.After;
    }

    /// <summary>Puts the selection away: the level it was made for may not hold the same things.</summary>
    bool Restore(LevelData? level)
    {
        if (level is null) return false;
        Level = level;
        Selection = Selection.Empty;
        return true;
    }
}
