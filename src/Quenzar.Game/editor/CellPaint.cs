namespace Quenzar.Game.editor;

/// <summary>A cell of the brick rows and the character it gets ('.' to empty it; see <see cref="levels.BrickCell"/>).</summary>
public readonly record struct CellPaint(CellRef Cell, char Brick);
