using System.Diagnostics;

namespace Quenzar.Desktop.Running;

/// <summary>The machine's monotonic clock; sleeping gives the processor back to the system.</summary>
public sealed class SystemFrameClock : IFrameClock
{
    public static readonly SystemFrameClock Instance = new();

    public double Now => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    public void Sleep(double seconds)
    {
        if (seconds > 0) Thread.Sleep(TimeSpan.FromSeconds(seconds));
    }
}
