using System.Numerics;
using Lintas.Game.Scenes.Hud;
using Lintas.Game.Scenes.Road;
using Lintas.Game.Scenes.Stops;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Trip;

/// <summary>
/// The fuel, distance and unit gauges down the left, and the fuel station's prompts, wired to the gauges on the bus.
/// On the road the distance is measured from "Km 0" at Jakarta, like the road's kilometre posts; off it (the practice
/// yard) from where the bus starts, since Jakarta's distance means nothing there.
/// </summary>
public static class FuelHud
{
    private static readonly Color Refuelling = new(0.1f, 0.35f, 0.75f, 0.9f);
    private static readonly Color Full = new(0.1f, 0.55f, 0.25f, 0.9f);
    private static readonly Color Empty = new(0.8f, 0.1f, 0.1f, 0.9f);

    public static void Build(Scene scene, SceneObject canvas, SceneObject control, SceneObject bus, bool onTheRoad)
    {
        const string piece = "the fuel gauges";
        if (HudPieces.Require<BBM>(scene, bus, piece) is not { } fuel || HudPieces.Require<BBM2>(scene, bus, piece) is not { } units)
        {
            return;
        }

        // The fuel gauge puts the counter's pivot in the corner and in the middle; the pivot makes it hang in its two areas.
        var counter = scene.CreateObject("Counterku", canvas);
        var rect = counter.AddComponent<RectTransform>();
        var corner = HudLayout.FuelGauge.Area;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = HudLayout.CounterPivot;
        rect.AnchoredPosition = new Vector2(corner.X, corner.Y) + HudLayout.CounterPivot * new Vector2(corner.Width, corner.Height);
        rect.SizeDelta = new Vector2(corner.Width, corner.Height);
        fuel.Counterku = counter;
        fuel.BBMKU = Gauge(scene, counter, "BBM");

        var distanceArea = HudLayout.DistanceGauge.Area;
        var distance = scene.Element(canvas, "Jarak", distanceArea.X, distanceArea.Y, distanceArea.Width, distanceArea.Height);
        var jarak = distance.AddComponent<Jarak>();
        jarak.go1 = bus;
        jarak.go2 = KmZero(scene, onTheRoad ? RoadKmZero() : bus.Transform.Position);
        jarak.nerd = Gauge(scene, distance, "JARAK");
        fuel.JarakTempuh = jarak.nerd;

        var unitArea = HudLayout.UnitGauge.Area;
        var unitGauge = scene.Element(canvas, "Sisa Unit", unitArea.X, unitArea.Y, unitArea.Width, unitArea.Height);
        units.JarakTempuh = Gauge(scene, unitGauge, "SISA");

        var prompts = StopPrompts.Group(scene, canvas, "SPBU");
        (fuel.TimerCountMen, fuel.CountDownText) = StopPrompts.Countdown(scene, prompts);
        fuel.StartMenu = StopPrompts.Banner(scene, prompts, "StartMenu", "MENGISI BBM", Refuelling);
        fuel.FinishMenu = StopPrompts.Banner(scene, prompts, "FinishMenu", "TANGKI PENUH", Full, row: 1);
        fuel.TandaHabis = StopPrompts.Banner(scene, prompts, "TandaHabis", "BBM HABIS", Empty, row: 2);
        fuel.Control = control;
    }

    /// <summary>A panel with a caption on the left and the gauge's text on the right; it lets presses through.</summary>
    private static Text Gauge(Scene scene, SceneObject panel, string caption)
    {
        panel.Fill(HudWidgets.PanelColour, blocksPointer: false);
        const float captionWidth = 80f;
        var size = HudLayout.FuelGauge.Area;
        scene.Label(scene.Element(panel, "Caption", 0f, 0f, captionWidth, size.Height), caption, 20);
        var value = scene.Label(scene.Element(panel, "Value", captionWidth, 0f, size.Width - captionWidth - 10f, size.Height), "", 28);
        value.Alignment = TextAlignment.MiddleRight;
        return value;
    }

    private static SceneObject KmZero(Scene scene, Vector3 position)
    {
        var marker = scene.CreateObject("Km 0");
        marker.Transform.LocalPosition = position;
        return marker;
    }

    private static Vector3 RoadKmZero()
    {
        var jakarta = City.Named("Jakarta").Position;
        return new Vector3(jakarta.X, RoadLayout.SurfaceHeight, jakarta.Y);
    }
}
