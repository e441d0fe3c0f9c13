using Quenzar.Game.levels;

namespace Quenzar.Game.editor;

/// <summary>
/// The edits made so far, kept as the level before and after each, so undo and redo give back exactly the
/// level that stood then. A new edit after an undo drops what could have been redone.
/// </summary>
public sealed class EditHistory
{
    readonly Stack<Step> _done = new();
    readonly Stack<Step> _undone = new();

    public bool CanUndo => _done.Count > 0;
    public bool CanRedo => _undone.Count > 0;

    public LevelData Do(LevelData level, ILevelEdit edit)
    {
        var after = edit.Apply(level);
        _done.Push(new Step(level, after));
        _undone.Clear();
        return after;
    }

    /// <summary>The level before the last edit, or null when there is nothing to undo.</summary>
    public LevelData? Undo()
    {
        if (!_done.TryPop(out var step)) return null;
        _undone.Push(step);
        return step.Before;
    }

    /// <summary>The level after the last undone edit, or null when there is nothing to redo.</summary>
    public LevelData? Redo()
    {
        if (!_undone.TryPop(out var step)) return null;
        _done.Push(step);
        return step.After;
    }

    readonly record struct Step(LevelData Before, LevelData After);
}
