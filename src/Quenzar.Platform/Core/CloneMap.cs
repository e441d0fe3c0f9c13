namespace Quenzar.Platform.Core;

/// <summary>Pairs each object and component of a template tree with its copy, for remapping references.</summary>
public sealed class CloneMap
{
    readonly Dictionary<object, object> _map = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object copy) => _map[original] = copy;

    /// <summary>The copy of something inside the cloned tree, or the value itself for anything outside it.</summary>
    public T Map<T>(T value) where T : class =>
        _map.TryGetValue(value, out var copy) ? (T)copy : value;

    public bool TryMap(object value, out object copy) => _map.TryGetValue(value, out copy!);
}
