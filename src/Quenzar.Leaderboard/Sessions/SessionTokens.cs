using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quenzar.Leaderboard.Sessions;

/// <summary>
/// Signed sessions: "v1.PLAYER.EXPIRES.SIGNATURE", the signature an HMAC-SHA256 of what precedes it under the
/// server's key. Any server holding the key can check one without a store, so servers behind a load balancer need
/// not share sessions.
/// </summary>
public sealed class SessionTokens(byte[] key, TimeSpan lifetime, TimeProvider time)
{
    const string Version = "v1";

    public TimeSpan Lifetime => lifetime;

    public (string Token, DateTimeOffset ExpiresAt) Issue(string playerId)
    {
        var expires = time.GetUtcNow() + lifetime;
        var signed = $"{Version}.{playerId}.{expires.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture)}";
        return ($"{signed}.{Sign(signed)}", DateTimeOffset.FromUnixTimeSeconds(expires.ToUnixTimeSeconds()));
    }

    public SessionCheck Check(string? token)
    {
        if (string.IsNullOrEmpty(token)) return new SessionCheck(SessionState.Missing, "");
        var lastDot = token.LastIndexOf('.');
        if (lastDot < 0 || token.Length > 256) return Forged;
        var signed = token[..lastDot];
        var expected = Encoding.ASCII.GetBytes(Sign(signed));
        if (!CryptographicOperations.FixedTimeEquals(expected, Encoding.ASCII.GetBytes(token[(lastDot + 1)..]))) return Forged;
        // Signed by us, so well formed; checked all the same, should the format ever change under an old key.
        var parts = signed.Split('.');
        if (parts.Length != 3 || parts[0] != Version || !long.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var expires))
            return Forged;
        return time.GetUtcNow().ToUnixTimeSeconds() >= expires
            ? new SessionCheck(SessionState.Expired, "")
            : new SessionCheck(SessionState.Valid, parts[1]);
    }

    static readonly SessionCheck Forged = new(SessionState.Forged, "");

    string Sign(string signed) => Base64Url(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(signed)));

    static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
