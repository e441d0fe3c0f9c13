namespace Quenzar.Game.editor;

/// <summary>One cell of the brick rows, counted from 0 like the level file's [row, column].</summary>
public readonly record struct CellRef(int Row, int Column);
