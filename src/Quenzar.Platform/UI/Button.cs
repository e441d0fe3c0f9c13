namespace Quenzar.Platform.UI;

/// <summary>
/// Runs its <see cref="OnClick"/> handlers when the pointer goes down and comes up on it without dragging away,
/// while it is interactable and live. A press that moves into a drag (scrolling the level list) is no click.
/// </summary>
public sealed class Button : UiControl, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>What the scene binds to the button: each handler once per click, in the order added.</summary>
    public UiEvent OnClick { get; private set; } = new();

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData)
    {
        if (IsUsable) SetPressed(true);
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => SetPressed(false);

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData)
    {
        if (IsUsable) OnClick.Invoke(this);
    }

    /// <summary>What a click does, for a key or a pad button that stands for one; nothing while the button cannot be used.</summary>
    public void Press()
    {
        if (IsUsable) OnClick.Invoke(this);
    }

    protected internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        OnClick = OnClick.Copy();
    }
}
