using Lintas.Platform.Core;
using Lintas.Platform.Hosting;
using Lintas.Platform.Input;

namespace Lintas.Platform.VirtualInput;

/// <summary>
/// The tilt reader: while enabled, feeds the device's tilt into a virtual axis. On the desktop the tilt is a
/// gamepad's left stick, or without a gamepad the mouse's sideways distance from the window's centre while the
/// right button is held (full tilt at the window's edge).
/// </summary>
public sealed class TiltInput : Behaviour
{
    /// <summary>Stick readings this close to the centre count as upright, so a worn stick does not drift the bus.</summary>
    public const float StickDeadZone = 0.1f;

    private const int TiltMouseButton = 1;

    private AxisFeed? feed;

    public string AxisName { get; set; } = VirtualAxes.Horizontal;

    protected internal override void OnEnable()
    {
        feed = Engine.Axes.Feed(AxisName);
        feed.Value = Read(Engine.Input);
    }

    protected internal override void Update()
    {
        if (feed is not null)
        {
            feed.Value = Read(Engine.Input);
        }
    }

    protected internal override void OnDisable()
    {
        feed?.Remove();
        feed = null;
    }

    /// <summary>The tilt the host's devices give this frame, -1 (left) to 1 (right).</summary>
    private static float Read(InputState input)
    {
        if (input.GamepadConnected)
        {
            var stick = input.GamepadStickX;
            return MathF.Abs(stick) < StickDeadZone ? 0f : stick;
        }

        if (!input.GetMouseButton(TiltMouseButton))
        {
            return 0f;
        }

        const float halfWidth = Screen.LogicalWidth / 2f;
        return Math.Clamp((input.MousePosition.X - halfWidth) / halfWidth, -1f, 1f);
    }
}
