using System.Globalization;
using Quenzar.Platform.Input;

namespace Quenzar.Desktop.Cli;

/// <summary>
/// Reads a script of timed input and actions, one per line: <c>SECONDS ACTION ARGS</c>. Pointer coordinates are
/// written as a person reads a screenshot (origin top left) and turned into the platform's bottom-left ones here.
/// The actions come out in time order; lines with the same time keep their order.
/// </summary>
public static class InputScript
{
    public static List<ScriptAction> Load(string path)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ScriptFormatException($"Cannot read the script {path}: {e.Message}");
        }
        return Parse(text, path);
    }

    public static List<ScriptAction> Parse(string text, string sourceName)
    {
        var actions = new List<ScriptAction>();
        var lines = text.Split('\n');
        for (var n = 0; n < lines.Length; n++)
        {
            var line = StripComment(lines[n]).Trim();
            if (line.Length == 0) continue;
            actions.Add(ParseLine(line, n + 1, sourceName));
        }
        // A stable sort: List.Sort is not, so order by time, then by line.
        actions.Sort(static (a, b) => a.Seconds != b.Seconds ? a.Seconds.CompareTo(b.Seconds) : a.Line.CompareTo(b.Line));
        return actions;
    }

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
        ScriptFormatException Error(string what) => new($"{source} line {number}: {what} (in \"{line}\").");

        if (!double.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) || !(seconds >= 0) || !double.IsFinite(seconds))
            throw Error($"'{parts[0]}' is not a time; a line starts with seconds of game time, such as 1.5");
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
                    throw Error($"key needs a key name such as Space, Enter, Escape, Left or P, not '{rest}'");
                return new ScriptAction(seconds, ScriptActionKind.Key, default, key, "", number);
            case "press": return WithArgument(ScriptActionKind.Press, "a scene path such as canvas/Menu/PlayButton");
            case "screenshot": return WithArgument(ScriptActionKind.Screenshot, "a PNG file to write");
            case "dump": return WithArgument(ScriptActionKind.Dump, "a JSON file to write");
            case "report": return WithArgument(ScriptActionKind.Report, "a JSON file to write, or -");
            case "quit":
                if (rest.Length > 0) throw Error("quit takes nothing after it");
                return new ScriptAction(seconds, ScriptActionKind.Quit, default, Key.None, "", number);
            default:
                throw Error($"unknown action '{parts[1]}'; use tap, down, up, move, key, press, screenshot, dump, report or quit");
        }

        ScriptAction Pointer(ScriptActionKind kind)
        {
            var xy = rest.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (xy.Length != 2 ||
                !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x) ||
                !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y))
                throw Error($"{action} needs X and Y in reference-screen pixels, such as {action} 540 960");
            if (x is < 0 or > ReferenceScreen.Width || y is < 0 or > ReferenceScreen.Height)
                throw Error($"{action} {xy[0]} {xy[1]} is off the screen; X goes from 0 to {ReferenceScreen.Width} and Y from 0 to {ReferenceScreen.Height}");
            return new ScriptAction(seconds, kind, ReferenceScreen.FromTopLeft(x, y), Key.None, "", number);
        }

        ScriptAction WithArgument(ScriptActionKind kind, string expected)
        {
            if (rest.Length == 0) throw Error($"{action} needs {expected}");
            return new ScriptAction(seconds, kind, default, Key.None, rest, number);
        }
    }
}
