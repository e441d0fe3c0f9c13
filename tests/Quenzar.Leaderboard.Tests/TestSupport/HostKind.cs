namespace Quenzar.Leaderboard.Tests.TestSupport;

public enum HostKind
{
    /// <summary>Kestrel inside the test process, on 127.0.0.1 and a port of its choosing.</summary>
    InProcess,
    /// <summary>The built server started as a program, as ./quenzar-leaderboard starts it.</summary>
    Process,
}
