namespace Quenzar.Game.levels;

/// <summary>
/// Everything that makes one level different from another, read from its file: the bricks and blocks, the
/// capsules they may drop, the hazards and pads, the enemies, walkers, lanterns and what moves, the mechanisms,
/// the lives, how long the safety bar holds after a launch, and the level's tune and backdrop.
/// </summary>
public sealed record LevelData
{
    public string Title { get; init; } = "";
    public int Lives { get; init; } = 3;
    /// <summary>Seconds the safety bar under the paddle stays solid after each launch.</summary>
    public float SafetyBarSeconds { get; init; } = 8f;
    public CapsuleSettings Capsules { get; init; } = new();
    public BrickLayout Bricks { get; init; } = new();
    /// <summary>Set to build the bricks from that grid of the "levels" text instead of <see cref="Bricks"/>.</summary>
    public int? Grid { get; init; }
    public IReadOnlyList<GunSpec> Guns { get; init; } = [];
    public IReadOnlyList<CannonSpec> Cannons { get; init; } = [];
    public IReadOnlyList<PadSpec> Pads { get; init; } = [];
    public IReadOnlyList<EnemySpec> Enemies { get; init; } = [];
    public IReadOnlyList<CageSpec> Cages { get; init; } = [];
    public IReadOnlyList<LanternSpec> Lanterns { get; init; } = [];
    public IReadOnlyList<WalkerSpec> Walkers { get; init; } = [];
    public IReadOnlyList<PostSpec> Posts { get; init; } = [];
    public IReadOnlyList<PortalSpec> Portals { get; init; } = [];
    public IReadOnlyList<OrbSpec> Orbs { get; init; } = [];
    public IReadOnlyList<MoverSpec> Movers { get; init; } = [];
    public IReadOnlyList<DecorationSpec> Decorations { get; init; } = [];
    public IReadOnlyList<MechanismSpec> Mechanisms { get; init; } = [];
    /// <summary>The boss of a boss level; none in the others.</summary>
    public BossSpec? Boss { get; init; }
    /// <summary>The level's tune, one of the level tracks by name; none plays the playlist from its usual start.</summary>
    public string? Music { get; init; }
    /// <summary>The picture behind the field, by name; none for the standard one.</summary>
    public string? Backdrop { get; init; }
}

/// <summary>The capsules a destroyed brick may drop: a good one by its chance first, else a bad one by its own.</summary>
public sealed record CapsuleSettings
{
    public float GoodChance { get; init; }
    public float BadChance { get; init; }
    public IReadOnlyList<CapsuleKind> Good { get; init; } = [];
    public IReadOnlyList<CapsuleKind> Bad { get; init; } = [];
}

/// <summary>
/// Rows of cells from the top down, one character a cell across the field's ten columns (see
/// <see cref="BrickCell"/>). <see cref="Top"/> is the centre height of the first row.
/// </summary>
public sealed record BrickLayout
{
    public const int Columns = 10;
    public const float ColumnPitch = 0.51f;
    public const float RowPitch = 0.27f;

    public float Top { get; init; } = 3.45f;
    public IReadOnlyList<string> Rows { get; init; } = [];

    /// <summary>The centre of a cell: columns are spread evenly about the field's centre line.</summary>
    public System.Numerics.Vector2 CellCentre(int row, int column) =>
        new((column - (Columns - 1) / 2f) * ColumnPitch, Top - row * RowPitch);
}

/// <summary>An enemy gun under the ceiling: it starts firing bombs once the targets left drop to its threshold.</summary>
public sealed record GunSpec
{
    public float X { get; init; }
    public int Threshold { get; init; }
    /// <summary>Seconds between bombs.</summary>
    public float Pause { get; init; } = 3f;
}

/// <summary>A laser cannon pair on the side walls whose beam crosses the field at a height.</summary>
public sealed record CannonSpec
{
    public float Y { get; init; }
    /// <summary>The [row, column] of the brick whose breaking switches this cannon off for good; none for a cannon that burns on.</summary>
    public int[]? Switch { get; init; }
}

public enum PadKind
{
    /// <summary>Kicks a ball up and sideways, the side flipping now and then.</summary>
    Impulse,
    /// <summary>Sends a ball straight up.</summary>
    Bounce,
    /// <summary>A solid plate that returns the ball like the paddle does.</summary>
    Response,
}

public sealed record PadSpec
{
    public PadKind Kind { get; init; }
    public float X { get; init; }
    public float Y { get; init; }
    /// <summary>Width of a response plate.</summary>
    public float Width { get; init; } = 1f;
    /// <summary>Sideways force of an impulse pad.</summary>
    public float Force { get; init; } = 150f;
}
