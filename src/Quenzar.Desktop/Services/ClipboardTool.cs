namespace Quenzar.Desktop.Services;

/// <summary>
/// The desktop's tool that puts a PNG picture on the clipboard, as the session's display asks: "wl-copy" (which reads
/// the picture from its input) under Wayland, "xclip" under X11, and xclip under Wayland too when wl-copy is missing
/// but X11 programs can show. A tool counts only where it stands on PATH; without one nothing is copied.
/// </summary>
sealed record ClipboardTool(string Program, IReadOnlyList<string> Arguments, bool PictureOnInput)
{
    /// <param name="file">An absolute path, so it can never read as one of the tool's options.</param>
    public static ClipboardTool? For(string file, Func<string, string?> environment)
    {
        if (IsSet(environment("WAYLAND_DISPLAY")) && OnPath("wl-copy", environment) is { } wlCopy)
            return new ClipboardTool(wlCopy, ["--type", "image/png"], PictureOnInput: true);
        if (IsSet(environment("DISPLAY")) && OnPath("xclip", environment) is { } xclip)
            return new ClipboardTool(xclip, ["-selection", "clipboard", "-t", "image/png", "-i", file], PictureOnInput: false);
        return null;
    }

    static bool IsSet(string? value) => !string.IsNullOrEmpty(value);

    /// <summary>
    /// The program's executable file in the first folder of PATH that has one. Only absolute folders count, so a
    /// PATH naming "." or an empty entry cannot make the game run whatever the current folder holds.
    /// </summary>
    static string? OnPath(string name, Func<string, string?> environment)
    {
        foreach (var folder in (environment("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (!Path.IsPathFullyQualified(folder)) continue;
            var path = Path.Join(folder, name);
            if (File.Exists(path) && (OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & AnyExecute) != 0)) return path;
        }
        return null;
    }

    const UnixFileMode AnyExecute = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
}
