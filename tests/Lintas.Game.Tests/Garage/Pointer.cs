using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Garage;

/// <summary>Clicks a button the way a player does: the pointer goes down and up again at the button's centre.</summary>
internal static class Pointer
{
    public static void Click(GameHarness game, string buttonName)
    {
        var button = game.Engine.FindByName(buttonName) ?? throw new InvalidOperationException($"No shown object '{buttonName}'.");
        game.Input.MousePosition = button.GetComponent<RectTransform>()!.Center;
        game.Input.PressMouse();
        game.Frame();
        game.Input.ReleaseMouse();
        game.Frame();
    }
}
