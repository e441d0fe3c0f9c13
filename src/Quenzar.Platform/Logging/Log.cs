using System.Globalization;
using System.Text;

namespace Quenzar.Platform.Logging;

/// <summary>
/// The game's log: information, warnings and errors. Lines go to the listeners (the error overlay is one),
/// to an optional file and to the console, and the most recent ones are kept for tests and overlays. A log file
/// that cannot be opened or written (no permission, a full disk) is given up with one line on standard error,
/// and every later line goes there instead: the log never stops the game.
/// </summary>
public sealed class Log : IDisposable
{
    const int KeptLines = 500;
    const int JoinedLinesKept = 512;

    readonly Queue<LogEntry> _recent = new();
    // Lines joined from a text and a name, made once each: a laser volley logs the same few bricks' names at every hit.
    readonly Dictionary<(string Text, string Subject), string> _joined = new();
    // The stamped line is put together here, so printing it makes no string.
    char[] _line = new char[256];
    readonly Func<double> _clock;
    StreamWriter? _file;
    string? _filePath;

    public Log(Func<double>? realTimeClock = null) => _clock = realTimeClock ?? (() => 0);

    /// <summary>Raised for every line, on the main thread, in the order written.</summary>
    public event Action<LogEntry>? Written;

    /// <summary>Also echo lines to standard error.</summary>
    public bool EchoToConsole { get; set; }

    /// <summary>The most recent lines, oldest first.</summary>
    public IReadOnlyCollection<LogEntry> Recent => _recent;

    public void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Logs <paramref name="text"/> followed by <paramref name="subject"/> (a name), joining each pair once.</summary>
    public void Info(string text, string subject)
    {
        if (!_joined.TryGetValue((text, subject), out var message))
        {
            if (_joined.Count == JoinedLinesKept) _joined.Clear();
            message = text + subject;
            _joined.Add((text, subject), message);
        }
        Write(LogLevel.Info, message);
    }
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message, _clock());
        if (_recent.Count == KeptLines) _recent.Dequeue();
        _recent.Enqueue(entry);
        // The stamped line is only made when something prints it.
        if (_file is not null || EchoToConsole)
        {
            var line = Format(entry);
            if (_file is not null) WriteToFile(line);
            if (EchoToConsole) Console.Error.WriteLine(line.Span);
        }
        Written?.Invoke(entry);
    }

    /// <summary>The file lines are appended to, or null when there is none (never attached, or given up).</summary>
    public string? FilePath => _file is null ? null : _filePath;

    /// <summary>
    /// Appends every later line to the file (created with its folder when missing). Lines are flushed as written.
    /// False when the file cannot be opened: lines then go to standard error.
    /// </summary>
    public bool AttachFile(string path)
    {
        _file?.Dispose();
        _file = null;
        _filePath = path;
        try
        {
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false))
            {
                AutoFlush = true,
            };
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GiveUpFile($"The log cannot be written to \"{path}\" ({e.Message}); it goes to standard error.");
            return false;
        }
    }

    void WriteToFile(ReadOnlyMemory<char> line)
    {
        try
        {
            _file!.WriteLine(line.Span);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            GiveUpFile($"The log could not be written to \"{_filePath}\" any more ({e.Message}); it goes to standard error from here on.");
            if (!EchoToConsole) Console.Error.WriteLine(line.Span);
        }
    }

    void GiveUpFile(string why)
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException)
        {
            // What the writer still held is the line that failed; it is echoed below.
        }
        _file = null;
        EchoToConsole = true;
        Console.Error.WriteLine(why);
    }

    public bool Contains(string fragment)
    {
        foreach (var entry in _recent)
            if (entry.Message.Contains(fragment, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>"2026-12-25 19:11:27.042 INFO  message", in the kept buffer.</summary>
    ReadOnlyMemory<char> Format(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Warning => "WARN ",
            LogLevel.Error => "ERROR",
            _ => "INFO ",
        };
        const int StampLength = 23;
        var length = StampLength + 1 + level.Length + 1 + entry.Message.Length;
        if (_line.Length < length) _line = new char[Math.Max(length, _line.Length * 2)];
        var line = _line.AsSpan();
        DateTime.Now.TryFormat(line, out var written, "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        line[written++] = ' ';
        level.CopyTo(line[written..]);
        written += level.Length;
        line[written++] = ' ';
        entry.Message.CopyTo(line[written..]);
        return _line.AsMemory(0, written + entry.Message.Length);
    }

    public void Dispose()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException)
        {
            // A line the disk would not take; it was echoed when it failed.
        }
        _file = null;
    }
}
