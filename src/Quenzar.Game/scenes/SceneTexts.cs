using System.Text.Json;

namespace Quenzar.Game.scenes;

/// <summary>
/// The texts the scene builders put on menus and panels, read once from the game's "texts.json": a key, then the
/// text in English, Spanish, German, French, Portuguese, Italian, Japanese and Korean. Every language must be
/// there, so a missing translation fails the build's tests rather than showing an empty label.
/// </summary>
public static class SceneTexts
{
    const string ResourceName = "texts.json";

    static readonly Lazy<IReadOnlyDictionary<string, LocalisedText>> All = new(Read);

    public static IReadOnlyDictionary<string, LocalisedText> Table => All.Value;

    public static LocalisedText Get(string key) =>
        All.Value.TryGetValue(key, out var text) ? text : throw new KeyNotFoundException($"No text \"{key}\" in {ResourceName}.");

    static IReadOnlyDictionary<string, LocalisedText> Read()
    {
        using var stream = typeof(SceneTexts).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException("The game was built without its texts.");
        return Parse(stream);
    }

    internal static IReadOnlyDictionary<string, LocalisedText> Parse(Stream json)
    {
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        using var document = JsonDocument.Parse(json, options);
        var table = new Dictionary<string, LocalisedText>(StringComparer.Ordinal);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            string Text(string language) =>
                entry.Value.TryGetProperty(language, out var value) && value.ValueKind == JsonValueKind.String
                    ? value.GetString()!
                    : throw new FormatException($"{ResourceName}: \"{entry.Name}\" has no \"{language}\" text.");
            table[entry.Name] = new LocalisedText(Text("en"), Text("es"), Text("de"), Text("fr"), Text("pt"), Text("it"), Text("ja"), Text("ko"));
        }
        return table;
    }
}
