namespace Quenzar.Game.editor;

/// <summary>One placed thing of the level: its list and its place in it.</summary>
public readonly record struct PartRef(PartList List, int Index);
