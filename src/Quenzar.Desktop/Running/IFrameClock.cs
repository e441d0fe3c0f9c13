namespace Quenzar.Desktop.Running;

/// <summary>The time a frame pacer reads and waits on: the real clock in the game, a clock of the test's in tests.</summary>
public interface IFrameClock
{
    /// <summary>Seconds since some fixed moment.</summary>
    double Now { get; }

    void Sleep(double seconds);
}
