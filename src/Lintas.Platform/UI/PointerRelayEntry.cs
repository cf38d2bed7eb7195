namespace Lintas.Platform.UI;

/// <summary>One listener of a <see cref="PointerEventRelay"/>, for one kind of event.</summary>
public readonly record struct PointerRelayEntry(PointerEventKind Kind, Action<PointerEventData> Listener);
