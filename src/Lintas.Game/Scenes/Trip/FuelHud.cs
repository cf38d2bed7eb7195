using System.Numerics;
using Lintas.Game.Scenes.Hud;
using Lintas.Game.Scenes.Road;
using Lintas.Game.Scenes.Stops;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Hosting;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Trip;

/// <summary>
/// The fuel, distance and unit gauges down the left under the "KEMUDI" button and the passenger count, and the fuel
/// station's prompts, wired to the gauges on the bus. The distance is measured from "Km 0" at Jakarta, like the road's kilometre posts.
/// </summary>
public static class FuelHud
{
    private const float GaugeWidth = 240f;
    private const float GaugeHeight = 50f;

    /// <summary>Where the fuel counter's pivot stands while driving: the point the fuel gauge also puts it back to.</summary>
    private static readonly Vector2 CounterPlace = new(50f, Screen.LogicalHeight - 25f);

    /// <summary>The fuel counter's lower-left corner while driving.</summary>
    private static readonly Vector2 CounterCorner = new(20f, 520f);

    /// <summary>
    /// The counter hangs below its pivot, clear of the "KEMUDI" button and the passenger count; at the screen's middle,
    /// scaled up, it hangs below the middle.
    /// </summary>
    private static readonly Vector2 CounterPivot = (CounterPlace - CounterCorner) / new Vector2(GaugeWidth, GaugeHeight);

    private static readonly Color Refuelling = new(0.1f, 0.35f, 0.75f, 0.9f);
    private static readonly Color Full = new(0.1f, 0.55f, 0.25f, 0.9f);
    private static readonly Color Empty = new(0.8f, 0.1f, 0.1f, 0.9f);

    public static void Build(Scene scene, SceneObject canvas, SceneObject bus)
    {
        var fuel = bus.GetComponent<BBM>()!;
        var units = bus.GetComponent<BBM2>()!;

        var counter = scene.CreateObject("Counterku", canvas);
        var rect = counter.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = CounterPivot;
        rect.AnchoredPosition = CounterPlace;
        rect.SizeDelta = new Vector2(GaugeWidth, GaugeHeight);
        fuel.Counterku = counter;
        fuel.BBMKU = Gauge(scene, counter, "BBM");

        var distance = scene.Element(canvas, "Jarak", 20f, 460f, GaugeWidth, GaugeHeight);
        var jarak = distance.AddComponent<Jarak>();
        jarak.go1 = bus;
        jarak.go2 = KmZero(scene);
        jarak.nerd = Gauge(scene, distance, "JARAK");
        fuel.JarakTempuh = jarak.nerd;

        var unitGauge = scene.Element(canvas, "Sisa Unit", 20f, 400f, GaugeWidth, GaugeHeight);
        units.JarakTempuh = Gauge(scene, unitGauge, "SISA");

        var prompts = StopPrompts.Group(scene, canvas, "SPBU");
        (fuel.TimerCountMen, fuel.CountDownText) = StopPrompts.Countdown(scene, prompts);
        fuel.StartMenu = StopPrompts.Banner(scene, prompts, "StartMenu", "MENGISI BBM", Refuelling);
        fuel.FinishMenu = StopPrompts.Banner(scene, prompts, "FinishMenu", "TANGKI PENUH", Full, row: 1);
        fuel.TandaHabis = StopPrompts.Banner(scene, prompts, "TandaHabis", "BBM HABIS", Empty, row: 2);
        fuel.Control = canvas.Transform.Children.Select(child => child.Object).First(child => child.Name == "Control");
    }

    /// <summary>A panel with a caption on the left and the gauge's text on the right; it lets presses through.</summary>
    private static Text Gauge(Scene scene, SceneObject panel, string caption)
    {
        panel.Fill(HudWidgets.PanelColour, blocksPointer: false);
        const float captionWidth = 80f;
        scene.Label(scene.Element(panel, "Caption", 0f, 0f, captionWidth, GaugeHeight), caption, 20);
        var value = scene.Label(scene.Element(panel, "Value", captionWidth, 0f, GaugeWidth - captionWidth - 10f, GaugeHeight), "", 28);
        value.Alignment = TextAlignment.MiddleRight;
        return value;
    }

    private static SceneObject KmZero(Scene scene)
    {
        var jakarta = City.Named("Jakarta").Position;
        var marker = scene.CreateObject("Km 0");
        marker.Transform.LocalPosition = new Vector3(jakarta.X, RoadLayout.SurfaceHeight, jakarta.Y);
        return marker;
    }
}
