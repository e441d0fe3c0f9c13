using Quenzar.Game.levels;

namespace Quenzar.Game.scenes;

/// <summary>
/// A part of a level that its file declares (its bricks, its guns and cannons, its pads, ...). Each part checks
/// its own piece of the file and builds it on the stage every level has.
/// </summary>
internal interface ILevelPart
{
    /// <summary>What is wrong with this part's piece of the file, in a few words, or null.</summary>
    string? Check(LevelData level);

    void Build(LevelStage stage);
}
