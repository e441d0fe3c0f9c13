namespace Quenzar.Platform.Tests.TestSupport;

/// <summary>A test on a filesystem of its own (<see cref="Tmpfs"/>): skipped, saying why, where this process may not mount one.</summary>
public sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute()
    {
        if (!Tmpfs.Available.Value) Skip = "Mounting a tmpfs needs root on Linux; ./test runs these as root.";
    }
}
