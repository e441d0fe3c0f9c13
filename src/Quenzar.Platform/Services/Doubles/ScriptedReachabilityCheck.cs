namespace Quenzar.Platform.Services.Doubles;

/// <summary>
/// A reachability check without a network: each check is recorded and answered from the next <see cref="Poll"/>
/// with <see cref="Reachable"/> as it stands then.
/// </summary>
public sealed class ScriptedReachabilityCheck : IReachabilityCheck
{
    readonly Queue<Action<bool>> _pending = new();
    readonly List<string> _checks = [];

    public bool Reachable { get; set; } = true;

    public IReadOnlyList<string> Checks => _checks;

    public void Check(string address, Action<bool> onDone)
    {
        _checks.Add(address);
        _pending.Enqueue(onDone);
    }

    /// <summary>Answers what was asked before this poll; checks made by the callbacks wait for the next one.</summary>
    public void Poll()
    {
        for (int count = _pending.Count; count > 0; count--) _pending.Dequeue()(Reachable);
    }
}
