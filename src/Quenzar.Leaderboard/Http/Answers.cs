using System.Text.Json.Serialization.Metadata;
using Microsoft.AspNetCore.Http;
using Quenzar.Leaderboard.Core.Rules;
using Quenzar.Leaderboard.Core.Wire;

namespace Quenzar.Leaderboard.Http;

/// <summary>Writes answers as the wire's JSON; an error answer carries a code and a sentence, never the server's insides.</summary>
public static class Answers
{
    public static Task Write<T>(HttpContext context, T answer, JsonTypeInfo<T> type, int status = StatusCodes.Status200OK)
    {
        context.Response.StatusCode = status;
        // Answers are about one player or change often; no cache in between keeps one.
        context.Response.Headers.CacheControl = "no-store";
        return context.Response.WriteAsJsonAsync(answer, type);
    }

    public static Task Error(HttpContext context, int status, string code, string message) =>
        Write(context, new ErrorAnswer(code, message), WireJson.Default.ErrorAnswer, status);

    public static ApiRefusal Refused(Refusal refusal) => new(refusal.Reason switch
    {
        RefusalReason.UnknownStatistic or RefusalReason.NoAccount => StatusCodes.Status404NotFound,
        _ => StatusCodes.Status422UnprocessableEntity,
    }, refusal.Code, refusal.Message);

    /// <summary>The value, or the refusal thrown as the answer.</summary>
    public static T Accepted<T>(Core.BoardOutcome<T> outcome) => outcome.Refusal is { } refusal ? throw Refused(refusal) : outcome.Value;
}
