/*
 * Distinguishes the stages of a press, a drag and wheel scrolling.
 */
namespace Quenzar.Platform.UI;

internal enum PointerEventKind
{
    Down,
    Up,
    Click,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}
