using System.Diagnostics;
using System.Globalization;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Storage;

namespace Quenzar.Platform.Tests.Storage;

/// <summary>
/// A writer process (Quenzar.StoreWriter, copied next to this test assembly) prints each key once its
/// write call has returned; it is killed without warning while it writes, and every printed key must be there.
/// </summary>
public sealed class PrefsStoreCrashTests
{
    const int KillAfterLines = 300;
    const int WritesRequested = 1_000_000;

    [Fact]
    public void Every_write_that_returned_survives_a_killed_process()
    {
        using var folder = new TempFolder();
        var storePath = folder.File("prefs.sqlite");
        var writer = Path.Combine(AppContext.BaseDirectory, "Quenzar.StoreWriter.dll");
        Assert.True(File.Exists(writer), $"{writer} is missing; the test project builds it through its reference to Quenzar.StoreWriter.");

        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(writer);
        start.ArgumentList.Add(storePath);
        start.ArgumentList.Add(WritesRequested.ToString(CultureInfo.InvariantCulture));

        var printed = new List<string>();
        using (var process = Process.Start(start)!)
        // Keeps a stuck writer from hanging the test run.
        using (new Timer(_ => KillQuietly(process), null, TimeSpan.FromMinutes(2), Timeout.InfiniteTimeSpan))
        {
            try
            {
                // Lines already in the pipe when the kill lands are read to the end: they were printed, so they returned.
                while (process.StandardOutput.ReadLine() is { } line)
                {
                    printed.Add(line);
                    if (printed.Count == KillAfterLines) process.Kill();
                }
            }
            finally
            {
                KillQuietly(process);
                process.WaitForExit();
            }
            Assert.NotEqual(0, process.ExitCode);
        }

        Assert.InRange(printed.Count, KillAfterLines, WritesRequested - 1);
        using var log = new Log();
        using var store = PrefsStore.Open(storePath, log);
        Assert.Empty(log.Recent);
        foreach (var key in printed)
        {
            int i = int.Parse(key.AsSpan(key.IndexOfAny("0123456789".ToCharArray())), CultureInfo.InvariantCulture);
            switch (i % 3)
            {
                case 0: Assert.Equal(i, store.GetInt(key, -1)); break;
                case 1: Assert.Equal(i + 0.25f, store.GetFloat(key, -1f)); break;
                default: Assert.Equal($"value {i}", store.GetString(key)); break;
            }
        }
    }

    static void KillQuietly(Process process)
    {
        try { process.Kill(); }
        catch (InvalidOperationException) { }
    }
}
