using System.Collections.Concurrent;
using System.Diagnostics;
using Quenzar.Platform.Services;

namespace Quenzar.Desktop.Services;

/// <summary>
/// The desktop's share sheet. A desktop has no sheet that hands a picture to other applications, so a share puts
/// the picture on the clipboard where the session has a clipboard tool (<see cref="ClipboardTool"/>; none, no copy
/// and no fault), and always ends in a notice of where the file is, from which the player may open its folder with
/// the desktop's opener ("xdg-open" unless told another). The tool runs on a thread of its own; its outcome is
/// told from <see cref="Poll"/>, on the game's thread.
/// </summary>
public sealed class DesktopShareSheet(Func<string, string?> environment, string opener = "xdg-open") : IShareSheet, IShareNotices
{
    /// <summary>
    /// Both tools hand the picture to a copy of themselves that serves the clipboard, and end at once; one that
    /// takes longer is stopped, and the notice says nothing of the clipboard.
    /// </summary>
    public TimeSpan CopyTimeout { get; init; } = TimeSpan.FromSeconds(5);

    readonly ConcurrentQueue<(SharedPicture Picture, string? Warning)> _done = new();
    List<string> _files = [];

    /// <summary>Where a tool that failed or a folder that could not be opened is told; the engine's log once it stands.</summary>
    public Action<string>? Warn { get; set; }

    public event Action<SharedPicture>? Shared;

    public void AddFile(string path) => _files.Add(path);

    // No application of the desktop receives a subject or a text with a picture: the clipboard holds the picture alone.
    public void SetSubject(string subject) { }
    public void SetText(string text) { }

    public void Open()
    {
        var files = _files;
        _files = [];
        if (files.Count == 0)
        {
            Warn?.Invoke("Nothing was shared: the share named no file.");
            return;
        }
        // The clipboard holds one picture: the first file's.
        var file = Path.GetFullPath(files[0]);
        if (ClipboardTool.For(file, environment) is not { } tool)
        {
            _done.Enqueue((new SharedPicture(file, CopiedToClipboard: false), null));
            return;
        }
        Task.Run(() => _done.Enqueue(Copy(tool, file)));
    }

    public void Poll()
    {
        while (_done.TryDequeue(out var done))
        {
            if (done.Warning is { } warning) Warn?.Invoke(warning);
            Shared?.Invoke(done.Picture);
        }
    }

    public void OpenFolder(string file)
    {
        var folder = file.Length == 0 ? null : Path.GetDirectoryName(Path.GetFullPath(file));
        if (folder is null || !Directory.Exists(folder))
        {
            Warn?.Invoke($"No folder was opened: the folder of \"{file}\" is not there.");
            return;
        }
        // An absolute folder, so the opener can never read it as one of its options.
        if (DetachedTool.Start(opener, folder) is { } why)
            Warn?.Invoke($"The folder {folder} could not be opened: {opener} did not start ({why}).");
    }

    (SharedPicture, string?) Copy(ClipboardTool tool, string file)
    {
        var name = Path.GetFileName(tool.Program);
        // The tool's output is taken from it rather than left on the game's own, which the copy serving the clipboard
        // would otherwise hold open long after the game ends.
        var info = new ProcessStartInfo(tool.Program)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in tool.Arguments) info.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(info) ?? throw new InvalidOperationException("no process was started");
            using (var input = process.StandardInput.BaseStream)
            {
                if (tool.PictureOnInput)
                {
                    using var picture = File.OpenRead(file);
                    picture.CopyTo(input);
                }
            }
            if (!process.WaitForExit(CopyTimeout))
            {
                process.Kill();
                return (new SharedPicture(file, false), string.Create(System.Globalization.CultureInfo.InvariantCulture,
                    $"The score picture was not put on the clipboard: {name} did not finish within {CopyTimeout.TotalSeconds:0.#} s."));
            }
            return process.ExitCode == 0
                ? (new SharedPicture(file, true), null)
                : (new SharedPicture(file, false), $"The score picture was not put on the clipboard: {name} ended with code {process.ExitCode}.");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException or UnauthorizedAccessException)
        {
            return (new SharedPicture(file, false), $"The score picture was not put on the clipboard: {name} did not run ({e.Message}).");
        }
    }
}
