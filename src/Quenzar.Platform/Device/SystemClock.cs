/*
 * Reads the machine's time afresh on every call, through one shared instance without state.
 */
namespace Quenzar.Platform.Device;

/// <summary>The machine's clock.</summary>
public sealed class SystemClock : IClock
{
    public static readonly SystemClock Instance = new();

    SystemClock() { }

    public DateTime Now => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;
}
