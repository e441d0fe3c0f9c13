namespace Quenzar.Platform.Device;

/// <summary>
/// A clock that moves only when told to. It keeps local time and a fixed offset from UTC of its own,
/// so a test gives the same answers whatever time zone the machine is in.
/// </summary>
public sealed class ManualClock : IClock
{
    DateTime _local;

    public ManualClock(DateTime localNow, TimeSpan utcOffset = default)
    {
        UtcOffset = utcOffset;
        Now = localNow;
    }

    /// <summary>Local time minus UTC.</summary>
    public TimeSpan UtcOffset { get; }

    public DateTime Now
    {
        get => _local;
        set => _local = DateTime.SpecifyKind(value, DateTimeKind.Local);
    }

    public DateTime UtcNow => DateTime.SpecifyKind(_local - UtcOffset, DateTimeKind.Utc);

    public void Advance(TimeSpan by) => _local += by;
}
