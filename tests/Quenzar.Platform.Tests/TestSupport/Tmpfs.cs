using System.Diagnostics;

namespace Quenzar.Platform.Tests.TestSupport;

/// <summary>
/// A small real filesystem of its own (tmpfs) mounted on a fresh folder, so a test can fill it up, empty it again
/// or make it read-only while the code under test works in it. Mounting needs root; <see cref="MountFactAttribute"/>
/// skips the test elsewhere.
/// </summary>
internal sealed class Tmpfs : IDisposable
{
    public Tmpfs(int kilobytes = 2048)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "quenzar-tmpfs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        try
        {
            Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", Path);
        }
        catch
        {
            Directory.Delete(Path);
            throw;
        }
    }

    public string Path { get; }

    string Filler => System.IO.Path.Combine(Path, "filler");

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Takes every free byte with one file, as another program filling the disk would.</summary>
    public void Fill()
    {
        // Unbuffered, so no write is left over for the close to fail on.
        using var stream = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 1);
        var block = new byte[4096];
        foreach (var size in new[] { 4096, 1 })
        {
            try
            {
                while (true) stream.Write(block, 0, size);
            }
            catch (IOException)
            {
                // Full at this size; what is left below it goes next.
            }
        }
    }

    public void Empty() => System.IO.File.Delete(Filler);

    public void MakeReadOnly() => Run("mount", "-o", "remount,ro", Path);

    public void MakeWritable() => Run("mount", "-o", "remount,rw", Path);

    public void Dispose()
    {
        try { Run("umount", "-l", Path); }
        catch (InvalidOperationException) { }
        try { Directory.Delete(Path); }
        catch (IOException) { }
    }

    /// <summary>Whether this process may mount filesystems (root with the capability, not in a locked-down container).</summary>
    public static readonly Lazy<bool> Available = new(() =>
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root") return false;
        try
        {
            using var probe = new Tmpfs(64);
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    static void Run(string program, params string[] args)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args) info.ArgumentList.Add(arg);
        using var process = Process.Start(info)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} {string.Join(' ', args)}: {error}");
    }
}
