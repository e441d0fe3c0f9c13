namespace Quenzar.Game.levels;

public enum BrickKind
{
    /// <summary>A coloured brick whose colour tells the hits it still takes.</summary>
    Normal,
    /// <summary>A masonry brick that cracks as it wears: three hits.</summary>
    Wall,
    /// <summary>A steel block the ball cannot break; it stops laser shots.</summary>
    Fixed,
    /// <summary>A stone block the ball cannot break; shots shatter on it.</summary>
    Stone,
    /// <summary>A piece of the elevator platform: three hits, then it breaks loose and flies off.</summary>
    Elevator,
}

/// <summary>One cell of a level's brick rows: '.' or ' ' is empty, '1'–'5' a brick with that many hits, 'W' a wall
/// brick, '#' a steel block, 'S' a stone block, 'E' an elevator piece.</summary>
public readonly record struct BrickCell(BrickKind Kind, int Hitpoints)
{
    public const int MaxHitpoints = 5;
    public const int WallHitpoints = 3;
    public const int ElevatorHitpoints = 3;

    /// <summary>Whether breaking it counts towards clearing the level.</summary>
    public bool IsTarget => Kind is BrickKind.Normal or BrickKind.Wall or BrickKind.Elevator;

    /// <summary>The cell a character stands for, null for an empty one; throws for a character that means nothing.</summary>
    public static BrickCell? Parse(char c) => c switch
    {
        '.' or ' ' => null,
        >= '1' and <= '5' => new BrickCell(BrickKind.Normal, c - '0'),
        'W' => new BrickCell(BrickKind.Wall, WallHitpoints),
        '#' => new BrickCell(BrickKind.Fixed, 0),
        'S' => new BrickCell(BrickKind.Stone, 0),
        'E' => new BrickCell(BrickKind.Elevator, ElevatorHitpoints),
        _ => throw new FormatException($"'{c}' is not a brick; use . 1-5 W # S or E"),
    };
}
