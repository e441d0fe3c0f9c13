namespace Quenzar.Platform.UI;

/// <summary>
/// Implemented by any component of a UI object: called when a press that began on the element starts to move.
/// A drag normally starts once the pointer has moved <see cref="UiSystem.DragThreshold"/> pixels, so that a
/// shaky tap on a button inside a scroll view still clicks; controls that follow the finger at once
/// (sliders) start on the first movement.
/// </summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);

    bool StartsDragImmediately => false;
}
