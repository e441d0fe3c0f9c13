namespace Quenzar.Platform.Timing;

/// <summary>
/// The clock of the frame loop. Scaled time follows <see cref="TimeScale"/>; real time does not.
/// Inside a physics step <see cref="DeltaTime"/> reads the fixed step, as scripts' FixedUpdate expects.
/// Totals are kept in double so that long sessions stay exact to the frame.
/// </summary>
public sealed class FrameTime
{
    public const float DefaultFixedDeltaTime = 0.02f;

    float _deltaTime;
    float _timeScale = 1f;

    /// <summary>The longest frame the loop accepts; a longer stall is taken as this much time.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 ? 0 : value;
    }

    /// <summary>
    /// While true, scaled time stands still whatever the time scale says, and real time runs on: the game is held
    /// behind something that covers it (an advertisement), and no script's own time scale is touched.
    /// </summary>
    public bool Held { get; set; }

    /// <summary>Scaled seconds since the last frame (the fixed step inside FixedUpdate).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : _deltaTime;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since start, unaffected by the time scale.</summary>
    public double RealTime { get; private set; }

    /// <summary>Scaled seconds covered by physics steps so far.</summary>
    public double FixedTime { get; private set; }

    /// <summary>Frames begun since start; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    public bool InFixedStep { get; private set; }

    /// <summary>How far between the last two physics steps the current frame lies (0..1), for drawing moving bodies smoothly.</summary>
    public float InterpolationAlpha { get; private set; }

    internal double Accumulator { get; private set; }

    internal void BeginFrame(double realDeltaSeconds)
    {
        var unscaled = (float)Math.Clamp(realDeltaSeconds, 0, MaximumDeltaTime);
        FrameCount++;
        UnscaledDeltaTime = unscaled;
        _deltaTime = Held ? 0f : unscaled * _timeScale;
        Time += _deltaTime;
        RealTime += unscaled;
        Accumulator += _deltaTime;
    }

    internal bool TryBeginFixedStep()
    {
        // A hair of slack so that 1/60 s frames give the expected step every 1.2 frames, not a frame late.
        if (Accumulator + 1e-9 < FixedDeltaTime) return false;
        InFixedStep = true;
        return true;
    }

    internal void EndFixedStep()
    {
        InFixedStep = false;
        Accumulator -= FixedDeltaTime;
        if (Accumulator < 0) Accumulator = 0;
        FixedTime += FixedDeltaTime;
    }

    internal void UpdateInterpolation() =>
        InterpolationAlpha = FixedDeltaTime <= 0 ? 1f : (float)Math.Clamp(Accumulator / FixedDeltaTime, 0, 1);
}
