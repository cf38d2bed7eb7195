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
        // Gamepads and the tilt source join here with the virtual input layer.
    }
}
