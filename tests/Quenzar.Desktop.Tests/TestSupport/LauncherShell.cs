using System.Diagnostics;

namespace Quenzar.Desktop.Tests.TestSupport;

/// <summary>Runs a piece of the launcher's shell code (a script under the checkout's scripts/) in bash, as ./quenzar does.</summary>
public static class LauncherShell
{
    public sealed record Result(int ExitCode, string StandardOutput, string StandardError);

    /// <summary>Sources <paramref name="script"/> under the launcher's strict settings, then runs <paramref name="code"/>; $1, $2 … are <paramref name="args"/>.</summary>
    public static Result Run(string script, string code, params string[] args)
    {
        var info = new ProcessStartInfo("bash")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in (string[])["-c", "set -euo pipefail; source \"$0\"; " + code, ScriptPath(script), .. args]) info.ArgumentList.Add(arg);
        // A build node kept alive after the run would outlive the test.
        info.Environment["MSBUILDDISABLENODEREUSE"] = "1";
        info.Environment["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1";
        info.Environment["DOTNET_NOLOGO"] = "1";
        using var process = Process.Start(info)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(120_000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"bash did not end within 120 s: {stderr.Result}");
        }
        return new Result(process.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>The script in the checkout these tests were built from: the folder above the test assembly that holds it.</summary>
    static string ScriptPath(string script)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "scripts", script);
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException($"scripts/{script} not found above {AppContext.BaseDirectory}");
    }
}
