/*
 * Tells which pointer callback an event belongs to when it is dispatched.
 */
namespace Lintas.Platform.UI;

public enum PointerEventKind
{
    PointerDown,
    PointerUp,
    Click,
    Drag,
    EndDrag,
}
