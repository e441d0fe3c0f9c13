/*
 * Sends malformed, unauthorized and out-of-range requests to an in-process server and checks how
 * each is refused. InitializeAsync starts a fresh server for every row and puts one player with a
 * name and a score on the board. The theory then reads the board through BoardText, sends the
 * row's request with the session it names, checks the status, error code and message, and reads
 * the board again. Rows are static data made before any server exists, so they name a kind of
 * session and the test builds the token from _token.
 */
using System.Text;
using System.Text.Json;
using Quenzar.Leaderboard.Tests.TestSupport;

namespace Quenzar.Leaderboard.Tests.Server;

/// <summary>
/// Requests the game would never send, each a row: the clear 4xx it gets, an answer that tells nothing of the
/// server's insides, and a board left as it was. Run on each store.
/// </summary>
public abstract class RequestChecks(StoreKind store) : IAsyncLifetime
{
    const string Scores = "v1/leaderboards/QuenzarLeaderboard/scores";
    const string Name = "v1/player/display-name";
    const string Login = "v1/login";
    /// <summary>
    /// Serves as the server's ScoreCeiling and builds the row that posts Ceiling + 1, so the two
    /// stay in step.
    /// </summary>
    const int Ceiling = 1_000_000;

    BoardServer _server = null!;
    RawClient _raw = null!;
    /// <summary>
    /// The session of "device-1", the only player the setup creates; the Forged and OtherPlayer
    /// tokens are altered copies of it.
    /// </summary>
    string _token = "";

    public async Task InitializeAsync()
    {
        // Always in process, so a subclass chooses only the store.
        _server = await BoardServer.StartAsync(store, HostKind.InProcess, new BoardServer.Settings { ScoreCeiling = Ceiling });
        _raw = new RawClient(_server.Address);
        (_token, _) = await _raw.LogInAsync("device-1");
        // The name and score give the rows something to damage. An accepted name would replace
        // Ana, and an accepted 150.5 or 200 would beat the 100. Checking for 200 here keeps a
        // failed setup from passing as an unchanged board.
        Assert.Equal(200, (await _raw.SendAsync("PUT", Name, """{"displayName":"Ana"}""", _token)).Status);
        Assert.Equal(200, (await _raw.SendAsync("POST", Scores, """{"value":100}""", _token)).Status);
    }

    public async Task DisposeAsync()
    {
        _raw.Dispose();
        await _server.DisposeAsync();
    }

    /// <summary>
    /// Which token a row sends: none, the setup's own, one with its end altered, or one with its
    /// second part replaced. It is public because the public theory method takes it as a parameter.
    /// </summary>
    public enum Session { None, Valid, Forged, OtherPlayer }

