using Lintas.Game.Flow;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Hud;

/// <summary>
/// The driving scene's pause button and pause menu, and the on-screen log line. The menu has a canvas of its own above
/// every other, chunks' prompts too, and a shade over the whole screen, so it is seen over everything and takes every press.
/// </summary>
public static class DrivingMenus
{
    private static readonly Color Shade = new(0f, 0f, 0f, 0.45f);

    public static void Build(Scene scene, SceneObject canvas, SceneObject control)
    {
        var menuCanvas = scene.CreateObject("Menu Canvas");
        menuCanvas.AddComponent<RectTransform>();
        menuCanvas.AddComponent<Canvas>().SortOrder = HudLayout.MenuLayer;
        var menu = scene.Group(menuCanvas, "PauseMenu");
        menu.Fill(Shade);
        var pause = menu.AddComponent<PauseMen>();
        pause.PauseMenu = menu;
        pause.Control = control;

        var area = HudLayout.PauseMenu;
        var panel = scene.Element(menu, "Panel", area.X, area.Y, area.Width, area.Height);
        panel.Fill(HudWidgets.PanelColour);
        var title = scene.Element(panel, "Title", 0f, area.Height - 90f, area.Width, 70f);
        scene.Label(title, "Jeda", 34);
        scene.Button(panel, "Resume", "Lanjut", 60f, 120f, area.Width - 120f, 64f, pause.Resume);
        var toGarage = menu.AddComponent<MenuScript>();
        scene.Button(panel, "To Garage", "Ke Garasi", 60f, 36f, area.Width - 120f, 64f, () => toGarage.ChangeScene("Garasi"));
        menu.SetActive(false);

        var button = HudLayout.PauseButton.Area;
        scene.Button(canvas, "Pause", "II", button.X, button.Y, button.Width, button.Height, pause.Pause);

        // Warnings and errors show as one faint line in the corner under the pedals; nothing is drawn while the log is quiet.
        var line = HudLayout.LogLine.Area;
        var logLine = scene.Element(canvas, "Log", line.X, line.Y, line.Width, line.Height);
        var field = logLine.AddComponent<InputField>();
        field.FontSize = HudLayout.SmallestFontSize;
        field.CharacterLimit = 500;
        field.Color = new Color(1f, 1f, 1f, 0.8f);
        field.Alignment = TextAlignment.MiddleLeft;
        logLine.AddComponent<log>().text = field;
    }
}
