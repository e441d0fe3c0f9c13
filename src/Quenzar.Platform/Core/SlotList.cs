namespace Quenzar.Platform.Core;

/// <summary>
/// The live members of a per-frame system, in the order they joined. A removal leaves a hole that
/// <see cref="Compact"/> closes after the pass, so a hook that switches an object off mid-pass never
/// reshuffles the list being walked; members added during a pass wait for the next one.
/// </summary>
internal sealed class SlotList<T> where T : class
{
    readonly List<T?> _items = new();
    int _holes;

    public int Count => _items.Count;
    public int LiveCount => _items.Count - _holes;
    public T? this[int index] => _items[index];

    public int Add(T item)
    {
        _items.Add(item);
        return _items.Count - 1;
    }

    public void Remove(int slot)
    {
        if (_items[slot] is null) return;
        _items[slot] = null;
        _holes++;
    }

    /// <summary>Closes the holes; <paramref name="reindex"/> tells each moved member its new slot (pass a static lambda).</summary>
    public void Compact(Action<T, int> reindex)
    {
        if (_holes == 0) return;
        var write = 0;
        for (var read = 0; read < _items.Count; read++)
        {
            var item = _items[read];
            if (item is null) continue;
            _items[write] = item;
            reindex(item, write);
            write++;
        }
        _items.RemoveRange(write, _items.Count - write);
        _holes = 0;
    }
}
