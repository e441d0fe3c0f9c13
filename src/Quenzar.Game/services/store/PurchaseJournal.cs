using System.Globalization;
using System.Text.Json;
using Quenzar.Platform.Files;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Services;

namespace Quenzar.Game.services.store;

/// <summary>
/// The store's record of the purchases it completed and the game has not confirmed: one small JSON file, written
/// whole at each change (beside it, to disk, then moved over it), so a game killed at any moment leaves the record
/// before the change or after it, never half of one.
/// </summary>
public sealed class PurchaseJournal
{
    public const string FileName = "store-purchases.json";
    const int MostBytes = 64 * 1024;
    const int LongestProductId = 64;

    readonly List<StorePurchase> _purchases;

    PurchaseJournal(string path, List<StorePurchase> purchases)
    {
        FilePath = path;
        _purchases = purchases;
    }

    public string FilePath { get; }

    /// <summary>Completed and not confirmed, in the order they completed.</summary>
    public IReadOnlyList<StorePurchase> Purchases => _purchases;

    /// <summary>
    /// The journal at <paramref name="path"/>, empty when there is none. One that does not read as a journal (or
    /// anything other than a file in its place) is kept beside it as ".corrupt-…", reported, and a new one is begun.
    /// Null, after saying why, when the file is there but cannot be read or put aside: writing a new one over it
    /// would lose the purchases it may hold.
    /// </summary>
    public static PurchaseJournal? Open(string path, Log log)
    {
        byte[] bytes;
        try
        {
            bytes = BoundedFile.ReadAtMost(path, MostBytes);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return new PurchaseJournal(path, []);
        }
        catch (NotAFileException e)
        {
            return PutAside(path, e.Message, log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The store's purchase journal \"{path}\" cannot be read ({e.Message}); it is left as it is and the store stays closed.");
            return null;
        }
        if (bytes.Length > MostBytes) return PutAside(path, $"it is over {MostBytes} bytes", log);
        try
        {
            return new PurchaseJournal(path, Parse(bytes));
        }
        catch (FormatException e)
        {
            return PutAside(path, e.Message, log);
        }
    }

    /// <summary>Adds a completed purchase and writes the journal; on a refused write it throws and nothing changed.</summary>
    public void Add(StorePurchase purchase)
    {
        Write([.. _purchases, purchase]);
        _purchases.Add(purchase);
    }

    /// <summary>
    /// Takes out a confirmed purchase and writes the journal. When the write is refused it throws, the purchase is
    /// still gone from this run's record, and the file drops it at its next write; until then a later run delivers
    /// it again, which the game's mark answers.
    /// </summary>
    public void Remove(string purchaseId)
    {
        var index = _purchases.FindIndex(p => p.PurchaseId == purchaseId);
        if (index < 0) return;
        _purchases.RemoveAt(index);
        Write(_purchases);
    }

    void Write(IReadOnlyList<StorePurchase> purchases)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartArray("purchases");
            foreach (var purchase in purchases)
            {
                json.WriteStartObject();
                json.WriteString("id", purchase.PurchaseId);
                json.WriteString("product", purchase.ProductId);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        WholeFile.Write(FilePath, buffer.ToArray());
    }

    static List<StorePurchase> Parse(byte[] bytes)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException e)
        {
            throw new FormatException(e.Message);
        }
        using (document)
        {
            try
            {
                return ReadPurchases(document.RootElement);
            }
            catch (InvalidOperationException)
            {
                // The parser lets the bytes of names and strings through unchecked; they are decoded only as they are read.
                throw new FormatException("it holds a name or text that is not valid UTF-8 or a valid escape");
            }
        }
    }

    static List<StorePurchase> ReadPurchases(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("purchases", out var list) || list.ValueKind != JsonValueKind.Array)
            throw new FormatException("it holds no list of purchases");
        var purchases = new List<StorePurchase>();
        foreach (var entry in list.EnumerateArray())
        {
            var purchase = Entry(entry, purchases.Count + 1);
            if (purchases.Exists(p => p.PurchaseId == purchase.PurchaseId)) throw new FormatException($"the purchase {purchase.PurchaseId} is there twice");
            purchases.Add(purchase);
        }
        return purchases;
    }

    static StorePurchase Entry(JsonElement entry, int number)
    {
        string? Text(string name) =>
            entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        var id = Text("id");
        var product = Text("product");
        // The store's own ids only: an id becomes part of a key in the player's profile.
        if (id is not { Length: 32 } || !id.All(char.IsAsciiHexDigitLower)) throw new FormatException($"purchase {number} has no purchase id of the store's");
        if (product is not { Length: > 0 and <= LongestProductId } || !product.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-'))
            throw new FormatException($"purchase {number} names no product");
        return new StorePurchase(id, product);
    }

    static PurchaseJournal? PutAside(string path, string reason, Log log)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (var n = 2; Path.Exists(aside); n++) aside = $"{path}.corrupt-{stamp}-{n}";
        var why = PrintableText.Escape(reason, PrintableText.MessageLength);
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The store's purchase journal \"{path}\" is damaged ({why}) and cannot be put aside ({e.Message}); the store stays closed.");
            return null;
        }
        log.Error($"The store's purchase journal \"{path}\" is damaged ({why}); it is kept as \"{aside}\" and the store begins a new one. Purchases it held are not delivered.");
        return new PurchaseJournal(path, []);
    }
}
