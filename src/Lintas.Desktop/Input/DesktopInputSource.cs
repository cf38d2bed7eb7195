using System.Numerics;
using Lintas.Desktop.Windowing;
using Lintas.Platform.Hosting;
using Lintas.Platform.Input;
using Raylib_cs;

namespace Lintas.Desktop.Input;

/// <summary>The desktop's keyboard and mouse, read from raylib once a frame, with the mouse in logical screen pixels.</summary>
internal sealed class DesktopInputSource(GameWindow window) : IInputSource
{
    private static readonly Vector2 LogicalSize = new(Screen.LogicalWidth, Screen.LogicalHeight);

    public void Poll(InputSnapshot snapshot)
    {
        var keys = KeyMap.Keys;
        for (var i = 0; i < keys.Count; i++)
        {
            snapshot.SetHeld(keys[i].Code, false);
        }

        // Two raylib keys may feed one code (both Enter keys), so a held one must not be cleared by the other.
        for (var i = 0; i < keys.Count; i++)
        {
            if (Raylib.IsKeyDown(keys[i].Key))
            {
                snapshot.SetHeld(keys[i].Code, true);
            }
        }

        var box = window.UiBox;
        snapshot.MousePosition = box.ToLogical(Raylib.GetMousePosition(), LogicalSize);
        var delta = box.IsEmpty ? Vector2.Zero : Raylib.GetMouseDelta() * (LogicalSize.X / box.Width);
        snapshot.MouseDelta = new Vector2(delta.X, -delta.Y);
        snapshot.Scroll = Raylib.GetMouseWheelMove();
        snapshot.MouseInWindow = Raylib.IsCursorOnScreen();
        snapshot.SetMouseHeld(0, Raylib.IsMouseButtonDown(MouseButton.Left));
        snapshot.SetMouseHeld(1, Raylib.IsMouseButtonDown(MouseButton.Right));
        snapshot.SetMouseHeld(2, Raylib.IsMouseButtonDown(MouseButton.Middle));
        // The first gamepad: its left stick is the tilt source, its triggers the pedals. Unplugged, it reads nothing.
        var gamepad = Raylib.IsGamepadAvailable(0);
        snapshot.GamepadConnected = gamepad;
        snapshot.GamepadStickX = gamepad ? Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX) : 0f;
        snapshot.GamepadVertical = gamepad ? Trigger(GamepadAxis.RightTrigger) - Trigger(GamepadAxis.LeftTrigger) : 0f;
    }

    /// <summary>raylib reads a trigger from -1 (released) to 1 (pressed fully); the pedals want 0 to 1.</summary>
    private static float Trigger(GamepadAxis axis) => Math.Clamp((Raylib.GetGamepadAxisMovement(0, axis) + 1f) / 2f, 0f, 1f);
}
