/*
 * Maps the HTTP routes to handlers that read and check the request, call the board, and write the
 * result as JSON. A handler that writes data first requires a player from the session, except
 * login, which issues that session. Refusals travel as exceptions: the body reader, the session
 * check and Answers.Accepted throw, and the server's outer middleware turns them into error
 * answers, so the code after each call handles success only. The health check goes to the store
 * directly and answers its failure itself.
 */
using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Quenzar.Leaderboard.Core;
using Quenzar.Leaderboard.Core.Storage;
using Quenzar.Leaderboard.Core.Wire;
using Quenzar.Leaderboard.Sessions;

namespace Quenzar.Leaderboard.Http;

/// <summary>The leaderboard's operations as JSON over HTTP. Reads are open to anyone; every write needs a session.</summary>
public sealed class LeaderboardEndpoints(Board board, SessionTokens sessions, ILeaderboardStore store)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(Routes.Login, LogInAsync);
        routes.MapPut(Routes.DisplayName, SetDisplayNameAsync);
        // The name in braces must stay "statistic", the key that Statistic looks up in the route
        // values.
        routes.MapPost("v1/leaderboards/{statistic}/scores", PostScoreAsync);
        routes.MapGet("v1/leaderboards/{statistic}", PageAsync);
        routes.MapGet("v1/leaderboards/{statistic}/players/me", OwnRankAsync);
        // A load balancer asks often; it is not held to a client's rate.
        routes.MapGet(Routes.Health, HealthAsync).DisableRateLimiting();
    }

    async Task LogInAsync(HttpContext context)
    {
        string customId;
        bool createAccount;
        using (var body = await JsonBody.ReadAsync(context.Request))
        {
            customId = body.String("customId");
            createAccount = body.Boolean("createAccount");
            // Must follow the reads above, since a field counts as known only once it has been
            // read. It also comes before the board call, so a body with a stray field changes
            // nothing.
            body.EnsureNoOtherFields();
        }
        var login = Answers.Accepted(await board.LogInAsync(customId, createAccount));
        // The session is made for the player id the board returned, whether the account was found
        // or just created; the custom id is not used for it.
        var (token, expires) = sessions.Issue(login.PlayerId);
        await Answers.Write(context, new LoginAnswer(login.PlayerId, login.Created, login.DisplayName, token, expires), WireJson.Default.LoginAnswer);
    }

    async Task SetDisplayNameAsync(HttpContext context)
    {
        // Comes before the body is read, so a request without a valid session is refused without
        // parsing what it sent.
        var player = RequestSession.RequirePlayer(context, sessions);
        string name;
        using (var body = await JsonBody.ReadAsync(context.Request))
        {
            name = body.String("displayName");
            body.EnsureNoOtherFields();
        }
        // The answer carries the name the board returns, which can differ from the one sent.
        var kept = Answers.Accepted(await board.SetDisplayNameAsync(player, name));
        await Answers.Write(context, new DisplayNameAnswer(kept), WireJson.Default.DisplayNameAnswer);
    }

    async Task PostScoreAsync(HttpContext context)
    {
        var player = RequestSession.RequirePlayer(context, sessions);
        var statistic = Statistic(context);
        long value;
        using (var body = await JsonBody.ReadAsync(context.Request))
        {
            value = body.WholeNumber("value");
            body.EnsureNoOtherFields();
        }
        var best = Answers.Accepted(await board.PostScoreAsync(statistic, player, value));
        // The cast relies on the board having refused a value outside its range: WholeNumber reads
        // an oversized number as long.MaxValue, which would not survive the cast.
        await Answers.Write(context, new ScoreAnswer(statistic, (int)value, best), WireJson.Default.ScoreAnswer);
    }

    async Task PageAsync(HttpContext context)
    {
        var statistic = Statistic(context);
        var start = Query(context, "start", 0);
        var count = Query(context, "count", 10);
        // Start and count arrive as longs with no upper limit applied here; the board's outcome
        // decides whether they are accepted.
        var entries = Answers.Accepted(await board.PageAsync(statistic, start, count));
        var page = entries.Select(static e => new EntryAnswer(e.Position, e.PlayerId, e.DisplayName, e.Value)).ToList();
        await Answers.Write(context, new PageAnswer(statistic, page), WireJson.Default.PageAnswer);
    }

    async Task OwnRankAsync(HttpContext context)
    {
        var player = RequestSession.RequirePlayer(context, sessions);
        var statistic = Statistic(context);
        // Two different results end here: a refusal is thrown inside Accepted, while an accepted
        // null means the player has no rank and becomes the 404 below.
        if (Answers.Accepted(await board.RankAsync(statistic, player)) is not { } rank)
            throw new ApiRefusal(StatusCodes.Status404NotFound, "not_ranked", "This player has posted no score yet.");
        await Answers.Write(context, new RankAnswer(statistic, rank.Position, rank.Value, rank.Players), WireJson.Default.RankAnswer);
    }

    /// <summary>
    /// Catches the store's failure here rather than leaving it to the middleware, so a probe gets a
    /// 503 in the same shape as a healthy answer.
    /// </summary>
    async Task HealthAsync(HttpContext context)
    {
        try
        {
            await store.PingAsync();
        }
        catch (StoreUnavailableException)
        {
            await Answers.Write(context, new HealthAnswer("unavailable"), WireJson.Default.HealthAnswer, StatusCodes.Status503ServiceUnavailable);
            return;
        }
        await Answers.Write(context, new HealthAnswer("ok"), WireJson.Default.HealthAnswer);
    }

    /// <summary>
    /// Holds only for routes whose template has the statistic segment; there routing has already
    /// filled the value.
    /// </summary>
    static string Statistic(HttpContext context) => (string)context.Request.RouteValues["statistic"]!;

    /// <summary>A whole number from the query, or its default when absent; one too large to hold reads as the largest, for the range check to refuse.</summary>
    static long Query(HttpContext context, string name, long absent)
    {
        var values = context.Request.Query[name];
        if (values.Count == 0) return absent;
        // A repeated value, such as "start=1&start=2", is turned into empty text so that the check
        // below refuses it, just like "start=".
        var text = values.Count == 1 ? values[0] ?? "" : "";
        if (text.Length == 0 || !text.All(char.IsAsciiDigit))
            throw new ApiRefusal(StatusCodes.Status400BadRequest, "wrong_type", $"The query value \"{name}\" must be one whole number from 0 up.");
        // The text is digits only by now, so parsing can fail only by overflow:
        // "99999999999999999999" reads as long.MaxValue.
        return long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : long.MaxValue;
    }
}
