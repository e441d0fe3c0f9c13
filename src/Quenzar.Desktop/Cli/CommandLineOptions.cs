using Quenzar.Platform.Device;

namespace Quenzar.Desktop.Cli;

/// <summary>What a run was asked to do on the command line.</summary>
public sealed class CommandLineOptions
{
    public const int DefaultWindowWidth = 540;
    public const int DefaultWindowHeight = 960;

    public bool Help { get; set; }
    public int? Level { get; set; }
    public string? Scene { get; set; }
    public string? DataDir { get; set; }
    public DeviceLanguage? Language { get; set; }
    public int? Seed { get; set; }
    public bool Headless { get; set; }
    public bool Autoplay { get; set; }
    /// <summary>Unscaled game seconds after which the run ends.</summary>
    public double? ExitAfter { get; set; }
    public bool ExitOnEnd { get; set; }
    public string? ScriptFile { get; set; }
    public string? Screenshot { get; set; }
    public string? Dump { get; set; }
    /// <summary>A file, or "-" for standard output.</summary>
    public string? Report { get; set; }
    public bool Debug { get; set; }
    public int WindowWidth { get; set; } = DefaultWindowWidth;
    public int WindowHeight { get; set; } = DefaultWindowHeight;
    /// <summary>The window's frame rate where the display does not hold it to its own.</summary>
    public int FramesPerSecond { get; set; } = Running.FramePacer.DefaultRate;
    /// <summary>The local time the game's clock starts at; the machine's clock when not given.</summary>
    public DateTime? ClockStart { get; set; }
    /// <summary>How the game's own adverts behave; the settings file's, or normal, when not given.</summary>
    public Quenzar.Game.services.AdsMode? Ads { get; set; }
    /// <summary>The online leaderboard's server; the settings file's, or this computer's own board, when not given.</summary>
    public Uri? Leaderboard { get; set; }
}
