using System.Runtime.InteropServices;
using Quenzar.Platform.Core;

namespace Quenzar.Platform.Rendering;

/// <summary>
/// The renderers of live objects, which the host walks once a frame in drawing order through
/// <see cref="InDrawOrder"/>. The list is sorted only after something changed (a renderer joined or left,
/// a layer or order changed), and walking it allocates nothing. It also steps the particle effects.
/// </summary>
public sealed class RendererRegistry
{
    static readonly Comparison<Renderer> DrawOrder = CompareDrawOrder;

    readonly Engine _engine;
    readonly List<Renderer> _drawList = new();
    readonly SlotList<ParticleEffect> _particles = new();
    long _nextSerial;
    bool _unsorted;
    bool _hasLeavers;
    int _sortedVersion;

    internal RendererRegistry(Engine engine) => _engine = engine;

    public SortingLayerTable SortingLayers { get; } = new();

    /// <summary>How many renderers are on live objects (hidden ones included).</summary>
    public int Count { get; private set; }

    /// <summary>Live renderers, back to front. Hidden ones are included: check <see cref="Renderer.Visible"/>.</summary>
    public ReadOnlySpan<Renderer> InDrawOrder()
    {
        if (_hasLeavers) DropLeavers();
        var version = SortingLayers.Version;
        if (_unsorted || _sortedVersion != version)
        {
            foreach (var r in _drawList) ResolveLayer(r, version);
            _drawList.Sort(DrawOrder);
            _unsorted = false;
            _sortedVersion = version;
        }
        return CollectionsMarshal.AsSpan(_drawList);
    }

    void DropLeavers()
    {
        var write = 0;
        for (var read = 0; read < _drawList.Count; read++)
        {
            var r = _drawList[read];
            if (r.Registry is null)
            {
                r.InDrawList = false;
                continue;
            }
            _drawList[write++] = r;
        }
        _drawList.RemoveRange(write, _drawList.Count - write);
        _hasLeavers = false;
    }

    internal void MarkUnsorted() => _unsorted = true;

    internal void Add(Renderer renderer)
    {
        if (renderer.Registry is not null) return;
        renderer.Registry = this;
        if (renderer.Serial == 0) renderer.Serial = ++_nextSerial;
        if (!renderer.InDrawList)
        {
            renderer.InDrawList = true;
            _drawList.Add(renderer);
        }
        Count++;
        _unsorted = true;
        if (renderer is ParticleEffect effect) effect.ParticleSlot = _particles.Add(effect);
    }

    // The entry stays in the list until the next walk, so an object switched off and on within one frame
    // keeps a single entry.
    internal void Remove(Renderer renderer)
    {
        if (renderer.Registry != this) return;
        renderer.Registry = null;
        Count--;
        _hasLeavers = true;
        if (renderer is ParticleEffect effect && effect.ParticleSlot >= 0)
        {
            _particles.Remove(effect.ParticleSlot);
            effect.ParticleSlot = -1;
        }
    }

    /// <summary>Steps every live particle effect, in scaled or real time as each one asks.</summary>
    internal void AdvanceParticles(float scaledDelta, float realDelta)
    {
        var count = _particles.Count;
        for (var i = 0; i < count; i++)
        {
            var effect = _particles[i];
            if (effect is null) continue;
            effect.Simulate(effect.UseUnscaledTime ? realDelta : scaledDelta);
        }
        _particles.Compact(static (e, slot) => e.ParticleSlot = slot);
        // Without a host walking the list each frame (headless runs, tests), leavers would pile up for ever,
        // holding their objects; they go once a frame here.
        if (_hasLeavers) DropLeavers();
    }

    /// <summary>Entries in the drawing list, leavers not yet dropped included.</summary>
    internal int ListedCount => _drawList.Count;

    void ResolveLayer(Renderer r, int version)
    {
        if (r.LayerTableVersion == version) return;
        var rank = SortingLayers.RankOf(r.SortingLayerName);
        if (rank < 0)
        {
            _engine.Log.Warning($"Sorting layer '{r.SortingLayerName}' of '{r.Name}' is not defined; it draws in '{SortingLayerTable.DefaultLayer}'. Add it with SortingLayers.Define.");
            rank = SortingLayers.RankOf(SortingLayerTable.DefaultLayer);
        }
        r.LayerRank = rank;
        r.LayerTableVersion = version;
    }

    static int CompareDrawOrder(Renderer a, Renderer b)
    {
        var c = a.LayerRank.CompareTo(b.LayerRank);
        if (c != 0) return c;
        c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c != 0) return c;
        c = a.SceneObject.Id.CompareTo(b.SceneObject.Id);
        return c != 0 ? c : a.Serial.CompareTo(b.Serial);
    }
}
