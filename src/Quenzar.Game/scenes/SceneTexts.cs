using System.Text.Json;
using Quenzar.Platform.Files;

namespace Quenzar.Game.scenes;

/// <summary>
/// The texts the scene builders put on menus and panels, read once from the game's "texts.json": a key, then the
/// text in English, Spanish, German, French, Portuguese, Italian, Japanese and Korean. Every language must be
/// there, so a missing translation fails the build's tests rather than showing an empty label. A file that is not
/// such a table is refused with a <see cref="FormatException"/> naming the file and the reason, whatever it holds.
/// </summary>
public static class SceneTexts
{
    const string ResourceName = "texts.json";

    static readonly Lazy<IReadOnlyDictionary<string, LocalisedText>> All = new(() => Read(ResourceName));

    public static IReadOnlyDictionary<string, LocalisedText> Table => All.Value;

    public static LocalisedText Get(string key) => Find(All.Value, key, ResourceName);

    internal static LocalisedText Find(IReadOnlyDictionary<string, LocalisedText> table, string key, string resourceName) =>
        table.TryGetValue(key, out var text) ? text : throw new KeyNotFoundException($"No text \"{key}\" in {resourceName}.");

    /// <summary>A table of texts the game was built with, by its resource name.</summary>
    internal static IReadOnlyDictionary<string, LocalisedText> Read(string resourceName)
    {
        using var stream = typeof(SceneTexts).Assembly.GetManifestResourceStream(resourceName)
            ?? throw new InvalidOperationException($"The game was built without its {resourceName}.");
        return Parse(stream, resourceName);
    }

    internal static IReadOnlyDictionary<string, LocalisedText> Parse(Stream json, string resourceName = ResourceName)
    {
        FormatException Refused(string reason, Exception? inner = null) =>
            new(PrintableText.Escape($"{resourceName}: {reason}", PrintableText.MessageLength), inner);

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
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw Refused("the file holds no object of texts by key");
            try
            {
                return ReadTable(document.RootElement, Refused);
            }
            catch (InvalidOperationException e)
            {
                // Reading a key or a text throws when its bytes are not UTF-8, or when it holds an escaped half of a
                // surrogate pair ("\ud800"), which is valid JSON but no text.
                throw Refused("a key or a text is not UTF-8 or holds half of a surrogate pair", e);
            }
        }
    }

    static Dictionary<string, LocalisedText> ReadTable(JsonElement root, Func<string, Exception?, FormatException> refused)
    {
        FormatException Refused(string reason) => refused(reason, null);
        var table = new Dictionary<string, LocalisedText>(StringComparer.Ordinal);
        foreach (var entry in root.EnumerateObject())
        {
            var key = entry.Name;
            if (entry.Value.ValueKind != JsonValueKind.Object) throw Refused($"\"{key}\" is not an object of texts by language");
            string Text(string language) =>
                entry.Value.TryGetProperty(language, out var value) && value.ValueKind == JsonValueKind.String
                    ? value.GetString()!
                    : throw Refused($"\"{key}\" has no \"{language}\" text");
            if (!table.TryAdd(key, new LocalisedText(Text("en"), Text("es"), Text("de"), Text("fr"), Text("pt"), Text("it"), Text("ja"), Text("ko"))))
                throw Refused($"\"{key}\" is there twice");
        }
        return table;
    }

}
