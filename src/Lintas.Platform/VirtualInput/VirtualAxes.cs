using Lintas.Platform.Input;

namespace Lintas.Platform.VirtualInput;

/// <summary>
/// The named axes the game reads its controls from. An axis reads the sum of what feeds it, not clamped (readers
/// clamp); one that nothing feeds, or that was never named, reads 0. The keyboard and the gamepad's triggers feed
/// the axes at frame step 2; on-screen buttons and the tilt reader feed them while they are pressed or enabled.
/// </summary>
public sealed class VirtualAxes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Jump = "Jump";

    private readonly Dictionary<string, VirtualAxis> axes = new(StringComparer.Ordinal);
    private readonly InputState input;
    private readonly KeyboardAxisFeeder[] keyboard;
    private readonly AxisFeed gamepadTriggers;

    internal VirtualAxes(InputState input)
    {
        this.input = input;
        keyboard =
        [
            new(Feed(Horizontal), [KeyCode.D, KeyCode.RightArrow], [KeyCode.A, KeyCode.LeftArrow]),
            new(Feed(Vertical), [KeyCode.W, KeyCode.UpArrow], [KeyCode.S, KeyCode.DownArrow]),
            new(Feed(Jump), [KeyCode.Space], []),
        ];
        gamepadTriggers = Feed(Vertical);
    }

    public float GetAxis(string axisName) => axes.TryGetValue(axisName, out var axis) ? axis.Value : 0f;

    /// <summary>A new feed into the named axis, holding 0 until its owner sets it; remove it when done.</summary>
    public AxisFeed Feed(string axisName)
    {
        if (!axes.TryGetValue(axisName, out var axis))
        {
            axis = new VirtualAxis();
            axes.Add(axisName, axis);
        }

        return axis.AddFeed(axisName);
    }

    /// <summary>Frame step 2, right after the input snapshot became current.</summary>
    internal void Update(float unscaledDeltaTime)
    {
        foreach (var keys in keyboard)
        {
            keys.Update(input, unscaledDeltaTime);
        }

        gamepadTriggers.Value = input.GamepadVertical;
    }
}
