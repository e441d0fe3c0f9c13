using Quenzar.Platform.Core;

namespace Quenzar.Platform.Rendering;

/// <summary>
/// Something the host draws in the world: sprites and particle effects. Renderers of live objects are kept in
/// <see cref="RendererRegistry"/> in drawing order: sorting layer, then order in layer, then creation order,
/// so two renderers on the same layer and order never swap places from one frame to the next.
/// </summary>
public abstract class Renderer : Component
{
    string _sortingLayerName = SortingLayerTable.DefaultLayer;
    int _sortingOrder;
    internal RendererRegistry? Registry;
    internal bool InDrawList;
    internal long Serial;
    internal int LayerRank;
    internal int LayerTableVersion = -1;

    /// <summary>The renderer's on/off switch: a hidden renderer stays registered but the host skips it.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>True while the host should draw it: visible and on a live object.</summary>
    public bool IsDrawn => Visible && Registry is not null;

    /// <summary>Name of a layer of <see cref="RendererRegistry.SortingLayers"/>; later layers draw on top.</summary>
    public string SortingLayerName
    {
        get => _sortingLayerName;
        set
        {
            var name = string.IsNullOrEmpty(value) ? SortingLayerTable.DefaultLayer : value;
            if (name == _sortingLayerName) return;
            _sortingLayerName = name;
            LayerTableVersion = -1;
            Registry?.MarkUnsorted();
        }
    }

    /// <summary>Order inside the sorting layer; higher draws on top.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (value == _sortingOrder) return;
            _sortingOrder = value;
            Registry?.MarkUnsorted();
        }
    }

    protected internal override void OnBecameLive() => Engine.Renderers.Add(this);

    protected internal override void OnLeftLive() => Registry?.Remove(this);

    protected internal override void ResetAfterClone()
    {
        Registry = null;
        InDrawList = false;
        Serial = 0;
        LayerTableVersion = -1;
    }

    // Renderers hold pictures and settings, never references into their object's tree: nothing to remap.
    protected internal override void RemapReferences(CloneMap map) { }
}
