using System.Text;

namespace Quenzar.Platform.Logging;

/// <summary>
/// The game's log: information, warnings and errors. Lines go to the listeners (the error overlay is one),
/// to an optional file and to the console, and the most recent ones are kept for tests and overlays.
/// </summary>
public sealed class Log : IDisposable
{
    const int KeptLines = 500;

    readonly Queue<LogEntry> _recent = new();
    readonly Func<double> _clock;
    StreamWriter? _file;

    public Log(Func<double>? realTimeClock = null) => _clock = realTimeClock ?? (() => 0);

    /// <summary>Raised for every line, on the main thread, in the order written.</summary>
    public event Action<LogEntry>? Written;

    /// <summary>Also echo lines to standard error.</summary>
    public bool EchoToConsole { get; set; }

    /// <summary>The most recent lines, oldest first.</summary>
    public IReadOnlyCollection<LogEntry> Recent => _recent;

    public void Info(string message) => Write(LogLevel.Info, message);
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
            _file?.WriteLine(line);
            if (EchoToConsole) Console.Error.WriteLine(line);
        }
        Written?.Invoke(entry);
    }

    /// <summary>Appends every later line to the file (created with its folder when missing). Lines are flushed as written.</summary>
    public void AttachFile(string path)
    {
        _file?.Dispose();
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false))
        {
            AutoFlush = true,
        };
    }

    public bool Contains(string fragment)
    {
        foreach (var entry in _recent)
            if (entry.Message.Contains(fragment, StringComparison.Ordinal)) return true;
        return false;
    }

    static string Format(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Warning => "WARN ",
            LogLevel.Error => "ERROR",
            _ => "INFO ",
        };
        return $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level} {entry.Message}";
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }
}
