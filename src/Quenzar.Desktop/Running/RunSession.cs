using System.Diagnostics;
using System.Runtime.InteropServices;
using Quenzar.Desktop.Cli;
using Quenzar.Game;
using Quenzar.Platform.Core;
using Quenzar.Platform.Files;
using Quenzar.Platform.Input;
using Quenzar.Platform.Services;

namespace Quenzar.Desktop.Running;

/// <summary>
/// What a run does around each frame, the same with a window or without: the script's due actions before the
/// frame, the checks that end the run after it, and the files written at the end. Script times and
/// <c>--exit-after</c> count unscaled game seconds, so a paused game still ends on time.
/// </summary>
public sealed class RunSession : IDisposable
{
    readonly Engine _engine;
    readonly CommandLineOptions _options;
    readonly List<ScriptAction> _script;
    readonly Stopwatch _wall = Stopwatch.StartNew();
    int _nextAction;
    bool _finished;
    // Set from the signal thread; read after each frame.
    volatile string? _endedBy;
    readonly List<PosixSignalRegistration> _signals = [];

    public RunSession(Engine engine, CommandLineOptions options, List<ScriptAction> script, IScreenSource? screen)
    {
        _engine = engine;
        _options = options;
        _script = script;
        Screen = screen;
    }

    /// <summary>
    /// From now on the system's requests to end (logout or shutdown, a closed terminal, Ctrl+C) end the run after
    /// the frame, saving like any other end, instead of asking the player as the window's close button does.
    /// </summary>
    public void EndOnSystemSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT })
        {
            try
            {
                _signals.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    context.Cancel = true;
                    _endedBy ??= context.Signal.ToString();
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // A system without that signal cannot send it.
            }
        }
    }

    /// <summary>Null when nothing can draw (headless without a display): screenshots are then refused.</summary>
    public IScreenSource? Screen { get; set; }

    public long Frames { get; private set; }

    /// <summary>Frames the window drew and presented; null without a window. A still screen draws few.</summary>
    public long? FramesDrawn { get; set; }

    /// <summary>Files that could not be written or actions that failed; the run's exit code is non-zero when set.</summary>
    public bool HadErrors { get; private set; }

    /// <summary>Runs the script's actions that are due by now; their input is read by the coming frame.</summary>
    public void BeforeFrame()
    {
        var now = _engine.Time.RealTime + 1e-9;
        while (_nextAction < _script.Count && _script[_nextAction].Seconds <= now)
            Apply(_script[_nextAction++]);
    }

    /// <summary>Counts the frame and tells whether the run goes on.</summary>
    public bool AfterFrame()
    {
        Frames++;
        if (_endedBy is { } signal)
        {
            _engine.Log.Info($"The system asked the game to end ({signal}); it ends after saving.");
            return false;
        }
        if (_engine.QuitRequested) return false;
        if (_options.ExitAfter is { } limit && _engine.Time.RealTime >= limit - 1e-9) return false;
        if (_options.ExitOnEnd && GameReport.Capture(_engine).Result != GameReport.Running) return false;
        return true;
    }

    /// <summary>Writes the screenshot, dump and report asked for on the command line; once.</summary>
    public void Finish()
    {
        if (_finished) return;
        _finished = true;
        // The last try to save comes before the report, so the report says what is really on disk.
        _engine.Store.Flush();
        if (_options.Screenshot is { } shot) WriteScreenshot(shot);
        if (_options.Dump is { } dump) WriteFile(dump, "dump", s => SceneDump.Write(s, _engine));
        if (_options.Report is { } report) WriteReport(report);
    }

    public void Dispose()
    {
        foreach (var registration in _signals) registration.Dispose();
        _signals.Clear();
    }

    void Apply(in ScriptAction action)
    {
        var input = _engine.Input;
        switch (action.Kind)
        {
            case ScriptActionKind.Tap: input.QueueTap(action.Point); break;
            case ScriptActionKind.Down: input.QueuePointerMove(action.Point); input.QueuePointerDown(action.Point); break;
            case ScriptActionKind.Up: input.QueuePointerUp(action.Point); break;
            case ScriptActionKind.Move: input.QueuePointerMove(action.Point); break;
            case ScriptActionKind.Key: input.QueueKeyDown(action.Key); input.QueueKeyUp(action.Key); break;
            case ScriptActionKind.Press: Press(action); break;
            case ScriptActionKind.Screenshot: WriteScreenshot(action.Argument); break;
            case ScriptActionKind.Dump: WriteFile(action.Argument, "dump", s => SceneDump.Write(s, _engine)); break;
            case ScriptActionKind.Report: WriteReport(action.Argument); break;
            case ScriptActionKind.Quit: _engine.Quit(); break;
        }
    }

    void Press(in ScriptAction action)
    {
        var target = _engine.Find(action.Argument);
        if (target is null) Fail($"Script line {action.Line}: no active object at '{PrintableText.Escape(action.Argument)}' to press.");
        else if (!_engine.Ui.Click(target)) Fail($"Script line {action.Line}: '{PrintableText.Escape(action.Argument)}' did not take the click (not a usable button).");
    }

    void WriteReport(string target)
    {
        if (target == "-")
        {
            using var stdout = Console.OpenStandardOutput();
            RunReport.Write(stdout, _engine, Frames, _wall.Elapsed.TotalSeconds, FramesDrawn);
            stdout.Write("\n"u8);
            stdout.Flush();
            return;
        }
        WriteFile(target, "report", s => RunReport.Write(s, _engine, Frames, _wall.Elapsed.TotalSeconds, FramesDrawn));
    }

    void WriteScreenshot(string file)
    {
        if (Screen is null)
        {
            Fail($"Cannot write the screenshot {PrintableText.Escape(file, PrintableText.MessageLength)}: nothing draws in this run (a headless run needs a display to draw off-screen).");
            return;
        }
        RgbImage image;
        try { image = Screen.Capture(); }
        catch (Exception e)
        {
            Fail($"Cannot draw the screenshot {PrintableText.Escape(file, PrintableText.MessageLength)}: {e.Message}");
            return;
        }
        WriteFile(file, "screenshot", s => PngEncoder.Encode(image, s));
    }

    void WriteFile(string file, string what, Action<Stream> write)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(file));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            using var stream = File.Create(file);
            write(stream);
            _engine.Log.Info($"Wrote the {what} {PrintableText.Escape(file, PrintableText.MessageLength)}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail($"Cannot write the {what} {PrintableText.Escape(file, PrintableText.MessageLength)}: {e.Message}");
        }
    }

    void Fail(string message)
    {
        HadErrors = true;
        _engine.Log.Error(message);
        if (!_engine.Log.EchoToConsole) Console.Error.WriteLine(message);
    }
}
