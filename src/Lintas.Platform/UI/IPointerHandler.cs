namespace Lintas.Platform.UI;

/// <summary>
/// A component that takes part in pointer events of its object. A press goes to the nearest object, from the one
/// hit up to its canvas, that carries an enabled handler; that object then holds the pointer until release.
/// Implement only the calls you need.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEventData eventData)
    {
    }

    /// <summary>The pointer went up, wherever it is, or the held element was hidden.</summary>
    void OnPointerUp(PointerEventData eventData)
    {
    }

    /// <summary>The pointer went up over the element it went down on.</summary>
    void OnPointerClick(PointerEventData eventData)
    {
    }

    /// <summary>The held pointer moved, once it has travelled the drag threshold from the press.</summary>
    void OnDrag(PointerEventData eventData)
    {
    }

    void OnEndDrag(PointerEventData eventData)
    {
    }
}
