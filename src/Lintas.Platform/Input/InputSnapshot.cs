using System.Numerics;

namespace Lintas.Platform.Input;

/// <summary>What the host read of the devices for one frame. Positions are logical screen pixels, origin bottom-left, y up.</summary>
public sealed class InputSnapshot
{
    public const int KeyCount = 512;
    public const int MouseButtonCount = 3;

    private readonly bool[] keysHeld = new bool[KeyCount];
    private readonly bool[] mouseHeld = new bool[MouseButtonCount];

    public Vector2 MousePosition { get; set; }

    /// <summary>Mouse movement this frame in logical pixels, right and up positive.</summary>
    public Vector2 MouseDelta { get; set; }

    /// <summary>Wheel notches this frame, away from the player positive.</summary>
    public float Scroll { get; set; }

    /// <summary>False when the pointer is outside the window; a captured press still follows it.</summary>
    public bool MouseInWindow { get; set; } = true;

    /// <summary>A gamepad is plugged in; while false its stick and triggers read 0 whatever they say.</summary>
    public bool GamepadConnected { get; set; }

    /// <summary>The gamepad's left stick, sideways: -1 full left to 1 full right.</summary>
    public float GamepadStickX { get; set; }

    /// <summary>The gamepad's right trigger minus its left trigger: -1 to 1.</summary>
    public float GamepadVertical { get; set; }

    public bool IsHeld(KeyCode key) => (uint)key < KeyCount && keysHeld[(int)key];

    public void SetHeld(KeyCode key, bool held)
    {
        if ((uint)key < KeyCount)
        {
            keysHeld[(int)key] = held;
        }
    }

    public bool IsMouseHeld(int button) => (uint)button < MouseButtonCount && mouseHeld[button];

    public void SetMouseHeld(int button, bool held)
    {
        if ((uint)button < MouseButtonCount)
        {
            mouseHeld[button] = held;
        }
    }

    public void CopyTo(InputSnapshot target)
    {
        Array.Copy(keysHeld, target.keysHeld, KeyCount);
        Array.Copy(mouseHeld, target.mouseHeld, MouseButtonCount);
        target.MousePosition = MousePosition;
        target.MouseDelta = MouseDelta;
        target.Scroll = Scroll;
        target.MouseInWindow = MouseInWindow;
        target.GamepadConnected = GamepadConnected;
        target.GamepadStickX = GamepadStickX;
        target.GamepadVertical = GamepadVertical;
    }
}
