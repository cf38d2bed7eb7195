using Lintas.Game.Scenes.Hud;
using Lintas.Game.Scenes.Stops;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Trip;

/// <summary>
/// The trip's pieces of the driving scene's HUD: the destination on the dashboard, right of the speed panel; an arrival
/// message per destination, in the middle right, clear of the prompts, the controls and the switches; and the finish's prompts.
/// </summary>
public static class TripHud
{

    private static readonly Color Brake = new(0.8f, 0.1f, 0.1f, 0.9f);
    private static readonly Color Hold = new(0.9f, 0.55f, 0.1f, 0.9f);
    private static readonly Color PullAway = new(0.1f, 0.6f, 0.2f, 0.9f);

    public static void Dashboard(Scene scene, SceneObject canvas)
    {
        var area = HudLayout.Destination.Area;
        var panel = scene.Element(canvas, "Tujuan Dashboard", area.X, area.Y, area.Width, area.Height);
        panel.Fill(HudWidgets.PanelColour, blocksPointer: false);
        var dashboard = panel.AddComponent<TujuanDashboard>();
        dashboard.Bandung = DashboardLabel(scene, panel, "Bandung");
        dashboard.Solo = DashboardLabel(scene, panel, "Solo");
        dashboard.Jogja = DashboardLabel(scene, panel, "Yogyakarta");
        dashboard.Semarang = DashboardLabel(scene, panel, "Semarang");
        dashboard.Surabaya = DashboardLabel(scene, panel, "Surabaya");
    }

    /// <summary>The message shown on arriving in a city, with its close button; authored hidden.</summary>
    public static SceneObject ArrivalMessage(Scene scene, SceneObject canvas, string city)
    {
        var area = HudLayout.Arrival.Area;
        var message = scene.Element(canvas, $"Selamat {city}", area.X, area.Y, area.Width, area.Height);
        message.Fill(HudWidgets.PanelColour);
        scene.Label(scene.Element(message, "Title", 0f, area.Height - 44f, area.Width, 40f), "SELAMAT DATANG", 28);
        scene.Label(scene.Element(message, "Message", 10f, 58f, area.Width - 20f, 48f), $"Anda telah tiba di\nTerminal {city}.", 20);

        var close = scene.Element(message, "Tutup", (area.Width - 180f) / 2f, 10f, 180f, 44f);
        close.Fill(HudWidgets.ButtonColour);
        var tutup = close.AddComponent<Tutup>();
        tutup.Selamat = message;
        close.AddComponent<Button>().OnClick.Add(tutup.Tutupdong);
        scene.Label(close, "TUTUP", 24);
        message.SetActive(false);
        return message;
    }

    /// <summary>The prompts the finishes clear, where the stops show theirs; the driving scene shares one set.</summary>
    public static (SceneObject Rem, SceneObject Tahan, SceneObject Tarik) FinishPrompts(Scene scene, SceneObject canvas)
    {
        var prompts = StopPrompts.Group(scene, canvas, "Finish");
        return (StopPrompts.Banner(scene, prompts, "Rem", "REM", Brake),
            StopPrompts.Banner(scene, prompts, "Tahan", "TAHAN", Hold, row: 1),
            StopPrompts.Banner(scene, prompts, "Tarik", "TARIK", PullAway, row: 2));
    }

    private static SceneObject DashboardLabel(Scene scene, SceneObject panel, string city)
    {
        var label = scene.Group(panel, $"Dashboard {city}", active: false);
        var text = label.AddComponent<Text>();
        text.Value = $"TUJUAN: {city.ToUpperInvariant()}";
        text.FontSize = 22;
        text.Alignment = TextAlignment.MiddleCenter;
        return label;
    }
}
