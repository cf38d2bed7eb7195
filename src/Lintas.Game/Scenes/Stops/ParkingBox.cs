using System.Numerics;
using Lintas.Game.Scenes.Bus;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Stops;

/// <summary>A parking box in the kerbside lane: its painted box, a sensor at each end and the finish prompt.</summary>
public static class ParkingBox
{
    /// <summary>Where the bus's parking sensors are, metres from its middle, when it stands in the middle of the box.</summary>
    public const float SensorAlong = BusPrefab.Length / 2f - 0.3f;

    /// <summary>Each sensor's length along the road: a bus within 1 m of the box's middle covers both.</summary>
    public const float SensorLength = 1.2f;

    public static void Build(Scene scene, StopSite site, SceneObject canvas, Palette palette, StopMaterials materials)
    {
        var prompts = StopPrompts.Group(scene, canvas, site.Name);
        var (panel, number) = StopPrompts.Countdown(scene, prompts);
        var box = scene.CreateObject(site.Name);
        var manager = box.AddComponent<ParkingManager>();
        manager.FinishMenu = StopPrompts.Banner(scene, prompts, "FinishMenu", "PARKIR SELESAI", new Color(0.1f, 0.6f, 0.2f, 0.9f));
        manager.TimerCountMen = panel;
        manager.Tanda = scene.Marker(site, materials);
        manager.CountDownText = number;
        manager.ParkRenderer = scene.Piece(site, "Park Box", PrimitiveShape.Box, materials.ParkPaint, 0f, Perjalanan.LaneOffset, 0.09f,
            new Vector3(BusPrefab.Width + 0.7f, 0.02f, BusPrefab.Length + 1.4f), isStatic: false).GetComponent<MeshRenderer>()!;
        // The front end is marked, as a bus facing the other way covers neither sensor with the right tag.
        scene.Piece(site, "Park Front Line", PrimitiveShape.Box, palette.YellowPaint, BusPrefab.Length / 2f + 0.4f, Perjalanan.LaneOffset,
            0.11f, new Vector3(BusPrefab.Width + 0.7f, 0.02f, 0.3f));
        Sensor(scene, site, manager, "Park Sensor Front", SensorAlong, TriggerType.Front);
        Sensor(scene, site, manager, "Park Sensor Back", -SensorAlong, TriggerType.Back);
    }

    private static void Sensor(Scene scene, StopSite site, ParkingManager manager, string name, float along, TriggerType type)
    {
        var sensor = scene.CreateObject(name);
        sensor.Transform.LocalPosition = site.Point(along, Perjalanan.LaneOffset, 0.6f);
        sensor.Transform.LocalEulerAngles = new Vector3(0f, site.Yaw, 0f);
        sensor.TriggerVolume(new Vector3(1.6f, 1.6f, SensorLength));
        var trigger = sensor.AddComponent<TriggerFrontBack>();
        trigger.manager = manager;
        trigger.triggerType = type;
    }
}
