namespace Quenzar.Platform.UI;

/// <summary>
/// Implemented by any component of a UI object (scripts included): called when the mouse wheel turns over the
/// element. The event goes to the topmost element under the pointer, or to its nearest ancestor that handles it.
/// </summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
