using System.Buffers;
using System.Globalization;
using System.Text.Unicode;
using Quenzar.Platform.Files;
using Quenzar.Platform.Input;

namespace Quenzar.Desktop.Cli;

/// <summary>
/// Reads a script of timed input and actions, one per line: <c>SECONDS ACTION ARGS</c>. Pointer coordinates are
/// written as a person reads a screenshot (origin top left) and turned into the platform's bottom-left ones here.
/// The actions come out in time order; lines with the same time keep their order. A script is UTF-8 text of at
/// most <see cref="MaxBytes"/> in a regular file or a pipe (a device such as /dev/zero never ends), and every
/// message that quotes it shows control characters as escapes, so a binary file cannot drive the terminal.
/// </summary>
public static class InputScript
{
    public const int MaxBytes = 1024 * 1024;
    public const int MaxLineLength = 4096;

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static List<ScriptAction> Load(string path)
    {
        byte[] bytes;
        try
        {
            // A pipe is what the user gave on purpose, as in --script <(generate): it is read up to the same bound.
            bytes = BoundedFile.ReadAtMost(path, MaxBytes, allowPipe: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ScriptFormatException($"Cannot read the script {Quote(path)}: {Quote(e.Message)}");
        }
        if (bytes.Length > MaxBytes) throw new ScriptFormatException($"The script {Quote(path)} is larger than {MaxBytes / 1024 / 1024} MiB.");
        return Parse(Decode(bytes, path), path);
    }

    public static List<ScriptAction> Parse(string text, string sourceName)
    {
        var actions = new List<ScriptAction>();
        var lines = text.Split('\n');
        for (var n = 0; n < lines.Length; n++)
        {
            if (lines[n].Length > MaxLineLength)
                throw new ScriptFormatException($"{Quote(sourceName)} line {n + 1}: longer than {MaxLineLength} characters (\"{Quote(lines[n])}\").");
            var line = StripComment(lines[n]).Trim();
            if (line.Length == 0) continue;
            actions.Add(ParseLine(line, n + 1, sourceName));
        }
        // A stable sort: List.Sort is not, so order by time, then by line.
        actions.Sort(static (a, b) => a.Seconds != b.Seconds ? a.Seconds.CompareTo(b.Seconds) : a.Line.CompareTo(b.Line));
        return actions;
    }

    /// <summary>The script's text; a byte that is not UTF-8 is refused with its line, since no action is written with one.</summary>
    static string Decode(byte[] bytes, string path)
    {
        var content = bytes.AsSpan();
        if (content.StartsWith(ByteOrderMark)) content = content[ByteOrderMark.Length..];
        var chars = new char[content.Length];
        if (Utf8.ToUtf16(content, chars, out var read, out var written, replaceInvalidSequences: false) == OperationStatus.Done)
            return new string(chars, 0, written);
        var line = content[..read].Count((byte)'\n') + 1;
        throw new ScriptFormatException($"{Quote(path)} line {line}: byte 0x{content[read]:X2} is not UTF-8 text.");
    }

    /// <summary>Script text and the path as they may be quoted in a message: escaped and cut short.</summary>
    static string Quote(string text) => PrintableText.Escape(text);

    // A "#" that starts a word starts a comment, so file names like "shot#2.png" stay whole.
    static string StripComment(string line)
    {
        for (var i = 0; i < line.Length; i++)
            if (line[i] == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1]))) return line[..i];
        return line;
    }

    static ScriptAction ParseLine(string line, int number, string source)
    {
        var parts = line.Split((char[]?)null, 3, StringSplitOptions.RemoveEmptyEntries);
        ScriptFormatException Error(string what) => new($"{Quote(source)} line {number}: {what} (in \"{Quote(line)}\").");

        if (!double.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) || !(seconds >= 0) || !double.IsFinite(seconds))
            throw Error($"'{Quote(parts[0])}' is not a time; a line starts with seconds of game time, such as 1.5");
        if (parts.Length < 2) throw Error("a time needs an action after it: tap, down, up, move, key, press, screenshot, dump, report or quit");
        var rest = parts.Length > 2 ? parts[2].Trim() : "";
        var action = parts[1].ToLowerInvariant();
        switch (action)
        {
            case "tap": return Pointer(ScriptActionKind.Tap);
            case "down": return Pointer(ScriptActionKind.Down);
            case "up": return Pointer(ScriptActionKind.Up);
            case "move": return Pointer(ScriptActionKind.Move);
            case "key":
                if (!Enum.TryParse<Key>(rest, ignoreCase: true, out var key) || key == Key.None || !Enum.IsDefined(key) || rest.Length == 0 || char.IsDigit(rest[0]))
                    throw Error($"key needs a key name such as Space, Enter, Escape, Left or P, not '{Quote(rest)}'");
                return new ScriptAction(seconds, ScriptActionKind.Key, default, key, "", number);
            case "press": return WithArgument(ScriptActionKind.Press, "a scene path such as canvas/Menu/PlayButton");
            case "screenshot": return WithArgument(ScriptActionKind.Screenshot, "a PNG file to write");
            case "dump": return WithArgument(ScriptActionKind.Dump, "a JSON file to write");
            case "report": return WithArgument(ScriptActionKind.Report, "a JSON file to write, or -");
            case "quit":
                if (rest.Length > 0) throw Error("quit takes nothing after it");
                return new ScriptAction(seconds, ScriptActionKind.Quit, default, Key.None, "", number);
            default:
                throw Error($"unknown action '{Quote(parts[1])}'; use tap, down, up, move, key, press, screenshot, dump, report or quit");
        }

        ScriptAction Pointer(ScriptActionKind kind)
        {
            var xy = rest.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (xy.Length != 2 ||
                !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x) ||
                !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y))
                throw Error($"{action} needs X and Y in reference-screen pixels, such as {action} 540 960");
            if (x is < 0 or > ReferenceScreen.Width || y is < 0 or > ReferenceScreen.Height)
                throw Error($"{action} {Quote(xy[0])} {Quote(xy[1])} is off the screen; X goes from 0 to {ReferenceScreen.Width} and Y from 0 to {ReferenceScreen.Height}");
            return new ScriptAction(seconds, kind, ReferenceScreen.FromTopLeft(x, y), Key.None, "", number);
        }

        ScriptAction WithArgument(ScriptActionKind kind, string expected)
        {
            if (rest.Length == 0) throw Error($"{action} needs {expected}");
            return new ScriptAction(seconds, kind, default, Key.None, rest, number);
        }
    }
}
