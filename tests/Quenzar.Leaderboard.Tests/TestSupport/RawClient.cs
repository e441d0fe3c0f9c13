/*
 * Sends hand-built HTTP requests to a server and hands back status, parsed JSON and the raw
 * response, so a test can check refusals as well as successes. The string overload and LogInAsync
 * both go through the byte-array SendAsync, which does the work. One HttpClient serves the
 * object's whole life and ends with Dispose.
 */
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

namespace Quenzar.Leaderboard.Tests.TestSupport;

/// <summary>Plain HTTP to a server, for what the game's client would never send: malformed bodies, forged sessions, odd types.</summary>
public sealed class RawClient(Uri server) : IDisposable
{
    readonly HttpClient _http = new() { BaseAddress = server };

    public async Task<(int Status, JsonElement Body, HttpResponseMessage Response)> SendAsync(
        string method, string path, byte[]? body = null, string? contentType = "application/json", string? token = null)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), path);
        if (body is not null)
        {
            // Without a body no content is attached, so contentType then has no effect; a null
            // contentType with a body sends the bytes with no Content-Type header.
            request.Content = new ByteArrayContent(body);
            if (contentType is not null) request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
        }
        if (token is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        var response = await _http.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        // An empty answer gives a default JsonElement, whose ValueKind is Undefined. Text that is
        // not JSON makes Parse throw.
        var json = text.Length == 0 ? default : JsonDocument.Parse(text).RootElement.Clone();
        return ((int)response.StatusCode, json, response);
    }

    public Task<(int Status, JsonElement Body, HttpResponseMessage Response)> SendAsync(string method, string path, string json, string? token = null) =>
        SendAsync(method, path, Encoding.UTF8.GetBytes(json), token: token);

    /// <summary>Logs in with the identifier and returns the session and player id.</summary>
    public async Task<(string Token, string PlayerId)> LogInAsync(string customId)
    {
        var (status, body, _) = await SendAsync("POST", "v1/login", $$"""{"customId":"{{customId}}","createAccount":true}""");
        Assert.Equal(200, status);
        return (body.GetProperty("sessionToken").GetString()!, body.GetProperty("playerId").GetString()!);
    }

    public void Dispose() => _http.Dispose();
}
