using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.Net.Http.Headers;

namespace Quenzar.Leaderboard.Http;

/// <summary>
/// A request's JSON body read strictly: at most <see cref="MaxBytes"/>, one object, UTF-8, no comments, no
/// repeated or unknown fields, every field of its exact type. Each fault is an <see cref="ApiRefusal"/> that names
/// the field.
/// </summary>
public sealed class JsonBody : IDisposable
{
    /// <summary>Every body the game sends is well under a few hundred bytes.</summary>
    public const int MaxBytes = 4096;

    static readonly JsonDocumentOptions Options = new()
    {
        MaxDepth = 4,
        CommentHandling = JsonCommentHandling.Disallow,
        AllowTrailingCommas = false,
        AllowDuplicateProperties = false,
    };

    readonly JsonDocument _document;
    readonly HashSet<string> _read = new(StringComparer.Ordinal);

    JsonBody(JsonDocument document) => _document = document;

    public static async Task<JsonBody> ReadAsync(HttpRequest request)
    {
        if (!MediaTypeHeaderValue.TryParse(request.ContentType, out var type) || !type.MediaType.Equals("application/json", StringComparison.OrdinalIgnoreCase)
            || (type.Charset.HasValue && !type.Charset.Equals("utf-8", StringComparison.OrdinalIgnoreCase)))
            throw new ApiRefusal(StatusCodes.Status415UnsupportedMediaType, "unsupported_media_type", "Send the body as application/json in UTF-8.");
        if (request.ContentLength > MaxBytes) throw TooLarge;
        var buffer = new byte[MaxBytes + 1];
        var length = 0;
        int read;
        while (length < buffer.Length && (read = await request.Body.ReadAsync(buffer.AsMemory(length), request.HttpContext.RequestAborted)) > 0)
            length += read;
        if (length > MaxBytes) throw TooLarge;
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(buffer.AsMemory(0, length), Options);
        }
        catch (JsonException)
        {
            // The parser's own words name its internals; the sentence a client gets is ours.
            throw new ApiRefusal(StatusCodes.Status400BadRequest, "malformed_json", "The body is not well-formed JSON in UTF-8 (one object, no repeated fields).");
        }
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            document.Dispose();
            throw new ApiRefusal(StatusCodes.Status400BadRequest, "malformed_json", "The body must be one JSON object.");
        }
        return new JsonBody(document);
    }

    static ApiRefusal TooLarge => new(StatusCodes.Status413PayloadTooLarge, "body_too_large", $"A request body holds at most {MaxBytes} bytes.");

    public string String(string name)
    {
        var value = Field(name);
        if (value.ValueKind != JsonValueKind.String) throw WrongType(name, "a string");
        try
        {
            return value.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // An escaped half of a surrogate pair stands for no character.
            throw new ApiRefusal(StatusCodes.Status400BadRequest, "bad_text", $"The field \"{name}\" holds text that is not valid Unicode.");
        }
    }

    public bool Boolean(string name)
    {
        var value = Field(name);
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw WrongType(name, "true or false"),
        };
    }

    /// <summary>
    /// A whole number written without a fraction or an exponent. One beyond a 64-bit integer reads as
    /// <see cref="long.MaxValue"/> or <see cref="long.MinValue"/>, so the range check that follows refuses it in its own words.
    /// </summary>
    public long WholeNumber(string name)
    {
        var value = Field(name);
        if (value.ValueKind != JsonValueKind.Number) throw WrongType(name, "a whole number");
        var text = value.GetRawText();
        if (text.AsSpan().IndexOfAny('.', 'e', 'E') >= 0) throw WrongType(name, "a whole number");
        if (value.TryGetInt64(out var number)) return number;
        return text.StartsWith('-') ? long.MinValue : long.MaxValue;
    }

    /// <summary>Refuses a field no read asked for: a misspelt field would otherwise pass unseen.</summary>
    public void EnsureNoOtherFields()
    {
        foreach (var property in _document.RootElement.EnumerateObject())
            if (!_read.Contains(property.Name))
                throw new ApiRefusal(StatusCodes.Status400BadRequest, "unknown_field", $"The field \"{Printable(property.Name)}\" is not one this request takes.");
    }

    JsonElement Field(string name)
    {
        _read.Add(name);
        if (!_document.RootElement.TryGetProperty(name, out var value))
            throw new ApiRefusal(StatusCodes.Status400BadRequest, "missing_field", $"The field \"{name}\" is missing.");
        return value;
    }

    static ApiRefusal WrongType(string name, string expected) =>
        new(StatusCodes.Status400BadRequest, "wrong_type", $"The field \"{name}\" must be {expected}.");

    /// <summary>A field name quoted back with anything unprintable escaped, and cut short.</summary>
    static string Printable(string text)
    {
        var shown = text.Length > 40 ? text[..40] + "…" : text;
        return string.Concat(shown.Select(static c => char.IsControl(c) || char.IsSurrogate(c) || char.GetUnicodeCategory(c) == System.Globalization.UnicodeCategory.Format ? $"\\u{(int)c:x4}" : c.ToString()));
    }

    public void Dispose() => _document.Dispose();
}
