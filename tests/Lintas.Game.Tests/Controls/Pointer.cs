using System.Numerics;

namespace Lintas.Game.Tests.Controls;

/// <summary>Scripts the one pointer (the mouse's left button), one frame per step.</summary>
internal static class Pointer
{
    public static void PressAt(this GameHarness game, Vector2 point)
    {
        game.Input.MousePosition = point;
        game.Input.PressMouse();
        game.Frame();
    }

    public static void MoveTo(this GameHarness game, Vector2 point)
    {
        game.Input.MousePosition = point;
        game.Frame();
    }

    public static void ReleaseAt(this GameHarness game, Vector2 point)
    {
        game.Input.MousePosition = point;
        game.Input.ReleaseMouse();
        game.Frame();
    }

    /// <summary>Presses and releases in one place: a tap, too short to drag.</summary>
    public static void TapAt(this GameHarness game, Vector2 point)
    {
        game.PressAt(point);
        game.ReleaseAt(point);
    }
}
