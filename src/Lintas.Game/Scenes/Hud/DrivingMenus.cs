using Lintas.Game.Flow;
using Lintas.Platform.Core;
using Lintas.Platform.Hosting;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Hud;

/// <summary>The driving scene's pause button and pause menu, and the on-screen log line.</summary>
public static class DrivingMenus
{
    private const float PauseButtonSize = 70f;
    private const float MenuWidth = 420f;
    private const float MenuHeight = 300f;

    public static void Build(Scene scene, SceneObject canvas, SceneObject control)
    {
        var menu = scene.Element(canvas, "PauseMenu", (Screen.LogicalWidth - MenuWidth) / 2f, (Screen.LogicalHeight - MenuHeight) / 2f,
            MenuWidth, MenuHeight);
        menu.Fill(HudWidgets.PanelColour);
        var pause = menu.AddComponent<PauseMen>();
        pause.PauseMenu = menu;
        pause.Control = control;
        var title = scene.Element(menu, "Title", 0f, MenuHeight - 90f, MenuWidth, 70f);
        scene.Label(title, "Jeda", 34);
        scene.Button(menu, "Resume", "Lanjut", 60f, 120f, MenuWidth - 120f, 64f, pause.Resume);
        var toGarage = menu.AddComponent<MenuScript>();
        scene.Button(menu, "To Garage", "Ke Garasi", 60f, 36f, MenuWidth - 120f, 64f, () => toGarage.ChangeScene("Garasi"));
        menu.SetActive(false);

        scene.Button(canvas, "Pause", "II", Screen.LogicalWidth - PauseButtonSize - 20f, Screen.LogicalHeight - PauseButtonSize - 20f,
            PauseButtonSize, PauseButtonSize, pause.Pause);

        // Warnings and errors show as one faint line between the controls; nothing is drawn while the log is quiet.
        var logLine = scene.Element(canvas, "Log", 400f, 8f, 480f, 24f);
        var field = logLine.AddComponent<InputField>();
        field.FontSize = 14;
        field.CharacterLimit = 500;
        field.Color = new Color(1f, 1f, 1f, 0.8f);
        field.Alignment = TextAlignment.MiddleLeft;
        logLine.AddComponent<log>().text = field;
    }
}
