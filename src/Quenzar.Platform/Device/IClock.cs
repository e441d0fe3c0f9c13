namespace Quenzar.Platform.Device;

/// <summary>
/// The wall clock, injected so that anything depending on the date (daily rewards, the share screen's
/// date) can be tested at a chosen moment. Frame time is not read from here.
/// </summary>
public interface IClock
{
    /// <summary>Local date and time (kind <see cref="DateTimeKind.Local"/>).</summary>
    DateTime Now { get; }

    /// <summary>The same moment in UTC.</summary>
    DateTime UtcNow { get; }
}
