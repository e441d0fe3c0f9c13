using System.Net;
using Quenzar.Leaderboard.Core.Rules;

namespace Quenzar.Leaderboard.Hosting;

/// <summary>How a leaderboard server runs: where it listens, what it keeps in, and its limits.</summary>
public sealed class ServerOptions
{
    public const int DefaultPort = 8080;

    public bool Help { get; set; }
    public IPAddress Bind { get; set; } = IPAddress.Loopback;
    /// <summary>0 takes a free port; the start-up line says which.</summary>
    public int Port { get; set; } = DefaultPort;
    /// <summary>The SQLite file; its default stands unless Redis is given.</summary>
    public string? DatabaseFile { get; set; }
    /// <summary>Redis "HOST:PORT", or several separated by commas for a cluster's nodes.</summary>
    public string? Redis { get; set; }
    public string? KeyFile { get; set; }
    public int ScoreCeiling { get; set; } = BoardRules.DefaultScoreCeiling;
    public TimeSpan SessionLifetime { get; set; } = TimeSpan.FromHours(1);
    /// <summary>Requests a second each client may keep up, a signed-in player or else an address, with twice as many in a burst.</summary>
    public int RequestsPerSecond { get; set; } = 10;

    /// <summary>Where a server keeps its file and key when told nothing: the user's data folder.</summary>
    public static string DefaultFolder(Func<string, string?> environment)
    {
        var data = environment("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(data)) data = Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Join(data, "quenzar-leaderboard");
    }
}
