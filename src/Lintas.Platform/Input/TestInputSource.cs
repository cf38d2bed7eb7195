/*
 * Keeps one lasting snapshot that a test edits through the properties and methods, and copies it
 * into the caller's snapshot on each Poll. Buttons and positions persist between polls, while
 * mouse movement is worked out and scroll is used up by each one.
 */
using System.Numerics;

namespace Lintas.Platform.Input;

/// <summary>Input that a test sets between frames; held keys stay held until released.</summary>
public sealed class TestInputSource : IInputSource
{
    private readonly InputSnapshot state = new();
    /// <summary>
    /// Starts at (0, 0), so a test that sets the mouse to (100, 50) before the first Poll gets a
    /// delta of (100, 50) there.
    /// </summary>
    private Vector2 lastPolledPosition;

    public Vector2 MousePosition
    {
        get => state.MousePosition;
        set => state.MousePosition = value;
    }

    public bool MouseInWindow
    {
        get => state.MouseInWindow;
        set => state.MouseInWindow = value;
    }

    public bool GamepadConnected
    {
        get => state.GamepadConnected;
        set => state.GamepadConnected = value;
    }

    public float GamepadStickX
    {
        get => state.GamepadStickX;
        set => state.GamepadStickX = value;
    }

    public float GamepadVertical
    {
        get => state.GamepadVertical;
        set => state.GamepadVertical = value;
    }

    public void Press(KeyCode key) => state.SetHeld(key, true);

    public void Release(KeyCode key) => state.SetHeld(key, false);

    public void PressMouse(int button = 0) => state.SetMouseHeld(button, true);

    public void ReleaseMouse(int button = 0) => state.SetMouseHeld(button, false);

    /// <summary>Wheel notches delivered in the next frame only.</summary>
    public void ScrollBy(float notches) => state.Scroll += notches;

    public void Poll(InputSnapshot snapshot)
    {
        state.MouseDelta = state.MousePosition - lastPolledPosition;
        lastPolledPosition = state.MousePosition;
        state.CopyTo(snapshot);
        // Cleared only after the copy, so notches added since the last Poll arrive once, summed.
        state.Scroll = 0f;
    }
}
