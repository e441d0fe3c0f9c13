/*
 * Starts the game with dotnet, waits for it to end and returns its exit code with both output
 * streams as text, while a run past the time limit is killed and reported as a TimeoutException.
 */
using System.Diagnostics;

namespace Quenzar.Desktop.Tests.TestSupport;

/// <summary>Runs the built game (Quenzar.dll beside the tests) as a child process and collects what it writes.</summary>
public static class GameProcess
{
    public sealed record Result(int ExitCode, string StandardOutput, string StandardError);

    public static Result Run(IEnumerable<string> args, string? display = null, int timeoutSeconds = 60,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quenzar.dll"));
        foreach (var arg in args) info.ArgumentList.Add(arg);
        // The child inherits this process's environment, so without a display the variable must be
        // taken out, or the game would find the one the tests run under.
        if (display is null) info.Environment.Remove("DISPLAY");
        else info.Environment["DISPLAY"] = display;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) info.Environment[name] = value;
        using var process = Process.Start(info)!;
        // Both reads start before the wait: a child that fills an unread pipe blocks on its write
        // and would never exit.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not end within {timeoutSeconds} s: {stderr.Result}");
        }
        return new Result(process.ExitCode, stdout.Result, stderr.Result);
    }

    public static string TempFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "quenzar-desktop-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }
}
