namespace Quenzar.Platform.Services;

/// <summary>
/// Whether the internet answers, for a menu whose links and online features need it. A check never holds a
/// frame: the client asks on its own time and the answer comes from <see cref="IPolledService.Poll"/>.
/// </summary>
public interface IReachabilityCheck : IPolledService
{
    /// <summary>Starts a check of the address; <paramref name="onDone"/> runs once, from <see cref="IPolledService.Poll"/>, with whether it answered.</summary>
    void Check(string address, Action<bool> onDone);
}
