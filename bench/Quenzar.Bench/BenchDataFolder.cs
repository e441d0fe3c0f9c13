namespace Quenzar.Bench;

/// <summary>
/// A fresh data folder under the system's temporary folder, removed on dispose. Every benchmark engine gets one,
/// in-memory store or not, so a run never reads or writes the player's own profile.
/// </summary>
public sealed class BenchDataFolder : IDisposable
{
    public BenchDataFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "quenzar-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public void Dispose()
    {
        // The engine is disposed first, so the store file is closed by now.
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
