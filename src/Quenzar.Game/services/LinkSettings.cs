using System.Text.Json;
using Quenzar.Platform.Core;
using Quenzar.Platform.Services;

namespace Quenzar.Game.services;

/// <summary>
/// The addresses the menu's links open, by name, from the game's "links.json", each replaced by the same name in a
/// "links.json" of the data folder. An empty address stands for none. An address that is not http or https, or a
/// file that does not read, is passed over with a warning: a link is never what decides what runs on the player's
/// machine.
/// </summary>
public static class LinkSettings
{
    public const string FileName = "links.json";
    static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static IReadOnlyDictionary<string, string> Load(Engine engine)
    {
        var links = new Dictionary<string, string>(StringComparer.Ordinal);
        using (var stream = typeof(LinkSettings).Assembly.GetManifestResourceStream(FileName))
        using (var reader = new StreamReader(stream ?? throw new InvalidOperationException("The game was built without its links.")))
            Read(engine, reader.ReadToEnd(), FileName, links);
        var own = Path.Join(engine.Folders.DataPath, FileName);
        if (File.Exists(own))
        {
            try
            {
                Read(engine, File.ReadAllText(own), own, links);
            }
            catch (IOException e)
            {
                engine.Log.Warning($"The links in {own} could not be read ({e.Message}); the game's own stand.");
            }
        }
        return links;
    }

    static void Read(Engine engine, string json, string source, Dictionary<string, string> into)
    {
        try
        {
            using var document = JsonDocument.Parse(json, Options);
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the file holds no object of names and addresses");
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var address = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString() : null;
                // An empty address is a setting too: none, such as no remote picture.
                if (address == "" || WebAddress.Is(address)) into[entry.Name] = address!;
                else engine.Log.Warning($"The link \"{entry.Name}\" in {source} is not an http or https address; it is left out.");
            }
        }
        catch (JsonException e)
        {
            engine.Log.Warning($"The links in {source} could not be read ({e.Message}); the game's own stand.");
        }
    }
}
