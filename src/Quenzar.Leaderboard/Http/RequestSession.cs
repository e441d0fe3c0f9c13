using Microsoft.AspNetCore.Http;
using Quenzar.Leaderboard.Sessions;

namespace Quenzar.Leaderboard.Http;

/// <summary>A request's session from its "Authorization: Bearer" header, checked once a request: the rate limit and the endpoint both ask.</summary>
public static class RequestSession
{
    static readonly object Key = new();

    public static SessionCheck Of(HttpContext context, SessionTokens tokens)
    {
        if (context.Items.TryGetValue(Key, out var kept)) return (SessionCheck)kept!;
        var header = context.Request.Headers.Authorization.ToString();
        var check = header.StartsWith("Bearer ", StringComparison.OrdinalIgnoreCase)
            ? tokens.Check(header["Bearer ".Length..].Trim())
            : new SessionCheck(header.Length == 0 ? SessionState.Missing : SessionState.Forged, "");
        context.Items[Key] = check;
        return check;
    }

    /// <summary>The signed-in player; a refusal with a 401 when the session is missing, forged or expired.</summary>
    public static string RequirePlayer(HttpContext context, SessionTokens tokens)
    {
        var check = Of(context, tokens);
        if (check.State == SessionState.Valid) return check.PlayerId;
        context.Response.Headers.WWWAuthenticate = "Bearer";
        throw check.State switch
        {
            SessionState.Missing => new ApiRefusal(StatusCodes.Status401Unauthorized, "unauthorized", "Log in first: this request needs a session."),
            SessionState.Expired => new ApiRefusal(StatusCodes.Status401Unauthorized, "session_expired", "The session has expired; log in again."),
            _ => new ApiRefusal(StatusCodes.Status401Unauthorized, "unauthorized", "The session is not valid; log in again."),
        };
    }
}
