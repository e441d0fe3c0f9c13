/*
 * Tests the two halves of sessions without a server. SessionKey.Load finds or makes the signing
 * key, from an environment value or a file in a temp folder, and SessionTokens issues and checks
 * tokens with such a key, on a clock the test moves.
 */
using System.Security.Cryptography;
using Quenzar.Leaderboard.Sessions;
using Quenzar.Leaderboard.Tests.TestSupport;

namespace Quenzar.Leaderboard.Tests.Sessions;

public sealed class SessionTests : IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_first_start_makes_a_key_file_only_its_owner_reads_and_later_starts_read_it_back()
    {
        var file = Path.Combine(_folder.Path, "keys", "session.key");
        // The test does not create the "keys" folder itself, so the first Load has to make it as
        // well as the file.
        var (made, _) = SessionKey.Load(null, file);
        var (read, source) = SessionKey.Load(null, file);

        Assert.Equal(made, read);
        Assert.Equal(32, made.Length);
        Assert.Contains(file, source);
        // Exactly read and write for the owner; any group or other bit fails. File modes exist
        // only on Unix, hence the platform mark on the test.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public void The_environment_variable_wins_over_the_file_and_a_short_or_garbled_key_is_refused()
    {
        var key = RandomNumberGenerator.GetBytes(40);
        var file = _folder.File("session.key");
        Assert.Equal(key, SessionKey.Load(Convert.ToBase64String(key), file).Key);
        // A key given by the environment must not leave a file behind.
        Assert.False(File.Exists(file));

        // 16 bytes is too few, while the 40 above and the generated 32 are accepted.
        Assert.Throws<InvalidDataException>(() => SessionKey.Load(Convert.ToBase64String(new byte[16]), file));
        File.WriteAllText(file, "not base64!");
        Assert.Throws<InvalidDataException>(() => SessionKey.Load(null, file));
    }

    [Fact]
    public void A_session_holds_only_as_signed_by_this_key_and_until_it_expires()
    {
        var time = new ManualTime();
        var key = RandomNumberGenerator.GetBytes(32);
        var tokens = new SessionTokens(key, TimeSpan.FromHours(1), time);
        var (token, _) = tokens.Issue("0123456789abcdef");
        var parts = token.Split('.');

        Assert.Equal(new SessionCheck(SessionState.Valid, "0123456789abcdef"), tokens.Check(token));
        // The token is untouched here; only the checking key differs, so the signature cannot
        // match.
        Assert.Equal(SessionState.Forged, new SessionTokens(RandomNumberGenerator.GetBytes(32), TimeSpan.FromHours(1), time).Check(token).State);
        // In turn: another player id, a later expiry, the signature cut off, a token with junk
        // parts, and an empty string. The first two keep the old signature, which must cover both
        // changed parts. The loop also shows that Check returns a state for malformed text and
        // does not throw.
        foreach (var forged in new[]
        {
            string.Join('.', parts[0], "fedcba9876543210", parts[2], parts[3]),
            string.Join('.', parts[0], parts[1], (long.Parse(parts[2]) + 86400).ToString(), parts[3]),
            string.Join('.', parts[0], parts[1], parts[2]),
            "v1.x.y.",
            "",
        })
            Assert.NotEqual(SessionState.Valid, tokens.Check(forged).State);
        time.Advance(TimeSpan.FromMinutes(59));
        Assert.Equal(SessionState.Valid, tokens.Check(token).State);
        // 59 + 1 minutes is exactly the lifetime, so a token is already expired at its expiry
        // moment and not just after it.
        time.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(SessionState.Expired, tokens.Check(token).State);
    }
}
