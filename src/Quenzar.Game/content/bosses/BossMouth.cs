namespace Quenzar.Game.content;

/// <summary>A boss's mouth that has an animator of its own: where it is, and its chewing, its hit and its death.</summary>
internal sealed record BossMouth(string Path, BossMoves Chew, BossMoves Hit, BossMoves Death);
