namespace Quenzar.Game.levels;

/// <summary>The monsters a level can hold. All but <see cref="Armoured"/> have hit points and count as targets.</summary>
public enum EnemyKind
{
    Imodaba,
    Commedia,
    Combushi,
    Funigao,
    /// <summary>The ogre with two hands that grab by turns.</summary>
    Wikiliks,
    /// <summary>Cannot be hurt: it swallows laser shots and rings like steel.</summary>
    Armoured,
}

public sealed record EnemySpec
{
    public EnemyKind Kind { get; init; }
    public float X { get; init; }
    public float Y { get; init; }
    /// <summary>Hits (by a ball or a laser shot) it takes to die.</summary>
    public int Hits { get; init; } = 4;
    public IReadOnlyList<MoveSpec> Moves { get; init; } = [];
    /// <summary>The [row, column] of the brick that hides it until the brick breaks; a brick hides 2, 4, 6 or 12.</summary>
    public int[]? HiddenIn { get; init; }
}

/// <summary>Eight bars round an enemy that open one by one once the targets left fall to <see cref="OpensAt"/>.</summary>
public sealed record CageSpec
{
    public EnemySpec Enemy { get; init; } = new();
    public int OpensAt { get; init; }
    /// <summary>Seconds between one bar and the next.</summary>
    public float Pause { get; init; } = 0.3f;
}

/// <summary>A lantern the ball lights and puts out by turns; each dark lantern counts as a target.</summary>
public sealed record LanternSpec
{
    public float X { get; init; }
    public float Y { get; init; }
    public IReadOnlyList<MoveSpec> Moves { get; init; } = [];
}

public enum WalkerKind
{
    /// <summary>Walks along a floor of bricks or blocks and turns at its edges, at walls and at its posts.</summary>
    Gnome,
    /// <summary>Walks straight on, turned only by its posts; goes a second after it breaks.</summary>
    Jug,
}

/// <summary>A walking brick: it takes hits like a brick and counts as one.</summary>
public sealed record WalkerSpec
{
    public WalkerKind Kind { get; init; }
    public float X { get; init; }
    public float Y { get; init; }
    public float Speed { get; init; } = 0.6f;
    public int Hits { get; init; } = 1;
    /// <summary>A gnome that sets off to the left; a jug always sets off to the right.</summary>
    public bool FacingLeft { get; init; }
}

public enum PostKind
{
    /// <summary>Turns gnomes round.</summary>
    Gnome,
    /// <summary>Turns jugs round.</summary>
    Jug,
    /// <summary>Turns whatever glides into it to face left, or right.</summary>
    FaceLeft,
    FaceRight,
}

/// <summary>Where walkers of a kind turn round, or gliders turn to face. A jug's post may raise a guard under it for a while.</summary>
public sealed record PostSpec
{
    public PostKind For { get; init; }
    public float X { get; init; }
    public float Y { get; init; }
    /// <summary>Seconds a jug's post shows its guard block after turning a jug, then goes; 0 for none.</summary>
    public float GuardSeconds { get; init; }
}

/// <summary>A portal that sends balls and bricks to <see cref="To"/>, or to one of two places at random.</summary>
public sealed record PortalSpec
{
    public float X { get; init; }
    public float Y { get; init; }
    public IReadOnlyList<float[]> To { get; init; } = [];
}

/// <summary>An orb that lights and shrinks when a walker reaches it.</summary>
public sealed record OrbSpec
{
    public float X { get; init; }
    public float Y { get; init; }
}
