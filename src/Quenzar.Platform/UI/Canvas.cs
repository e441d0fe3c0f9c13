using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Platform.UI;

/// <summary>
/// The root of a group of UI elements. A screen-space canvas covers the reference screen (1080 × 1920 pixels)
/// over the world and puts its children's origin at the screen centre, whatever its own transform; a
/// world-space canvas (such as "canvasBackground") lives in the world and its children use world units.
/// Canvases are drawn and hit in order of <see cref="SortOrder"/>, world-space ones under every screen-space
/// one; a world-space canvas is drawn over the sprites whose sorting order is at or below its own and under
/// the rest. Inside a canvas, elements draw in hierarchy order, so later siblings are on top.
/// A canvas nested in another owns its own subtree.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    CanvasRenderMode _renderMode;
    int _sortOrder;
    List<Graphic> _graphics = new();
    bool _orderDirty = true;
    Canvas? _root;
    internal bool Registered;

    public CanvasRenderMode RenderMode
    {
        get => _renderMode;
        set
        {
            if (_renderMode == value) return;
            _renderMode = value;
            if (Registered) Engine.Ui.MarkCanvasOrderChanged();
        }
    }

    /// <summary>A nested canvas takes the space of the canvas at the root of its hierarchy.</summary>
    public bool IsScreenSpace => (_root ?? this)._renderMode == CanvasRenderMode.ScreenSpace;

    /// <summary>Higher draws later, on top; equal orders keep creation order.</summary>
    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            if (_sortOrder == value) return;
            _sortOrder = value;
            if (Registered) Engine.Ui.MarkCanvasOrderChanged();
        }
    }

    /// <summary>
    /// The live graphics of this canvas in draw order (parents before children, siblings in order). Rebuilt
    /// only after an element joined or left, so the host can walk it every frame. Disabled graphics are listed
    /// and skipped by the host.
    /// </summary>
    public IReadOnlyList<Graphic> Graphics
    {
        get
        {
            if (_orderDirty) RebuildOrder();
            return _graphics;
        }
    }

    /// <summary>From world coordinates to this canvas's space: the screen-centre frame for screen space, none for world space.</summary>
    internal Matrix3x2 SpaceFromWorld()
    {
        if (!IsScreenSpace) return Matrix3x2.Identity;
        Matrix3x2.Invert((_root ?? this).Transform.WorldMatrix, out var inverse);
        return inverse * Matrix3x2.CreateTranslation(ReferenceWidth * 0.5f, ReferenceHeight * 0.5f);
    }

    internal void MarkOrderDirty() => _orderDirty = true;

    void RebuildOrder()
    {
        _graphics.Clear();
        Collect(SceneObject, null, isRoot: true);
        _orderDirty = false;
    }

    void Collect(SceneObject obj, RectMask? mask, bool isRoot)
    {
        RectMask? ownMask = null;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed) continue;
            if (component is Canvas && !isRoot) return;
            if (component is RectMask m) ownMask = m;
        }
        // A mask clips its children, not its own graphic.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic g || g.IsDestroyed) continue;
            g.Canvas = this;
            g.Mask = mask;
            _graphics.Add(g);
        }
        if (ownMask is not null) ownMask.ParentMask = mask;
        var childMask = ownMask ?? mask;
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if (child.ActiveInHierarchy) Collect(child, childMask, isRoot: false);
        }
    }

    protected internal override void OnBecameLive()
    {
        var parent = ParentCanvas();
        _root = parent is null ? null : parent._root ?? parent;
        Engine.Ui.Register(this);
        _orderDirty = true;
        parent?.MarkOrderDirty();
    }

    protected internal override void OnLeftLive()
    {
        Engine.Ui.Unregister(this);
        ParentCanvas()?.MarkOrderDirty();
        _root = null;
    }

    protected internal override void OnParentChanged()
    {
        OnLeftLive();
        OnBecameLive();
    }

    Canvas? ParentCanvas() => Transform.Parent?.SceneObject.GetComponentInParent<Canvas>();

    protected internal override void ResetAfterClone()
    {
        _graphics = new List<Graphic>();
        _orderDirty = true;
        _root = null;
        Registered = false;
    }
}
