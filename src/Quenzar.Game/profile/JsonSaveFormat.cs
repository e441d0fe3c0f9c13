using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Quenzar.Game.profile;

/// <summary>
/// The JSON texts of the two records: the save-and-load menu's file, indented, with "numeroSerializar" before
/// "textoSerializar" (null when there is no name at all), and the compact player record, "name" before "coins".
/// Reading overwrites only the members the text holds and leaves the others; a text that is not one object
/// with members of the right kinds (a name that is text, and whole text: no half of a surrogate pair) changes
/// nothing.
/// </summary>
public static class JsonSaveFormat
{
    public const string NumberName = "numeroSerializar";
    public const string TextName = "textoSerializar";
    public const string PlayerNameName = "name";
    public const string CoinsName = "coins";

    // Letters of every language stay readable in the file; only what JSON itself needs is escaped.
    static readonly JavaScriptEncoder Encoder = JavaScriptEncoder.Create(UnicodeRanges.All);

    static readonly JsonDocumentOptions ReadOptions = new() { MaxDepth = 4 };

    /// <summary>The record's indented text; null when its name holds half of a surrogate pair, which JSON cannot carry.</summary>
    public static string? Encode(datosGuardar record) =>
        Write(indented: true, writer =>
        {
            writer.WriteNumber(NumberName, record.numeroSerializar);
            if (record.textoSerializar is { } text) writer.WriteString(TextName, text);
            else writer.WriteNull(TextName);
        });

    /// <summary>The record's compact text; null when its name holds half of a surrogate pair.</summary>
    public static string? Encode(PlayerData player) =>
        Write(indented: false, writer =>
        {
            writer.WriteString(PlayerNameName, player.name);
            writer.WriteNumber(CoinsName, player.coins);
        });

    /// <summary>Overwrites the members of <paramref name="record"/> that <paramref name="text"/> holds; false when it holds no record.</summary>
    public static bool TryOverwrite(string text, datosGuardar record)
    {
        if (!TryParseObject(text, out var document)) return false;
        using (document)
        {
            var root = document.RootElement;
            int? number = null;
            string? name = null;
            var hasName = false;
            try
            {
                if (root.TryGetProperty(NumberName, out var numberElement))
                {
                    if (!TryInt(numberElement, out var value)) return false;
                    number = value;
                }
                if (root.TryGetProperty(TextName, out var textElement))
                {
                    if (textElement.ValueKind is not (JsonValueKind.String or JsonValueKind.Null)) return false;
                    name = textElement.GetString();
                    hasName = true;
                }
            }
            catch (InvalidOperationException)
            {
                // An escaped half of a surrogate pair ("\ud800") is valid JSON but no text: reading a name or a
                // text that holds one throws, and so does looking a member up past one. Nothing is written yet.
                return false;
            }
            if (number is { } n) record.numeroSerializar = n;
            if (hasName) record.textoSerializar = name;
            return true;
        }
    }

    /// <summary>Overwrites the members of <paramref name="player"/> that <paramref name="text"/> holds; false when it holds no record.</summary>
    public static bool TryOverwrite(string text, PlayerData player)
    {
        if (!TryParseObject(text, out var document)) return false;
        using (document)
        {
            var root = document.RootElement;
            string? name = null;
            int? coins = null;
            try
            {
                if (root.TryGetProperty(PlayerNameName, out var nameElement))
                {
                    if (nameElement.ValueKind != JsonValueKind.String) return false;
                    name = nameElement.GetString();
                }
                if (root.TryGetProperty(CoinsName, out var coinsElement))
                {
                    if (!TryInt(coinsElement, out var value)) return false;
                    coins = value;
                }
            }
            catch (InvalidOperationException)
            {
                // Half of a surrogate pair, as in the record above.
                return false;
            }
            if (name is not null) player.name = name;
            if (coins is { } c) player.coins = c;
            return true;
        }
    }

    static string? Write(bool indented, Action<Utf8JsonWriter> members)
    {
        var buffer = new MemoryStream();
        try
        {
            using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = indented, Encoder = Encoder });
            writer.WriteStartObject();
            members(writer);
            writer.WriteEndObject();
        }
        catch (ArgumentException)
        {
            return null;
        }
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    static bool TryParseObject(string text, [NotNullWhen(true)] out JsonDocument? document)
    {
        document = null;
        try
        {
            document = JsonDocument.Parse(text, ReadOptions);
        }
        catch (JsonException)
        {
            return false;
        }
        if (document.RootElement.ValueKind == JsonValueKind.Object) return true;
        document.Dispose();
        document = null;
        return false;
    }

    static bool TryInt(JsonElement element, out int value)
    {
        value = 0;
        return element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out value);
    }
}
