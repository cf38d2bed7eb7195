using System.Numerics;
using Lintas.Game.Controls;
using Lintas.Game.Scenes.Bus;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.TimeOfDay;
using Lintas.Platform.UI;
using Lintas.Platform.Vehicles;

namespace Lintas.Game.Scenes.Hud;

/// <summary>
/// The driving scene's cockpit: the speed panel at the top centre, the hint that names the camera key and the view,
/// the sun clock that lights the day, and the bus's night lamp that it switches.
/// </summary>
public static class Cockpit
{
    /// <summary>Mid-morning, so the first minutes of a drive are in full daylight.</summary>
    public const float StartHour = 9f;

    public static void Build(Scene scene, SceneObject canvas, SceneObject bus)
    {
        SpeedPanel(scene, canvas, bus);
        var camera = HudPieces.Named(scene, "Main Camera", "the camera hint");
        if (camera?.GetComponent<VehicleCameraController>() is { } views)
        {
            CameraHint(scene, canvas, views);
        }

        if (HudPieces.Named(scene, "Sun", "the sun clock") is { } sun)
        {
            var clock = sun.AddComponent<SunClock>();
            clock.Hour = StartHour;
            clock.Sun = sun.GetComponent<Light>();
            clock.Camera = camera?.GetComponent<Camera>();
        }

        var lamp = NightLamp(scene, bus);
        scene.CreateObject("Siang Malam").AddComponent<SiangMalam>().Lampu = lamp;
        scene.CreateObject("Lampu Kota").AddComponent<LampuKota>().Shape = lamp;
    }

    /// <summary>The UI speed text in the top-centre slot: the number on the left, its unit beside it.</summary>
    private static void SpeedPanel(Scene scene, SceneObject canvas, SceneObject bus)
    {
        var area = HudLayout.Speed.Area;
        var panel = scene.Element(canvas, "Speed", area.X, area.Y, area.Width, area.Height);
        panel.Fill(HudWidgets.PanelColour, blocksPointer: false);
        // The text ends in two line feeds; aligned to its top, the number sits in the panel and the empty lines below it.
        var number = scene.Element(panel, "Kecepatan", 10f, 0f, 115f, 43f);
        var text = scene.Label(number, "", 30);
        text.Alignment = TextAlignment.UpperRight;
        var unit = scene.Element(panel, "Unit", 135f, 0f, 60f, 56f);
        scene.Label(unit, "km/h", 20).Alignment = TextAlignment.MiddleLeft;

        var display = panel.AddComponent<VehicleKecepatan>();
        display.target = bus.GetComponent<VehicleController>();
        display.nerd = text;
    }

    private static void CameraHint(Scene scene, SceneObject canvas, VehicleCameraController views)
    {
        var area = HudLayout.CameraHint.Area;
        var panel = scene.Element(canvas, "Camera Hint", area.X, area.Y, area.Width, area.Height);
        panel.Fill(HudWidgets.PanelColour, blocksPointer: false);
        var hint = panel.AddComponent<CameraViewHint>();
        hint.Views = views;
        hint.Text = scene.Label(panel, "", 20);
    }

    /// <summary>The glow in front of the head lamps that shows the bus's lights at night.</summary>
    private static SceneObject NightLamp(Scene scene, SceneObject bus)
    {
        var lamp = scene.CreateObject("Lampu Malam", bus);
        var glow = new Material("Night glow", Color.FromBytes(255, 236, 170)) { Emissive = true };
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            scene.Shape("Glow", PrimitiveShape.Box, glow, new Vector3(side * 0.85f, 0.95f, BusPrefab.Length / 2f + 0.05f),
                new Vector3(0.5f, 0.3f, 0.04f), parent: lamp);
        }

        return lamp;
    }
}
