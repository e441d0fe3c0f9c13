namespace Quenzar.Platform.UI;

/// <summary>
/// Implemented by any component of a UI object (scripts included): called when the pointer went down on the element.
/// The event goes to the topmost element under the pointer, or to its nearest ancestor that handles it.
/// </summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
