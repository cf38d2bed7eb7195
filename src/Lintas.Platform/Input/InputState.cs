using System.Numerics;

namespace Lintas.Platform.Input;

/// <summary>The frame's keyboard and mouse, with presses and releases found by comparing with the previous frame.</summary>
public sealed class InputState
{
    private const float MouseAxisPerPixel = 0.1f;
    private const float ScrollAxisPerNotch = 0.1f;

    private readonly IInputSource source;
    private InputSnapshot current = new();
    private InputSnapshot previous = new();

    internal InputState(IInputSource source) => this.source = source;

    public Vector2 MousePosition => current.MousePosition;

    public bool MouseInWindow => current.MouseInWindow;

    public bool GamepadConnected => current.GamepadConnected;

    /// <summary>The left stick sideways, or 0 without a gamepad.</summary>
    public float GamepadStickX => GamepadReading(current.GamepadStickX);

    /// <summary>Right trigger minus left trigger, or 0 without a gamepad.</summary>
    public float GamepadVertical => GamepadReading(current.GamepadVertical);

    public bool GetKey(KeyCode key) => current.IsHeld(key);

    /// <summary>True only in the frame the key went down.</summary>
    public bool GetKeyDown(KeyCode key) => current.IsHeld(key) && !previous.IsHeld(key);

    public bool GetKeyUp(KeyCode key) => !current.IsHeld(key) && previous.IsHeld(key);

    public bool GetMouseButton(int button) => current.IsMouseHeld(button);

    public bool GetMouseButtonDown(int button) => current.IsMouseHeld(button) && !previous.IsMouseHeld(button);

    public bool GetMouseButtonUp(int button) => !current.IsMouseHeld(button) && previous.IsMouseHeld(button);

    /// <summary>The mouse axes "Mouse X", "Mouse Y" and "Mouse ScrollWheel".</summary>
    public float GetAxis(string axisName) => axisName switch
    {
        "Mouse X" => current.MouseDelta.X * MouseAxisPerPixel,
        "Mouse Y" => current.MouseDelta.Y * MouseAxisPerPixel,
        "Mouse ScrollWheel" => current.Scroll * ScrollAxisPerNotch,
        _ => throw new ArgumentException($"Input axis '{axisName}' is not set up.", nameof(axisName)),
    };

    internal void Poll()
    {
        (previous, current) = (current, previous);
        source.Poll(current);
    }

    private float GamepadReading(float value) =>
        current.GamepadConnected && float.IsFinite(value) ? Math.Clamp(value, -1f, 1f) : 0f;
}
