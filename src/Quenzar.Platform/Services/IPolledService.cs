namespace Quenzar.Platform.Services;

/// <summary>
/// A service client whose answers arrive later. The game has one thread and no locks, so a client never
/// calls back from a thread of its own: it holds what has arrived until the frame loop calls
/// <see cref="Poll"/>, and runs the callbacks inside that call.
/// </summary>
public interface IPolledService
{
    /// <summary>Delivers the answers that have arrived since the last call. Called once a frame on the main thread.</summary>
    void Poll();
}
