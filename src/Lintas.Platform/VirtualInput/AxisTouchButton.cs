using Lintas.Platform.UI;

namespace Lintas.Platform.VirtualInput;

/// <summary>
/// An on-screen button that feeds a virtual axis while the pointer holds it down: pedals, steering buttons, the
/// handbrake. Hiding it while held lets go at once, so a hidden pedal never keeps the bus accelerating.
/// </summary>
public sealed class AxisTouchButton : UiBehaviour, IPointerHandler
{
    private AxisFeed? feed;

    public string AxisName { get; set; } = VirtualAxes.Horizontal;

    /// <summary>What the axis gets while the button is held.</summary>
    public float AxisValue { get; set; } = 1f;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (feed is not null)
        {
            feed.Value = AxisValue;
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (feed is not null)
        {
            feed.Value = 0f;
        }
    }

    protected internal override void OnEnable() => feed = Engine.Axes.Feed(AxisName);

    protected internal override void OnDisable()
    {
        base.OnDisable();
        feed?.Remove();
        feed = null;
    }
}
