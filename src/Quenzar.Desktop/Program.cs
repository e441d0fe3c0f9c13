using Quenzar.Desktop.Cli;
using Quenzar.Desktop.Running;
using Quenzar.Game;
using Quenzar.Game.services;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Storage;

namespace Quenzar.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        CommandLineOptions options;
        List<ScriptAction> script;
        try
        {
            options = CommandLine.Parse(args);
            if (options.Help)
            {
                Console.Out.WriteLine(CommandLine.Usage);
                return 0;
            }
            script = options.ScriptFile is { } file ? InputScript.Load(file) : new List<ScriptAction>();
        }
        catch (Exception e) when (e is CommandLineException or ScriptFormatException)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }

        // The art is made (or read back from an earlier start of this build) on another thread while the window opens.
        Quenzar.Game.content.GameContent.CacheFolder = Platform.Device.DataFolders.UserCacheRoot(Environment.GetEnvironmentVariable);
        Quenzar.Game.content.GameContent.StartMaking();
        // The share's picture comes from whatever draws the run: the window, or a headless run's off-screen one.
        var capture = new Services.WindowScreenCapture();
        if (options.Headless)
        {
            using var engine = StartEngine(options, capture);
            if (engine is null) return 2;
            // Making the art leaves a heap many times the size of what it made; the free part goes back to the system.
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            using var session = new RunSession(engine, options, script, screen: null);
            session.EndOnSystemSignals();
            RunHeadless(engine, options, script, session, capture);
            return ExitCode(engine, session);
        }

        // One window for the whole run: each picture lives as its texture only.
        Rendering.TextureCache.ReleasePixelsOnUpload = true;
        // The engine starts while the window and its GL device are made, which takes as long again.
        var starting = Task.Run(() => StartEngine(options, capture));
        Engine? started = null;
        RunSession? run = null;
        using (var window = new QuenzarWindow(() =>
        {
            started = starting.GetAwaiter().GetResult();
            if (started is null) return null;
            run = new RunSession(started, options, script, screen: null);
            run.EndOnSystemSignals();
            return (started, run);
        }, options.WindowWidth, options.WindowHeight, visible: true, options.FramesPerSecond))
        {
            capture.Screen = window;
            window.Run();
            capture.Screen = null;
        }
        if (started is null) return 2;
        using (started)
        using (run)
            return ExitCode(started, run!);
    }

    /// <summary>The engine with its first scene started; null, after saying why, when the command line names no scene that can start.</summary>
    static Engine? StartEngine(CommandLineOptions options, Services.WindowScreenCapture capture)
    {
        var dataPath = new DataFolders(options.DataDir ?? DataFolders.DefaultRoot(Environment.GetEnvironmentVariable)).DataPath;
        var settings = SettingsFile.Load(dataPath);
        // The game's own adverts, in a window and headless alike; both fetch the remote picture, which the game asks
        // for only when its address is set (by a data folder's links), so the real program can be tried with one. The
        // leaderboard is a server's when one is named, else this computer's own.
        Platform.Services.ILeaderboardService leaderboard = (options.Leaderboard ?? settings.Leaderboard) is { } server
            ? new Services.HttpLeaderboardService(server)
            : new Services.LocalLeaderboardService(Path.Join(dataPath, Services.LocalLeaderboardService.FileName));
        var store = new Game.services.store.SandboxStore();
        var services = Platform.Services.ServiceClients.Offline() with
        {
            ScreenCapture = capture,
            Advertising = new HouseAdvertising(options.Ads ?? settings.Ads ?? AdsMode.Normal),
            PictureDownloader = new Services.HttpPictureDownloader(),
            // The sandbox store in both, so that a script can buy a pack as a player would.
            StorePurchases = store,
            Leaderboard = leaderboard,
        };
        // A window opens links in the desktop's browser, shares through the desktop and asks whether the internet
        // answers; a headless run only records links and shares and plays a machine without the internet.
        Services.DesktopLinkOpener? links = null;
        Services.DesktopShareSheet? sheet = null;
        if (!options.Headless)
        {
            links = new Services.DesktopLinkOpener();
            sheet = new Services.DesktopShareSheet(Environment.GetEnvironmentVariable);
            services = services with
            {
                LinkOpener = links, ShareSheet = sheet, ShareNotices = sheet, Reachability = new Services.HttpReachabilityCheck(),
            };
        }
        var engine = QuenzarSetup.CreateEngine(new EngineOptions
        {
            Services = services,
            DataRoot = options.DataDir,
            Language = options.Language,
            Seed = options.Seed ?? (options.Headless || options.Autoplay ? CommandLine.AutomationSeed : Environment.TickCount),
            EchoLogToConsole = true,
            LogToFile = true,
            Clock = options.ClockStart is { } start ? new ShiftedClock(SystemClock.Instance, start) : null,
        });
        foreach (var warning in settings.Warnings) engine.Log.Warning(warning);
        engine.Disposing += ((IDisposable)leaderboard).Dispose;
        links?.Warn = message => engine.Log.Warning(message);
        sheet?.Warn = message => engine.Log.Warning(message);
        if (StartFirstScene(engine, options)) return engine;
        engine.Dispose();
        return null;
    }

    /// <summary>Progress that never reached the disk outweighs every other failure: a script or a player must hear of it.</summary>
    static int ExitCode(Engine engine, RunSession session)
    {
        var store = engine.Store;
        if (!store.Flush())
        {
            Console.Error.WriteLine($"Progress was not saved: {PrefsStore.Changes(store.PendingWrites)} could not be written to \"{store.FilePath}\" ({ProblemText(store.Problem)}).");
            return UnsavedExitCode;
        }
        return session.HadErrors ? 1 : 0;
    }

    public const int UnsavedExitCode = 3;

    static string ProblemText(StoreProblem problem) => problem switch
    {
        StoreProblem.DiskFull => "the disk is full",
        StoreProblem.NotWritable => "the data folder cannot be written",
        StoreProblem.Busy => "another program holds the file",
        StoreProblem.OtherCopy => "another copy of the game is running with the same data folder",
        StoreProblem.Unreadable => "the saved file could not be read, so it was left alone",
        _ => "see the log",
    };

    static bool StartFirstScene(Engine engine, CommandLineOptions options)
    {
        if (options.Debug) engine.Log.Info("Debugging aids asked for (--debug).");
        if (engine.Scenes.SceneCount == 0 && options.Level is null && options.Scene is null)
        {
            engine.Log.Warning("The game has no scenes in its build list yet; the run shows an empty screen.");
            return true;
        }
        try
        {
            QuenzarSetup.Start(engine, options.Level, options.Scene, options.Autoplay, options.Debug);
            return true;
        }
        catch (ArgumentException e)
        {
            var asked = options.Level is { } level ? $"--level {level}" : options.Scene is { } scene ? $"--scene {scene}" : "the first scene";
            Console.Error.WriteLine($"Cannot start {asked}: {e.Message}");
            return false;
        }
    }

    /// <summary>Frames back to back at 1/60 s each; screenshots are drawn off-screen in a window that is never shown.</summary>
    static void RunHeadless(Engine engine, CommandLineOptions options, List<ScriptAction> script, RunSession session, Services.WindowScreenCapture capture)
    {
        QuenzarWindow? offscreen = null;
        if (options.Screenshot is not null || script.Exists(static a => a.Kind == ScriptActionKind.Screenshot))
            offscreen = TryOffscreen(engine, session);
        capture.Screen = offscreen;
        try
        {
            var runner = new HeadlessRunner(engine);
            do
            {
                session.BeforeFrame();
                runner.Step();
            } while (session.AfterFrame());
            session.Finish();
        }
        finally
        {
            capture.Screen = null;
            offscreen?.Dispose();
        }
    }

    static QuenzarWindow? TryOffscreen(Engine engine, RunSession session)
    {
        try
        {
            var window = new QuenzarWindow(() => (engine, null), ReferenceScreen.Width / 4, ReferenceScreen.Height / 4, visible: false);
            window.SetUpWithoutShowing();
            session.Screen = window;
            return window;
        }
        catch (Exception e)
        {
            engine.Log.Warning($"Cannot draw off-screen for screenshots ({e.GetType().Name}: {e.Message}); a headless screenshot needs a display, e.g. under xvfb-run.");
            return null;
        }
    }
}
