using System.Text.Json;
using Quenzar.Platform.Files;

namespace Quenzar.Game.levels;

/// <summary>
/// The 101 skill-point thresholds every level's star rating reads, from the game's "stars.json". They must not
/// fall from one rung to the next, or a level could earn no rating at all. A ladder that is not one is refused
/// with a <see cref="FormatException"/> naming the file and the reason, whatever the file holds.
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
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, options);
        }
        catch (JsonException e)
        {
            throw Refused(e.Message, e);
        }
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw Refused($"the file holds {Describe(root)}, not an object with a \"ladder\" list");
            JsonElement ladder;
            try
            {
                if (!root.TryGetProperty("ladder", out ladder) || ladder.ValueKind != JsonValueKind.Array) throw Refused("no \"ladder\" list");
            }
            catch (InvalidOperationException e)
            {
                // Looking past a name throws when its bytes are not UTF-8, or when it holds an escaped half of a
                // surrogate pair ("\ud800"), which is valid JSON but no text.
                throw Refused("a name is not UTF-8 or holds half of a surrogate pair", e);
            }
            if (ladder.GetArrayLength() != Rungs) throw Refused($"the ladder has {ladder.GetArrayLength()} rungs, not {Rungs}");
            var rungs = new int[Rungs];
            var i = 0;
            foreach (var rung in ladder.EnumerateArray())
            {
                if (rung.ValueKind != JsonValueKind.Number) throw Refused($"rung {i + 1} is {Describe(rung)}, not a number of skill points");
                if (!rung.TryGetInt32(out rungs[i])) throw Refused($"rung {i + 1} ({rung.GetRawText()}) is not a whole number of skill points that fits");
                if (rungs[i] < 0 || (i > 0 && rungs[i] < rungs[i - 1]))
                    throw Refused($"rung {i + 1} ({rungs[i]}) is negative or below the one before it");
                i++;
            }
            return rungs;
        }
    }

    static string Describe(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        _ => "null",
    };

    static FormatException Refused(string reason, Exception? inner = null) =>
        new(PrintableText.Escape($"{ResourceName}: {reason}", PrintableText.MessageLength), inner);
}
