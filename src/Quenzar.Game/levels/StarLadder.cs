using System.Text.Json;

namespace Quenzar.Game.levels;

/// <summary>
/// The 101 skill-point thresholds every level's star rating reads, from the game's "stars.json". They must not
/// fall from one rung to the next, or a level could earn no rating at all.
/// </summary>
public static class StarLadder
{
    public const int Rungs = 101;
    const string ResourceName = "stars.json";

    static readonly Lazy<int[]> Shipped = new(Read);

    /// <summary>A copy, so a scene that changes its own rungs leaves the other scenes' alone.</summary>
    public static int[] Load() => (int[])Shipped.Value.Clone();

    static int[] Read()
    {
        using var stream = typeof(StarLadder).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException("The game was built without its star thresholds.");
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }

    internal static int[] Parse(string json)
    {
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        using var document = JsonDocument.Parse(json, options);
        if (!document.RootElement.TryGetProperty("ladder", out var ladder) || ladder.ValueKind != JsonValueKind.Array)
            throw new FormatException($"{ResourceName}: no \"ladder\" list.");
        if (ladder.GetArrayLength() != Rungs)
            throw new FormatException($"{ResourceName}: the ladder has {ladder.GetArrayLength()} rungs, not {Rungs}.");
        var rungs = new int[Rungs];
        var i = 0;
        foreach (var rung in ladder.EnumerateArray())
        {
            rungs[i] = rung.GetInt32();
            if (rungs[i] < 0 || (i > 0 && rungs[i] < rungs[i - 1]))
                throw new FormatException($"{ResourceName}: rung {i + 1} ({rungs[i]}) is negative or below the one before it.");
            i++;
        }
        return rungs;
    }
}
