namespace Quenzar.Game.editor;

/// <summary>
/// Why a level file is refused, and the entry it is about as a path into the file such as "enemies[1].hits";
/// an empty path is the level as a whole.
/// </summary>
public sealed record LevelProblem(string Entry, string Reason);
