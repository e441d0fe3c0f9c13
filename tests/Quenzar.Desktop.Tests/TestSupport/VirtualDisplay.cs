using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quenzar.Desktop.Tests.TestSupport;

/// <summary>
/// An Xvfb display started for the window tests on a display number it picks, stopped on dispose. Null from
/// <see cref="TryStart"/> when Xvfb is not installed, so those tests can say so and skip.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process _process;

    VirtualDisplay(Process process, string name)
    {
        _process = process;
        Name = name;
    }

    /// <summary>The DISPLAY value, such as ":93".</summary>
    public string Name { get; }

    public static string? XvfbPath() => OnPath("Xvfb");

    /// <summary>Where a program stands on the PATH, or null.</summary>
    public static string? OnPath(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
        {
            var path = Path.Combine(dir, program);
            if (dir.Length > 0 && File.Exists(path)) return path;
        }
        return null;
    }

    public static VirtualDisplay? TryStart()
    {
        var xvfb = XvfbPath();
        if (xvfb is null) return null;
        // Xvfb picks a free display itself and writes its number once it accepts connections.
        var process = Process.Start(new ProcessStartInfo(xvfb, ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        })!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var line = process.StandardOutput.ReadLineAsync();
        if (line.Wait(TimeSpan.FromSeconds(15)) && int.TryParse(line.Result, out var number)) return new VirtualDisplay(process, $":{number}");
        if (!process.HasExited) process.Kill();
        process.Dispose();
        return null;
    }

    /// <summary>Points this process's native libraries (SDL reads it once, at start) at the display.</summary>
    public void UseInThisProcess()
    {
        Environment.SetEnvironmentVariable("DISPLAY", Name);
        // .NET keeps its own copy of the environment; SDL reads the C library's.
        if (SetEnv("DISPLAY", Name, 1) != 0) throw new InvalidOperationException("setenv DISPLAY failed");
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetEnv(string name, string value, int overwrite);

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill();
        _process.WaitForExit(5000);
        _process.Dispose();
    }
}
