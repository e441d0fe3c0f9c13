namespace Quenzar.Platform.Rendering;

/// <summary>
/// The named sorting layers in drawing order, back to front. "Default" always exists; a renderer naming a
/// layer that was never defined draws in "Default", with a warning in the log.
/// </summary>
public sealed class SortingLayerTable
{
    public const string DefaultLayer = "Default";

    readonly List<string> _names = new() { DefaultLayer };
    readonly Dictionary<string, int> _ranks = new(StringComparer.Ordinal) { [DefaultLayer] = 0 };

    /// <summary>Grows whenever the table changes, so renderers know to look their rank up again.</summary>
    internal int Version { get; private set; }

    public IReadOnlyList<string> Names => _names;

    /// <summary>
    /// Sets the whole drawing order, back to front. "Default" keeps its place if listed, otherwise it stays
    /// at the very back.
    /// </summary>
    public void Define(params string[] namesBackToFront)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var name in namesBackToFront)
        {
            if (string.IsNullOrEmpty(name)) throw new ArgumentException("A sorting layer needs a name.", nameof(namesBackToFront));
            if (!seen.Add(name)) throw new ArgumentException($"The sorting layer '{name}' is listed twice.", nameof(namesBackToFront));
        }
        _names.Clear();
        _ranks.Clear();
        if (!seen.Contains(DefaultLayer)) Append(DefaultLayer);
        foreach (var name in namesBackToFront) Append(name);
        Version++;
    }

    public bool Contains(string name) => _ranks.ContainsKey(name);

    /// <summary>The layer's place in the drawing order; -1 for a name that is not defined.</summary>
    public int RankOf(string name) => _ranks.TryGetValue(name, out var rank) ? rank : -1;

    void Append(string name)
    {
        _ranks[name] = _names.Count;
        _names.Add(name);
    }
}
