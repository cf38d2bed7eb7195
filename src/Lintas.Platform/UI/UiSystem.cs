using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Input;
using Lintas.Platform.Logging;

namespace Lintas.Platform.UI;

/// <summary>
/// The retained UI of one engine: its canvases and the one pointer (the mouse's left button). At frame step 6
/// a press goes to the topmost raycast target under the pointer, and the element that handles it holds the
/// pointer until release: drags, pointer up, click and end of drag all go to it, wherever the pointer is.
/// </summary>
public sealed class UiSystem
{
    /// <summary>How far the pointer travels from the press, in logical pixels, before a drag begins.</summary>
    public const float DragThreshold = 10f;

    private const int PointerButton = 0;

    private readonly InputState input;
    private readonly Log log;
    private readonly List<Canvas> canvases = [];
    private readonly PointerEventData eventData = new();
    private Canvas? pressedCanvas;
    private Vector2 lastPosition;

    internal UiSystem(InputState input, Log log)
    {
        this.input = input;
        this.log = log;
    }

    /// <summary>Enabled canvases on active objects, in draw order: back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The element that holds the pointer, from its press until its release.</summary>
    public SceneObject? Pressed { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>The object of the topmost visible raycast target under a screen point, or null.</summary>
    public SceneObject? Raycast(Vector2 screenPoint)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (UiHierarchy.Hit(canvases[i].Object, screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// Fills <paramref name="graphics"/> with the visible graphics, back to front, for the host to draw; with
    /// <paramref name="layer"/> only those of the HUD or of the overlay canvases.
    /// </summary>
    public void CollectDrawn(List<Graphic> graphics, CanvasLayer layer = CanvasLayer.All)
    {
        graphics.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            var overlay = canvases[i].SortOrder >= Canvas.FirstOverlayOrder;
            if (layer == CanvasLayer.All || overlay == (layer == CanvasLayer.Overlay))
            {
                UiHierarchy.Collect(canvases[i].Object, graphics);
            }
        }
    }

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
            SortCanvases();
        }
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    internal void SortCanvases() => canvases.Sort(static (a, b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Sequence.CompareTo(b.Sequence));

    /// <summary>Frame step 6.</summary>
    internal void ProcessPointer()
    {
        var position = input.MousePosition;
        if (Pressed is not null && !IsStillShown(Pressed))
        {
            ReleaseHidden();
        }

        if (Pressed is { } pressed)
        {
            Move(pressed, position);
            if (!input.GetMouseButton(PointerButton) && Pressed == pressed)
            {
                Release(pressed, position);
            }
        }
        else if (input.GetMouseButtonDown(PointerButton) && input.MouseInWindow)
        {
            Press(position);
        }
    }

    /// <summary>A UI component was disabled or its object deactivated: a press it was part of ends now.</summary>
    internal void ElementHidden(UiBehaviour behaviour)
    {
        if (Pressed is not null && (behaviour.Object == Pressed || !IsStillShown(Pressed)))
        {
            ReleaseHidden();
        }
    }

    private void Press(Vector2 position)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (UiHierarchy.Hit(canvas.Object, position) is not { } hit)
            {
                continue;
            }

            // The topmost target takes the press even without a handler: a panel shields what lies under it.
            if (UiHierarchy.HandlerOf(hit, canvas.Object) is { } receiver)
            {
                Pressed = receiver;
                pressedCanvas = canvas;
                IsDragging = false;
                eventData.PressPosition = position;
                eventData.IsDragging = false;
                lastPosition = position;
                Send(receiver, PointerEventKind.PointerDown, position, hiddenToo: false);
            }

            return;
        }
    }

    private void Move(SceneObject pressed, Vector2 position)
    {
        if (position == lastPosition ||
            (!IsDragging && Vector2.Distance(position, eventData.PressPosition) < DragThreshold))
        {
            return;
        }

        IsDragging = true;
        eventData.IsDragging = true;
        Send(pressed, PointerEventKind.Drag, position, hiddenToo: false);
    }

    private void Release(SceneObject pressed, Vector2 position)
    {
        var wasDragging = IsDragging;
        var canvas = pressedCanvas;
        EndCapture();
        Send(pressed, PointerEventKind.PointerUp, position, hiddenToo: true);
        if (input.MouseInWindow && IsShown(pressed, canvas) && HandlerAt(position) == pressed)
        {
            Send(pressed, PointerEventKind.Click, position, hiddenToo: false);
        }

        if (wasDragging)
        {
            Send(pressed, PointerEventKind.EndDrag, position, hiddenToo: true);
        }
    }

    private void ReleaseHidden()
    {
        var pressed = Pressed!;
        var wasDragging = IsDragging;
        EndCapture();
        Send(pressed, PointerEventKind.PointerUp, lastPosition, hiddenToo: true);
        if (wasDragging)
        {
            Send(pressed, PointerEventKind.EndDrag, lastPosition, hiddenToo: true);
        }
    }

    private void EndCapture()
    {
        Pressed = null;
        pressedCanvas = null;
        IsDragging = false;
    }

    private SceneObject? HandlerAt(Vector2 position)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (UiHierarchy.Hit(canvases[i].Object, position) is { } hit)
            {
                return UiHierarchy.HandlerOf(hit, canvases[i].Object);
            }
        }

        return null;
    }

    private bool IsStillShown(SceneObject pressed) => IsShown(pressed, pressedCanvas);

    private static bool IsShown(SceneObject element, Canvas? canvas) =>
        element.IsAlive() && element.ActiveInHierarchy && canvas is { IsActiveAndEnabled: true } &&
        UiHierarchy.HasEnabledHandler(element);

    /// <summary>
    /// Calls every handler on the object in component order. The end of a press (<paramref name="hiddenToo"/>)
    /// also reaches handlers that were just hidden, so that they let go of whatever they feed.
    /// </summary>
    private void Send(SceneObject target, PointerEventKind kind, Vector2 position, bool hiddenToo)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IPointerHandler handler || components[i].IsDestroyed ||
                (!hiddenToo && !UiHierarchy.IsEnabled(components[i])))
            {
                continue;
            }

            eventData.Reset(position, position - lastPosition);
            try
            {
                Dispatch(handler, kind);
            }
            catch (Exception exception)
            {
                log.Exception(exception);
            }
        }

        lastPosition = position;
    }

    private void Dispatch(IPointerHandler handler, PointerEventKind kind)
    {
        switch (kind)
        {
            case PointerEventKind.PointerDown:
                handler.OnPointerDown(eventData);
                break;
            case PointerEventKind.PointerUp:
                handler.OnPointerUp(eventData);
                break;
            case PointerEventKind.Click:
                handler.OnPointerClick(eventData);
                break;
            case PointerEventKind.Drag:
                handler.OnDrag(eventData);
                break;
            default:
                handler.OnEndDrag(eventData);
                break;
        }
    }
}
