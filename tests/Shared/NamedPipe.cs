using System.Diagnostics;

namespace Quenzar.Tests.Shared;

/// <summary>
/// Named pipes made by the system's mkfifo, for readers that must refuse them. A reader that opens one anyway
/// waits there for a writer; <see cref="Bounded{T}"/> then becomes that writer itself, so the test fails
/// instead of hanging.
/// </summary>
public static class NamedPipe
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public static void Make(string path)
    {
        var start = new ProcessStartInfo("mkfifo") { RedirectStandardError = true };
        start.ArgumentList.Add(path);
        using var mkfifo = Process.Start(start)!;
        var error = mkfifo.StandardError.ReadToEnd();
        mkfifo.WaitForExit();
        Assert.True(mkfifo.ExitCode == 0, $"mkfifo {path} failed: {error}");
    }

    /// <summary>Runs <paramref name="read"/> and fails the test when it is still waiting on the pipe after <see cref="Patience"/>.</summary>
    public static T Bounded<T>(string pipe, Func<T> read)
    {
        var reading = Task.Run(read);
        if (reading.Wait(Patience)) return reading.Result;
        // Opening both ends never waits on Linux and is the writer the reader waits for; closing it ends the reader's stream.
        using (new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0)) { }
        reading.Wait(Patience);
        Assert.Fail($"the read was still waiting on the named pipe {pipe} after {Patience.TotalSeconds} s");
        return default!;
    }

    public static void Bounded(string pipe, Action read) => Bounded(pipe, () =>
    {
        read();
        return true;
    });
}