    public static TheoryData<string, string, string, string?, Session, int, string> Rows() => new()
    {
        // what, method, path, body ("hex:" for raw bytes, null for none), session, status, code
        { "not JSON", "POST", Login, """{"customId":""", Session.None, 400, "malformed_json" },
        { "an array, not an object", "POST", Login, """["device-2", true]""", Session.None, 400, "malformed_json" },
        { "a comment", "POST", Login, """{/* x */"customId":"device-2","createAccount":true}""", Session.None, 400, "malformed_json" },
        { "a trailing comma", "POST", Login, """{"customId":"device-2","createAccount":true,}""", Session.None, 400, "malformed_json" },
        { "a field twice", "POST", Login, """{"customId":"device-2","customId":"device-3","createAccount":true}""", Session.None, 400, "malformed_json" },
        { "bytes that are not UTF-8", "POST", Login, "hex:7B22637573746F6D4964223A22FF227D", Session.None, 400, "bad_text" },
        { "an empty body", "POST", Login, "", Session.None, 400, "malformed_json" },
        { "a missing field", "POST", Login, """{"customId":"device-2"}""", Session.None, 400, "missing_field" },
        { "a number for a string", "POST", Login, """{"customId":12,"createAccount":true}""", Session.None, 400, "wrong_type" },
        { "a string for a flag", "POST", Login, """{"customId":"device-2","createAccount":"yes"}""", Session.None, 400, "wrong_type" },
        { "a field of no request", "POST", Login, """{"customId":"device-2","createAccount":true,"admin":true}""", Session.None, 400, "unknown_field" },
        { "a control character in the id", "POST", Login, """{"customId":"dev\u0000ice","createAccount":true}""", Session.None, 422, "bad_custom_id" },
        { "an id too long", "POST", Login, $$"""{"customId":"{{new string('a', 65)}}","createAccount":true}""", Session.None, 422, "bad_custom_id" },
        { "no body at all", "POST", Login, null, Session.None, 415, "unsupported_media_type" },
        { "a body over the cap", "POST", Login, $$"""{"customId":"device-2","createAccount":true{{new string(' ', 5000)}}}""", Session.None, 413, "body_too_large" },
        { "a write with no session", "PUT", Name, """{"displayName":"Mallory"}""", Session.None, 401, "unauthorized" },
        { "a forged session", "PUT", Name, """{"displayName":"Mallory"}""", Session.Forged, 401, "unauthorized" },
        { "a session with another player put in", "PUT", Name, """{"displayName":"Mallory"}""", Session.OtherPlayer, 401, "unauthorized" },
        { "a bidi override", "PUT", Name, """{"displayName":"\u202Eana"}""", Session.Valid, 422, "name_characters" },
        { "a zero-width joiner", "PUT", Name, """{"displayName":"an\u200Da"}""", Session.Valid, 422, "name_characters" },
        { "a bell", "PUT", Name, """{"displayName":"an\u0007a"}""", Session.Valid, 422, "name_characters" },
        { "an emoji", "PUT", Name, """{"displayName":"ana 😀"}""", Session.Valid, 422, "name_characters" },
        { "half a surrogate pair", "PUT", Name, """{"displayName":"an\ud800a"}""", Session.Valid, 400, "bad_text" },
        { "a name too long", "PUT", Name, $$"""{"displayName":"{{new string('x', 21)}}"}""", Session.Valid, 422, "name_too_long" },
        { "a name of spaces", "PUT", Name, """{"displayName":"   "}""", Session.Valid, 422, "name_empty" },
        { "a null name", "PUT", Name, """{"displayName":null}""", Session.Valid, 400, "wrong_type" },
        { "a score with a fraction", "POST", Scores, """{"value":150.5}""", Session.Valid, 400, "wrong_type" },
        { "a score with an exponent", "POST", Scores, """{"value":2e2}""", Session.Valid, 400, "wrong_type" },
        { "a score as text", "POST", Scores, """{"value":"200"}""", Session.Valid, 400, "wrong_type" },
        { "a score past every integer", "POST", Scores, """{"value":123456789012345678901234567890}""", Session.Valid, 422, "score_out_of_range" },
        { "a score over the ceiling", "POST", Scores, $$"""{"value":{{Ceiling + 1}}}""", Session.Valid, 422, "score_out_of_range" },
        { "a score below zero", "POST", Scores, """{"value":-5}""", Session.Valid, 422, "score_out_of_range" },
        { "a score missing", "POST", Scores, "{}", Session.Valid, 400, "missing_field" },
        { "another statistic", "POST", "v1/leaderboards/Other/scores", """{"value":200}""", Session.Valid, 404, "unknown_statistic" },
        { "SQL in the statistic", "POST", "v1/leaderboards/QuenzarLeaderboard'%20OR%20'1'='1/scores", """{"value":200}""", Session.Valid, 404, "unknown_statistic" },
        { "a page of none", "GET", "v1/leaderboards/QuenzarLeaderboard?start=0&count=0", null, Session.None, 422, "page_out_of_range" },
        { "a page too long", "GET", "v1/leaderboards/QuenzarLeaderboard?start=0&count=101", null, Session.None, 422, "page_out_of_range" },
        { "a page before the first", "GET", "v1/leaderboards/QuenzarLeaderboard?start=-1&count=10", null, Session.None, 400, "wrong_type" },
        { "a page past every integer", "GET", "v1/leaderboards/QuenzarLeaderboard?start=99999999999999999999&count=10", null, Session.None, 422, "page_out_of_range" },
        { "a count as a word", "GET", "v1/leaderboards/QuenzarLeaderboard?count=ten", null, Session.None, 400, "wrong_type" },
        { "no such address", "GET", "v1/admin", null, Session.None, 404, "not_found" },
        { "a wrong method", "DELETE", Login, null, Session.None, 405, "method_not_allowed" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public async Task A_request_the_game_would_never_send_gets_a_clear_refusal_and_keeps_nothing(
        string what, string method, string path, string? body, Session session, int status, string code)
    {
        // Taken before the request, so the comparison at the end covers only what this row did.
        var before = await BoardText();
        // Forged swaps the last four characters for "AAAA", or for "BBBB" if the token already
        // ends in "AAAA", so that it always differs from the real one. OtherPlayer replaces the
        // second of the four dot-separated parts and keeps the rest, signature included. The "is
        // var parts" test always matches and only gives the split array a name.
        var token = session switch
        {
            Session.Valid => _token,
            Session.Forged => _token[..^4] + (_token.EndsWith("AAAA", StringComparison.Ordinal) ? "BBBB" : "AAAA"),
            Session.OtherPlayer => string.Join('.', _token.Split('.') is var parts ? [parts[0], "0000000000000000", parts[2], parts[3]] : parts),
            _ => null,
        };
        // Null stays null and sends no body, while "" becomes an empty array; the rows expect 415
        // for the first and 400 for the second. The "hex:" form is needed because encoding a
        // string as UTF-8 can never yield invalid UTF-8.
        byte[]? bytes = body is null ? null : body.StartsWith("hex:", StringComparison.Ordinal) ? Convert.FromHexString(body[4..]) : Encoding.UTF8.GetBytes(body);

        var (answered, answer, _) = await _raw.SendAsync(method, path, bytes, token: token);

        // Assert.True is used for its message, which names the row and prints the answer; a plain
        // Equal would show just two numbers.
        Assert.True(status == answered, $"{what}: {status} expected, {answered} answered ({answer})");
        Assert.Equal(code, answer.GetProperty("error").GetString());
        var message = answer.GetProperty("message").GetString()!;
        // Type names, namespaces, store names and the "   at " that starts a stack trace line
        // would each give away how the server is built.
        foreach (var inside in new[] { "Exception", "System.", "Quenzar.", "Sqlite", "Redis", "   at " })
            Assert.DoesNotContain(inside, message);
        Assert.Equal(before, await BoardText());
    }

    /// <summary>The whole board as the public reads it, and the one login the rows may have tried.</summary>
    async Task<string> BoardText()
    {
        // Asks for 100 entries, one fewer than the count of 101 that a row expects to be refused.
        var page = (await _raw.SendAsync("GET", "v1/leaderboards/QuenzarLeaderboard?start=0&count=100")).Body;
        // With createAccount false the probe cannot make the account it looks for. Its status
        // changes if a refused login created "device-2" anyway, which the board would not show, as
        // that player has no score.
        var probe = (await _raw.SendAsync("POST", Login, """{"customId":"device-2","createAccount":false}""")).Status;
        return JsonSerializer.Serialize(page) + probe;
    }
}
