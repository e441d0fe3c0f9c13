namespace Quenzar.Platform.UI;

/// <summary>
/// Implemented by any component of a UI object (scripts included): called when the pointer that went down on the element was released, wherever it is now.
/// The event goes to the topmost element under the pointer, or to its nearest ancestor that handles it.
/// </summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
