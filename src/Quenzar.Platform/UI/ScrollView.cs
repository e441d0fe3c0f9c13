using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Platform.UI;

/// <summary>
/// Moves a content element inside a viewport (its own rect unless set) by a normalised position per axis:
/// vertically 1 shows the content's top and 0 its bottom, horizontally 0 its left and 1 its right. The range
/// is the content's size less the viewport's; content no larger than the viewport sits at the top left.
/// Dragging scrolls (after the drag threshold, so taps on the buttons in it still click) and stops at the
/// ends. Scroll bars linked to it follow it and move it, both ways. The content is taken as unrotated and
/// unscaled relative to the viewport; put a <see cref="RectMask"/> on the viewport to clip it, and a graphic
/// on the scroll view so a drag between buttons has something to hit.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    UiRect? _viewport;
    Scrollbar? _horizontalBar;
    Scrollbar? _verticalBar;
    Action<float>? _onHorizontalBar;
    Action<float>? _onVerticalBar;
    bool _syncingBars;
    bool _dragging;
    Vector2 _dragStartPointer;
    Vector2 _dragStartContent;
    Vector2 _lastPosition;

    public UiRect? Content { get; set; }

    public UiRect? Viewport
    {
        get => _viewport ?? GetComponent<UiRect>();
        set => _viewport = value;
    }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>How far one notch of the mouse wheel moves the content, in the viewport's units (pixels).</summary>
    public float ScrollSensitivity { get; set; } = 120f;

    public Scrollbar? HorizontalScrollbar
    {
        get => _horizontalBar;
        set
        {
            Unhook();
            _horizontalBar = value;
            if (IsLive) { Hook(); SyncBars(); }
        }
    }

    public Scrollbar? VerticalScrollbar
    {
        get => _verticalBar;
        set
        {
            Unhook();
            _verticalBar = value;
            if (IsLive) { Hook(); SyncBars(); }
        }
    }

    /// <summary>Runs with the new normalised position whenever the content moved.</summary>
    public UiEvent<Vector2> OnValueChanged { get; private set; } = new();

    public float HorizontalNormalizedPosition
    {
        get => Normalized(vertical: false);
        set => SetNormalized(vertical: false, value);
    }

    public float VerticalNormalizedPosition
    {
        get => Normalized(vertical: true);
        set => SetNormalized(vertical: true, value);
    }

    public Vector2 NormalizedPosition => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);

    // --- Geometry, in the viewport's own frame ---

    bool TryGeometry(out RectF view, out RectF content, out Vector2 contentPivot)
    {
        view = content = default;
        contentPivot = default;
        var viewport = Viewport;
        var rect = Content;
        if (viewport is null || rect is null) return false;
        if (!Matrix3x2.Invert(viewport.Transform.WorldMatrix, out var toViewport)) return false;
        var world = rect.Transform.Position;
        contentPivot = Vector2.Transform(new Vector2(world.X, world.Y), toViewport);
        var local = rect.LocalRect;
        content = new RectF(contentPivot.X + local.X, contentPivot.Y + local.Y, local.Width, local.Height);
        view = viewport.LocalRect;
        return true;
    }

    float Normalized(bool vertical)
    {
        if (!TryGeometry(out var view, out var content, out _)) return vertical ? 1f : 0f;
        var range = vertical ? content.Height - view.Height : content.Width - view.Width;
        if (range <= 0) return vertical ? 1f : 0f;
        var t = vertical ? 1f - (content.Top - view.Top) / range : (view.Left - content.Left) / range;
        return Math.Clamp(t, 0f, 1f);
    }

    /// <summary>The content pivot's coordinate on one axis that shows position <paramref name="t"/>.</summary>
    static float PivotFor(bool vertical, float t, RectF view, RectF content, Vector2 pivot)
    {
        if (vertical)
        {
            var range = MathF.Max(0, content.Height - view.Height);
            var top = view.Top + (1f - t) * range;
            return pivot.Y + (top - content.Top);
        }
        var widthRange = MathF.Max(0, content.Width - view.Width);
        var left = view.Left - t * widthRange;
        return pivot.X + (left - content.Left);
    }

    void SetNormalized(bool vertical, float t, Scrollbar? driver = null)
    {
        if (float.IsNaN(t)) return;
        if (!TryGeometry(out var view, out var content, out var pivot)) return;
        t = Math.Clamp(t, 0f, 1f);
        if (vertical) pivot.Y = PivotFor(true, t, view, content, pivot);
        else pivot.X = PivotFor(false, t, view, content, pivot);
        MoveContentTo(pivot, driver);
    }

    void MoveContentTo(Vector2 pivotInViewport, Scrollbar? driver = null)
    {
        var viewport = Viewport!;
        var content = Content!;
        var world = Vector2.Transform(pivotInViewport, viewport.Transform.WorldMatrix);
        content.Transform.Position = new Vector3(world, content.Transform.Position.Z);
        SyncBars(driver);
        var now = NormalizedPosition;
        if (now == _lastPosition) return;
        _lastPosition = now;
        OnValueChanged.Invoke(this, now);
    }

    // --- Scroll bars, both ways ---

    /// <summary>Sizes the bars' handles and sets their values; the bar that moved the content keeps its own value.</summary>
    void SyncBars(Scrollbar? driver = null)
    {
        if (!TryGeometry(out var view, out var content, out _)) return;
        _syncingBars = true;
        try
        {
            if (_verticalBar is not null)
            {
                _verticalBar.Size = content.Height > 0 ? MathF.Min(1f, view.Height / content.Height) : 1f;
                if (_verticalBar != driver) _verticalBar.Value = Normalized(vertical: true);
            }
            if (_horizontalBar is not null)
            {
                _horizontalBar.Size = content.Width > 0 ? MathF.Min(1f, view.Width / content.Width) : 1f;
                if (_horizontalBar != driver) _horizontalBar.Value = Normalized(vertical: false);
            }
        }
        finally
        {
            _syncingBars = false;
        }
    }

    void OnVerticalBar(float value)
    {
        if (!_syncingBars) SetNormalized(vertical: true, value, _verticalBar);
    }

    void OnHorizontalBar(float value)
    {
        if (!_syncingBars) SetNormalized(vertical: false, value, _horizontalBar);
    }

    void Hook()
    {
        _onVerticalBar ??= OnVerticalBar;
        _onHorizontalBar ??= OnHorizontalBar;
        _verticalBar?.OnValueChanged.Add(_onVerticalBar);
        _horizontalBar?.OnValueChanged.Add(_onHorizontalBar);
    }

    void Unhook()
    {
        if (!IsLive) return;
        if (_onVerticalBar is not null) _verticalBar?.OnValueChanged.Remove(_onVerticalBar);
        if (_onHorizontalBar is not null) _horizontalBar?.OnValueChanged.Remove(_onHorizontalBar);
    }

    // --- Dragging ---

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        var viewport = Viewport;
        // Measured from where the finger went down, so the content stays under it despite the drag threshold.
        _dragging = viewport is not null && TryGeometry(out _, out _, out _dragStartContent) &&
                    viewport.TryScreenToLocal(eventData.PressPosition, out _dragStartPointer);
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        if (!_dragging || !Viewport!.TryScreenToLocal(eventData.Position, out var pointer)) return;
        if (!TryGeometry(out var view, out var content, out var pivot)) return;
        var wanted = _dragStartContent + (pointer - _dragStartPointer);
        // Clamp by turning the wanted place into a position on each axis and back.
        if (Vertical) pivot.Y = PivotFor(true, Math.Clamp(NormalizedFor(true, wanted.Y, view, content, pivot), 0f, 1f), view, content, pivot);
        if (Horizontal) pivot.X = PivotFor(false, Math.Clamp(NormalizedFor(false, wanted.X, view, content, pivot), 0f, 1f), view, content, pivot);
        MoveContentTo(pivot);
    }

    void IEndDragHandler.OnEndDrag(PointerEventData eventData) => _dragging = false;

    /// <summary>
    /// A notch away from the player shows more of the top (of the left, for a list that only scrolls sideways),
    /// stopping at the ends as a drag does.
    /// </summary>
    void IScrollHandler.OnScroll(PointerEventData eventData)
    {
        if (_dragging || !TryGeometry(out var view, out var content, out var pivot)) return;
        var step = eventData.ScrollDelta * ScrollSensitivity;
        if (Vertical) pivot.Y = PivotFor(true, Math.Clamp(NormalizedFor(true, pivot.Y - step, view, content, pivot), 0f, 1f), view, content, pivot);
        else if (Horizontal) pivot.X = PivotFor(false, Math.Clamp(NormalizedFor(false, pivot.X + step, view, content, pivot), 0f, 1f), view, content, pivot);
        else return;
        MoveContentTo(pivot);
    }

    static float NormalizedFor(bool vertical, float pivotCoordinate, RectF view, RectF content, Vector2 pivot)
    {
        if (vertical)
        {
            var range = content.Height - view.Height;
            if (range <= 0) return 1f;
            var top = content.Top + (pivotCoordinate - pivot.Y);
            return 1f - (top - view.Top) / range;
        }
        var widthRange = content.Width - view.Width;
        if (widthRange <= 0) return 0f;
        var left = content.Left + (pivotCoordinate - pivot.X);
        return (view.Left - left) / widthRange;
    }

    // --- Life ---

    protected internal override void OnBecameLive()
    {
        Hook();
        _lastPosition = NormalizedPosition;
        SyncBars();
    }

    protected internal override void OnLeftLive()
    {
        Unhook();
        _dragging = false;
    }

    protected internal override void ResetAfterClone()
    {
        _dragging = false;
        _syncingBars = false;
        _onHorizontalBar = null;
        _onVerticalBar = null;
        OnValueChanged = OnValueChanged.Copy();
    }
}
