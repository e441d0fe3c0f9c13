namespace Quenzar.Platform.Device;

/// <summary>
/// Another clock moved to a chosen local time and running on from there at its pace, so a run can be played
/// on a later day without touching the machine's clock.
/// </summary>
public sealed class ShiftedClock : IClock
{
    readonly IClock _source;
    readonly TimeSpan _shift;

    public ShiftedClock(IClock source, DateTime startLocal)
    {
        _source = source;
        _shift = startLocal - source.Now;
    }

    public DateTime Now => DateTime.SpecifyKind(_source.Now + _shift, DateTimeKind.Local);
    public DateTime UtcNow => DateTime.SpecifyKind(_source.UtcNow + _shift, DateTimeKind.Utc);
}
