/*
 * Sends its five pointer callbacks through one formatter, so recorders given the same list leave a
 * single log in order of arrival.
 */
using Lintas.Platform.UI;

namespace Lintas.Platform.Tests.UI;

/// <summary>Writes every pointer event it gets as "name:kind@x,y" into a shared list.</summary>
internal sealed class PointerRecorder : UiBehaviour, IPointerHandler
{
    /// <summary>
    /// Set this before the first event, or entries land in a private list.
    /// </summary>
    public List<string> Events { get; set; } = [];

    public void OnPointerDown(PointerEventData eventData) => Note("down", eventData);

    public void OnPointerUp(PointerEventData eventData) => Note("up", eventData);

    public void OnPointerClick(PointerEventData eventData) => Note("click", eventData);

    public void OnDrag(PointerEventData eventData) => Note("drag", eventData);

    public void OnEndDrag(PointerEventData eventData) => Note("enddrag", eventData);

    /// <summary>
    /// Whole coordinates print without decimals, as in "Front:down@200,200".
    /// </summary>
    private void Note(string kind, PointerEventData eventData) =>
        Events.Add($"{Object.Name}:{kind}@{eventData.Position.X},{eventData.Position.Y}");
}
