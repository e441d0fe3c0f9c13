using System.Diagnostics;

namespace Quenzar.Desktop.Services;

/// <summary>Starts a desktop tool the game neither waits for nor hears back from; its arguments go to it as they are, never through a shell.</summary>
static class DetachedTool
{
    /// <returns>Null once the tool has started; else why it did not.</returns>
    public static string? Start(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        try
        {
            var process = Process.Start(info);
            // Let go of once it ends, without the game waiting for it.
            process?.WaitForExitAsync().ContinueWith(_ => process.Dispose(), TaskScheduler.Default);
            return null;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return e.Message;
        }
    }
}
