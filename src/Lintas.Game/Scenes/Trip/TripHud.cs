using Lintas.Game.Scenes.Hud;
using Lintas.Game.Scenes.Stops;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Hosting;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Trip;

/// <summary>
/// The trip's pieces of the driving scene's HUD: the destination on the dashboard, right of the speed panel; an arrival
/// message per destination, low in the middle, clear of the wheel, the pedals and the prompts; and the finish's prompts.
/// </summary>
public static class TripHud
{
    private const float ArrivalWidth = 500f;
    private const float ArrivalHeight = 240f;

    private static readonly Color Brake = new(0.8f, 0.1f, 0.1f, 0.9f);
    private static readonly Color Hold = new(0.9f, 0.55f, 0.1f, 0.9f);
    private static readonly Color PullAway = new(0.1f, 0.6f, 0.2f, 0.9f);

    public static void Dashboard(Scene scene, SceneObject canvas)
    {
        var panel = scene.Element(canvas, "Tujuan Dashboard", 760f, 656f, 260f, 44f);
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
        var message = scene.Element(canvas, $"Selamat {city}", (Screen.LogicalWidth - ArrivalWidth) / 2f, 110f, ArrivalWidth, ArrivalHeight);
        message.Fill(HudWidgets.PanelColour);
        scene.Label(scene.Element(message, "Title", 0f, 170f, ArrivalWidth, 56f), "SELAMAT DATANG", 40);
        scene.Label(scene.Element(message, "Message", 20f, 100f, ArrivalWidth - 40f, 60f), $"Anda telah tiba di Terminal {city}.", 26);

        var close = scene.Element(message, "Tutup", (ArrivalWidth - 180f) / 2f, 20f, 180f, 60f);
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
