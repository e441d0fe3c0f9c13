namespace Quenzar.Platform.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> set by dragging along the slider: the
/// pointer's place along the handle area (the slider's own rect unless set) gives the value, from its x for a
/// horizontal slider or its y for a vertical one. The drag follows the finger from the first movement. Scripts
/// listen to the drag itself through <see cref="DragStarted"/>, <see cref="Dragged"/> and <see cref="DragEnded"/>
/// (the steering slider moves the paddle from them); these, like the value, answer only while interactable.
/// </summary>
public sealed class Slider : UiControl, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    float _min;
    float _max = 1f;
    float _value;
    bool _wholeNumbers;
    bool _dragging;

    public float MinValue
    {
        get => _min;
        set
        {
            _min = value;
            Set(_value, notify: true);
        }
    }

    public float MaxValue
    {
        get => _max;
        set
        {
            _max = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>Clamped to the range; <see cref="OnValueChanged"/> runs when it changes, not when set to what it is.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public float NormalizedValue
    {
        get => _max == _min ? 0f : (_value - _min) / (_max - _min);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    public SlideDirection Direction { get; set; } = SlideDirection.LeftToRight;

    /// <summary>A filled image whose fill amount follows the value.</summary>
    public Image? FillImage { get; set; }

    /// <summary>The handle, centred on the value along the handle area.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>The rect the handle travels and the pointer is measured on; the slider's own rect unless set.</summary>
    public UiRect? HandleArea { get; set; }

    public UiEvent<float> OnValueChanged { get; private set; } = new();

    public UiEvent<PointerEventData> DragStarted { get; private set; } = new();

    public UiEvent<PointerEventData> Dragged { get; private set; } = new();

    public UiEvent<PointerEventData> DragEnded { get; private set; } = new();

    /// <summary>Sets the value (clamped) and moves the handle without running <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    void Set(float value, bool notify)
    {
        if (float.IsNaN(value)) return;
        var lo = MathF.Min(_min, _max);
        var hi = MathF.Max(_min, _max);
        value = MathF.Min(MathF.Max(value, lo), hi);
        if (_wholeNumbers) value = MathF.Round(value);
        if (value == _value) return;
        _value = value;
        UpdateParts();
        if (notify) OnValueChanged.Invoke(this, value);
    }

    void UpdateParts()
    {
        var normalized = NormalizedValue;
        if (FillImage is not null) FillImage.FillAmount = normalized;
        var frame = Frame;
        if (Handle is not null && frame is not null) SlideAxis.PlaceAt(frame, Handle, Direction, normalized);
    }

    UiRect? Frame => HandleArea ?? GetComponent<UiRect>();

    /// <summary>Sets the value a press at this screen point would give, without telling the listeners.</summary>
    public void SetValueAtScreenPoint(System.Numerics.Vector2 screen)
    {
        var frame = Frame;
        if (frame is null || !frame.TryScreenToLocal(screen, out var local)) return;
        SetValueWithoutNotify(MinValue + (MaxValue - MinValue) * SlideAxis.NormalizedAt(frame.LocalRect, Direction, local));
    }

    void SetFromPointer(PointerEventData eventData)
    {
        var frame = Frame;
        if (frame is null || !frame.TryScreenToLocal(eventData.Position, out var local)) return;
        NormalizedValue = SlideAxis.NormalizedAt(frame.LocalRect, Direction, local);
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData)
    {
        if (!IsUsable) return;
        SetPressed(true);
        SetFromPointer(eventData);
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => SetPressed(false);

    bool IBeginDragHandler.StartsDragImmediately => true;

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        if (!IsUsable) return;
        _dragging = true;
        SetFromPointer(eventData);
        DragStarted.Invoke(this, eventData);
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        if (!_dragging || !IsUsable) return;
        SetFromPointer(eventData);
        Dragged.Invoke(this, eventData);
    }

    void IEndDragHandler.OnEndDrag(PointerEventData eventData)
    {
        if (!_dragging) return;
        _dragging = false;
        SetPressed(false);
        DragEnded.Invoke(this, eventData);
    }

    protected internal override void OnBecameLive()
    {
        base.OnBecameLive();
        UpdateParts();
    }

    protected internal override void OnLeftLive()
    {
        base.OnLeftLive();
        _dragging = false;
    }

    protected internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        _dragging = false;
        OnValueChanged = OnValueChanged.Copy();
        DragStarted = DragStarted.Copy();
        Dragged = Dragged.Copy();
        DragEnded = DragEnded.Copy();
    }
}
