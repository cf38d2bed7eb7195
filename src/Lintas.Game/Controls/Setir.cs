using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.UI;

namespace Lintas.Game.Controls;

/// <summary>
/// The on-screen steering wheel: dragged around its centre it turns up to 500 degrees either way, shows solid while
/// held and faded while free, and springs back to the centre by a fixed step every frame once let go.
/// </summary>
public sealed class Setir : Behaviour
{
    public Image setir = null!;
    public float maxAngle = 500f;
    public float wheelFreeSpeed = 10f;
    public float centerDeadZoneRadius = 5f;
    public float defaultAlpha = 0.5f;
    public float activeAlpha = 1.0f;
    public bool Interactable = true;

    private RectTransform wheelRect = null!;
    private OpacityGroup canvasGroup = null!;
    private float wheelAngle;
    private float wheelTempAngle;
    private float wheelNewAngle;
    private bool isHold;
    private Vector2 wheelCenter;
    private Vector2 touchPos;
    private PointerEventRelay eventTrigger = null!;

    /// <summary>The steering value in hundredths, -1 to 1; halves round to the even hundredth.</summary>
    public float GetInput() => MathF.Round(wheelAngle / maxAngle * 100f, MidpointRounding.ToEven) / 100f;

    public int GetAngle() => (int)MathF.Floor(wheelAngle);

    public bool isPressed() => isHold;

    protected override void Start()
    {
        if (setir?.RectTransform is not { } rect || setir.GetComponent<OpacityGroup>() is not { } group ||
            setir.GetComponent<PointerEventRelay>() is null || !(maxAngle > 0f))
        {
            Engine.Log.Error($"The steering wheel on '{Object.Name}' needs an image with a rectangle, an opacity group " +
                "and a pointer-event relay, and a positive maxAngle; it stays switched off.");
            Enabled = false;
            return;
        }

        wheelRect = rect;
        canvasGroup = group;
        wheelCenter = wheelRect.Position;
        canvasGroup.Alpha = defaultAlpha;
        SetupListeners();
    }

    protected override void Update()
    {
        if (!isHold)
        {
            canvasGroup.Alpha = defaultAlpha;
            if (wheelAngle != 0f)
            {
                // The last step lands on the centre without turning the image: it shows the centre a frame later.
                if (MathF.Abs(wheelFreeSpeed) > MathF.Abs(wheelAngle))
                {
                    wheelAngle = 0f;
                    return;
                }

                wheelAngle += wheelAngle > 0f ? -wheelFreeSpeed : wheelFreeSpeed;
            }
        }
        else if (Interactable)
        {
            canvasGroup.Alpha = activeAlpha;
            wheelNewAngle = AngleFromUp(touchPos - wheelCenter);
            if (Vector2.Distance(touchPos, wheelCenter) > centerDeadZoneRadius)
            {
                // Clockwise travel raises the angle from "up" on the right half and lowers it on the left half.
                var change = wheelNewAngle - wheelTempAngle;
                wheelAngle += touchPos.X > wheelCenter.X ? change : -change;
            }

            wheelAngle = Math.Clamp(wheelAngle, -maxAngle, maxAngle);
            wheelTempAngle = wheelNewAngle;
        }

        wheelRect.WorldRotation = -wheelAngle;
    }

    /// <summary>The unsigned angle in degrees, 0 to 180, between the screen's up and a vector; 0 for no vector.</summary>
    private static float AngleFromUp(Vector2 offset)
    {
        var length = offset.Length();
        return length < 1e-15f ? 0f : MathF.Acos(Math.Clamp(offset.Y / length, -1f, 1f)) * (180f / MathF.PI);
    }

    private void SetupListeners()
    {
        eventTrigger = setir.GetComponent<PointerEventRelay>()!;
        eventTrigger.Add(PointerEventKind.PointerDown, OnPress);
        eventTrigger.Add(PointerEventKind.Drag, OnDragged);
        eventTrigger.Add(PointerEventKind.EndDrag, OnDragEnded);
    }

    private void OnPress(PointerEventData eventData)
    {
        eventData.Use();
        isHold = true;
        touchPos = eventData.Position;
        wheelTempAngle = AngleFromUp(eventData.Position - wheelCenter);
    }

    private void OnDragged(PointerEventData eventData)
    {
        eventData.Use();
        touchPos = eventData.Position;
    }

    private void OnDragEnded(PointerEventData eventData) => isHold = false;
}
