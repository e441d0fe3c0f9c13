namespace Quenzar.Game.levels;

/// <summary>How a placed thing moves. Each kind is one of the movement scripts, set from the few numbers of its entry.</summary>
public enum MoveKind
{
    /// <summary>To and fro between where it stands and the first point; at <see cref="MoveSpec.Speed"/>, else at a new random pace each way.</summary>
    Patrol,
    /// <summary>To and fro, facing the way it goes, at a random pace between the two speeds.</summary>
    Glide,
    /// <summary>To and fro at a random steady pace; things in the same group keep that pace together.</summary>
    Bob,
    /// <summary>To and fro in quick dashes (3 to 6 units a second), or at <see cref="MoveSpec.Speed"/> when given.</summary>
    Dash,
    /// <summary>Round four points, or five with a detour through the fifth every other lap.</summary>
    Square,
    /// <summary>Along five points and back, or round a loop of ten.</summary>
    Sweep,
    /// <summary>Round four points at a new random pace at each, turning a little before each point.</summary>
    Bounce,
    /// <summary>
    /// Round four points at a new random pace from each; at each point two of four glowing perches on the points
    /// show and the level's first lantern hops into one of them. One lamplighter a level, with a lantern.
    /// </summary>
    Lamplighter,
    /// <summary>To and fro toward the first point, a step ahead of a marker that patrols the way at <see cref="MoveSpec.Speed"/>.</summary>
    Trail,
    /// <summary>Round a circle about <see cref="MoveSpec.Centre"/>, its speed changing every two seconds.</summary>
    Circle,
    /// <summary>Down from the top in 24 steps of 0.1, <see cref="MoveSpec.Seconds"/> apart: the elevator.</summary>
    Descend,
    /// <summary>Straight on to the left at <see cref="MoveSpec.Speed"/>, for ever.</summary>
    Drift,
    /// <summary>Over the paddle at its own height, easing after it on the real clock, at <see cref="MoveSpec.Speed"/>.</summary>
    Follow,
    /// <summary>Turning steadily, <see cref="MoveSpec.Speed"/> degrees a second (negative turns the other way).</summary>
    Spin,
    /// <summary>Looking round like a head, one way then the other at random speeds.</summary>
    Look,
    /// <summary>Swinging one way then the other, <see cref="MoveSpec.Seconds"/> each way.</summary>
    Swing,
    /// <summary>Turning one way or the other, choosing again every <see cref="MoveSpec.Seconds"/>.</summary>
    Whirl,
    /// <summary>Growing to <see cref="MoveSpec.Speed"/> times its size and back, resting <see cref="MoveSpec.Seconds"/> at each end.</summary>
    Pulse,
}

/// <summary>One movement. Points are [x, y] pairs in world units.</summary>
public sealed record MoveSpec
{
    public MoveKind Kind { get; init; }
    public IReadOnlyList<float[]> Points { get; init; } = [];
    /// <summary>Units (or degrees, or radians for a circle) a second; 0 for the kind's own pace.</summary>
    public float Speed { get; init; }
    /// <summary>The random range some kinds draw their pace from; both 0 for the kind's own.</summary>
    public float MinSpeed { get; init; }
    public float MaxSpeed { get; init; }
    public float[]? Centre { get; init; }
    public float Radius { get; init; }
    public float Seconds { get; init; } = 1f;
}

/// <summary>Movements given to bricks of the rows (by [row, column]) or to blocks of their own.</summary>
public sealed record MoverSpec
{
    /// <summary>[row, column] cells of the brick rows; they move as one group.</summary>
    public IReadOnlyList<int[]> Cells { get; init; } = [];
    public IReadOnlyList<MoveSpec> Moves { get; init; } = [];
}

public enum DecorationLook
{
    Satellite,
    Module,
    Mothership,
    EscapePod,
}

/// <summary>Something in the field that is not played with: it moves, and may go after a while.</summary>
public sealed record DecorationSpec
{
    public DecorationLook Look { get; init; }
    public float X { get; init; }
    public float Y { get; init; }
    public IReadOnlyList<MoveSpec> Moves { get; init; } = [];
    /// <summary>Seconds until it goes; 0 keeps it.</summary>
    public float RemoveAfter { get; init; }
}
