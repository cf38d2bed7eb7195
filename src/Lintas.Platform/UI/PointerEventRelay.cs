/*
 * Turns each pointer callback into a kind and hands it to Relay, which runs the matching entries
 * of the list that Add fills. While enabled it counts as a pointer handler, so its object takes
 * presses even with no listener added.
 */
namespace Lintas.Platform.UI;

/// <summary>Passes its object's pointer events to listeners added in code, in the order they were added.</summary>
public sealed class PointerEventRelay : UiBehaviour, IPointerHandler
{
    private readonly List<PointerRelayEntry> entries = [];

    public IReadOnlyList<PointerRelayEntry> Entries => entries;

    public void Add(PointerEventKind kind, Action<PointerEventData> listener) => entries.Add(new(kind, listener));

    public void OnPointerDown(PointerEventData eventData) => Relay(PointerEventKind.PointerDown, eventData);

    public void OnPointerUp(PointerEventData eventData) => Relay(PointerEventKind.PointerUp, eventData);

    public void OnPointerClick(PointerEventData eventData) => Relay(PointerEventKind.Click, eventData);

    public void OnDrag(PointerEventData eventData) => Relay(PointerEventKind.Drag, eventData);

    public void OnEndDrag(PointerEventData eventData) => Relay(PointerEventKind.EndDrag, eventData);

    private void Relay(PointerEventKind kind, PointerEventData eventData)
    {
        // The count is read again on each pass, so a matching listener added by another one still
        // gets the current event.
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Kind != kind)
            {
                continue;
            }

            // Caught per listener, so one that throws does not keep the event from those after it.
            try
            {
                entries[i].Listener(eventData);
            }
            catch (Exception exception)
            {
                Engine.Log.Exception(exception);
            }
        }
    }
}
