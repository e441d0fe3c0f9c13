namespace Quenzar.Platform.UI;

/// <summary>
/// A scroll position from 0 to 1 with a handle whose length is <see cref="Size"/> of the bar. Pressing the bar
/// away from the handle brings the handle's centre to the pointer; dragging the handle keeps the point where it
/// was taken under the finger. A vertical bar growing bottom to top reads 1 with the handle at the top.
/// </summary>
public sealed class Scrollbar : UiControl, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler
{
    float _value;
    float _size = 0.2f;
    float _grabOffset;

    /// <summary>Clamped to 0..1; <see cref="OnValueChanged"/> runs when it changes.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The handle's share of the bar, 0..1 (a scroll view sets it to the part of its content in view).</summary>
    public float Size
    {
        get => _size;
        set
        {
            _size = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            UpdateHandle();
        }
    }

    public SlideDirection Direction { get; set; } = SlideDirection.BottomToTop;

    public UiRect? Handle { get; set; }

    public UiEvent<float> OnValueChanged { get; private set; } = new();

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    void Set(float value, bool notify)
    {
        if (float.IsNaN(value)) return;
        value = Math.Clamp(value, 0f, 1f);
        if (value == _value) return;
        _value = value;
        UpdateHandle();
        if (notify) OnValueChanged.Invoke(this, value);
    }

    void UpdateHandle()
    {
        var frame = GetComponent<UiRect>();
        if (Handle is null || frame is null) return;
        var start = _value * (1f - _size);
        SlideAxis.Span(frame, Handle, Direction, start, start + _size);
    }

    /// <summary>The pointer's place along the bar, 0..1, or NaN when it cannot be mapped.</summary>
    float PointerAlong(PointerEventData eventData)
    {
        var frame = GetComponent<UiRect>();
        if (frame is null || !frame.TryScreenToLocal(eventData.Position, out var local)) return float.NaN;
        return SlideAxis.NormalizedAt(frame.LocalRect, Direction, local);
    }

    void FollowPointer(PointerEventData eventData)
    {
        var t = PointerAlong(eventData);
        if (float.IsNaN(t) || _size >= 1f) return;
        Value = (t - _grabOffset - _size * 0.5f) / (1f - _size);
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData)
    {
        if (!IsUsable) return;
        SetPressed(true);
        var t = PointerAlong(eventData);
        if (float.IsNaN(t)) return;
        var handleCentre = _value * (1f - _size) + _size * 0.5f;
        _grabOffset = MathF.Abs(t - handleCentre) <= _size * 0.5f ? t - handleCentre : 0f;
        FollowPointer(eventData);
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => SetPressed(false);

    bool IBeginDragHandler.StartsDragImmediately => true;

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        if (IsUsable) FollowPointer(eventData);
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        if (IsUsable) FollowPointer(eventData);
    }

    protected internal override void OnBecameLive()
    {
        base.OnBecameLive();
        UpdateHandle();
    }

    protected internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        OnValueChanged = OnValueChanged.Copy();
    }
}
