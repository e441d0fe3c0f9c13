using System.Text.Json;
using Quenzar.Game.services;

namespace Quenzar.Desktop.Cli;

/// <summary>
/// The player's or operator's standing choices, "settings.json" in the data folder: what a command-line option
/// would say, for every run. An option given on the command line wins. A file that does not read, or a value the
/// game does not know, is passed over with a warning and the default stands.
/// </summary>
public sealed class SettingsFile
{
    public const string FileName = "settings.json";
    static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public AdsMode? Ads { get; private init; }

    /// <summary>The online leaderboard's server, from the "leaderboard" key.</summary>
    public Uri? Leaderboard { get; private init; }

    /// <summary>Why a part of the file was passed over, for the log once there is one.</summary>
    public IReadOnlyList<string> Warnings { get; private init; } = [];

    public static SettingsFile Load(string dataPath)
    {
        var path = Path.Join(dataPath, FileName);
        if (!File.Exists(path)) return new SettingsFile();
        var warnings = new List<string>();
        AdsMode? ads = null;
        Uri? leaderboard = null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Options);
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("it holds no object of names and values");
            if (document.RootElement.TryGetProperty("ads", out var value))
            {
                if (value.ValueKind == JsonValueKind.String && AdsModes.TryParse(value.GetString(), out var mode)) ads = mode;
                else warnings.Add($"The \"ads\" setting in {path} is not one of {AdsModes.Names}; the adverts run as normal.");
            }
            if (document.RootElement.TryGetProperty("leaderboard", out value))
            {
                if (value.ValueKind == JsonValueKind.String && Platform.Services.WebAddress.TryParse(value.GetString(), out var server)) leaderboard = server;
                else warnings.Add($"The \"leaderboard\" setting in {path} is not an http or https address; the leaderboard is this computer's own.");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            warnings.Add($"The settings in {path} could not be read ({e.Message}); the defaults stand.");
        }
        return new SettingsFile { Ads = ads, Leaderboard = leaderboard, Warnings = warnings };
    }
}
