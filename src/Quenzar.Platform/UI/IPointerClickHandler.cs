namespace Quenzar.Platform.UI;

/// <summary>
/// Implemented by any component of a UI object (scripts included): called when the pointer went down and came up on the element without turning into a drag.
/// The event goes to the topmost element under the pointer, or to its nearest ancestor that handles it.
/// </summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
