namespace Quenzar.Desktop.Running;

/// <summary>
/// Holds the window's frames to a steady rate where the display does not: under a virtual display, or a driver
/// that ignores vsync, the loop would otherwise run flat out and burn a core for frames nobody sees. Each frame
/// has its moment on a fixed grid; a frame that is early sleeps until its moment, and a frame that falls behind
/// by more than one moment starts a new grid rather than hurrying to catch up.
/// </summary>
public sealed class FramePacer
{
    public const int DefaultRate = 60;

    readonly IFrameClock _clock;
    double _next = double.NaN;

    public FramePacer(IFrameClock clock, int framesPerSecond = DefaultRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(framesPerSecond, 1);
        _clock = clock;
        Interval = 1.0 / framesPerSecond;
    }

    /// <summary>Seconds between two frames.</summary>
    public double Interval { get; }

    /// <summary>Waits until the next frame is due; call once before each frame.</summary>
    public void WaitForFrame()
    {
        var now = _clock.Now;
        if (double.IsNaN(_next) || now - _next > Interval)
        {
            _next = now + Interval;
            return;
        }
        if (now < _next) _clock.Sleep(_next - now);
        _next += Interval;
    }
}
