using Quenzar.Game.levels;

namespace Quenzar.Game.editor;

/// <summary>One change to the level being edited, as data: it makes the new level from the old and keeps no state of its own.</summary>
public interface ILevelEdit
{
    LevelData Apply(LevelData level);
}
