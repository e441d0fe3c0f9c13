namespace Quenzar.Game.levels;

public enum MechanismKind
{
    /// <summary>One brick of <see cref="MechanismSpec.Cells"/> shown at a time, in order: 10 or 15 cells.</summary>
    RunningLights,
    /// <summary>Pairs of ten cells shown together: (1, 6), (2, 7), ... (5, 10).</summary>
    RunningPairs,
    /// <summary>Seven cells that come loose from the middle outward once twelve targets are left.</summary>
    Structure,
    /// <summary>A cabin carrying the cells (elevator pieces and whatever rides with them) down toward the paddle, one notch every <see cref="MechanismSpec.Seconds"/>.</summary>
    Elevator,
    /// <summary>A sensor at (x, y) that hides its one cell while the elevator's cabin stands on it.</summary>
    ElevatorSensor,
    /// <summary>A roof of ten segments at <see cref="MechanismSpec.Y"/> that opens once twelve elevator pieces are broken, and the windows of fifteen that light after it.</summary>
    Roof,
    /// <summary>Ten windows at <see cref="MechanismSpec.Y"/> lighting and going dark one after another, for ever.</summary>
    WindowLoop,
    /// <summary>The cells shown and hidden by turns every <see cref="MechanismSpec.Seconds"/>.</summary>
    Blinking,
    /// <summary>A hatch at (x, y) that opens, lets a mother ship out and closes.</summary>
    Hatch,
    /// <summary>A module strikes a satellite at (x, y) and drifts away.</summary>
    Impact,
    /// <summary>A door at (x, y) that closes, or squeezes when it is not the final one, after <see cref="MechanismSpec.Seconds"/>.</summary>
    Door,
    /// <summary>A block hanging under each of the cells, following its brick.</summary>
    HangingBlocks,
    /// <summary>
    /// A parasol over each of the cells: it rolls its brick to and fro, <see cref="MechanismSpec.Seconds"/> each way,
    /// or rides it when a mover makes the brick patrol, and goes with it.
    /// </summary>
    Parasols,
}

public sealed record MechanismSpec
{
    public MechanismKind Kind { get; init; }
    /// <summary>[row, column] cells of the brick rows the mechanism works on.</summary>
    public IReadOnlyList<int[]> Cells { get; init; } = [];
    public float X { get; init; }
    public float Y { get; init; }
    /// <summary>Seconds a step, a wait or a blink lasts.</summary>
    public float Seconds { get; init; } = 0.5f;
    /// <summary>Blinking cells start shown; a door is the final one and closes.</summary>
    public bool Shown { get; init; } = true;
    /// <summary>A hatch's mother ship is an enemy's, which flickers as if it cloaked.</summary>
    public bool Enemy { get; init; }
}
