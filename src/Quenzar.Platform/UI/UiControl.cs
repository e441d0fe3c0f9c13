using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Platform.UI;

/// <summary>
/// What buttons, sliders, scroll bars and input fields share: the interactable switch and the state tint put
/// on a target graphic (by default the graphic on the same object). A control acts only while it is
/// interactable and its object is live.
/// </summary>
public abstract class UiControl : Component
{
    bool _interactable = true;
    bool _pressed;
    Graphic? _targetGraphic;
    bool _targetSet;
    Color _normalTint = Color.White;
    Color _pressedTint = new(0.78f, 0.78f, 0.78f);
    Color _disabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    private protected UiControl() { }

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            if (!value) _pressed = false;
            RefreshTint();
        }
    }

    /// <summary>True when the control reacts now: interactable, live, not destroyed.</summary>
    public bool IsUsable => _interactable && !IsDestroyed && SceneObject.ActiveInHierarchy;

    /// <summary>True while a press that began on the control is held.</summary>
    public bool IsPressed => _pressed;

    /// <summary>The graphic that shows the control's state; the graphic on the same object unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetSet ? _targetGraphic : GetComponent<Graphic>();
        set
        {
            _targetGraphic = value;
            _targetSet = true;
            RefreshTint();
        }
    }

    public Color NormalTint
    {
        get => _normalTint;
        set { _normalTint = value; RefreshTint(); }
    }

    public Color PressedTint
    {
        get => _pressedTint;
        set { _pressedTint = value; RefreshTint(); }
    }

    public Color DisabledTint
    {
        get => _disabledTint;
        set { _disabledTint = value; RefreshTint(); }
    }

    private protected void SetPressed(bool pressed)
    {
        if (_pressed == pressed) return;
        _pressed = pressed;
        RefreshTint();
    }

    void RefreshTint()
    {
        // Set in an initializer the state is only remembered; the tint follows once the control is added.
        if (!IsAttached) return;
        var target = TargetGraphic;
        if (target is null) return;
        target.Tint = !_interactable ? _disabledTint : _pressed ? _pressedTint : _normalTint;
    }

    protected internal override void OnBecameLive() => RefreshTint();

    protected internal override void OnLeftLive()
    {
        _pressed = false;
        RefreshTint();
    }

    protected internal override void ResetAfterClone() => _pressed = false;
}
