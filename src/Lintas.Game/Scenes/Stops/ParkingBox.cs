using System.Numerics;
using Lintas.Game.Scenes.Bus;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Stops;

/// <summary>A parking box: its painted box, a sensor at each end and the finish prompt.</summary>
public static class ParkingBox
{
    /// <summary>Where the bus's parking sensors are, metres from its middle, when it stands in the middle of the box.</summary>
    public const float SensorAlong = BusPrefab.Length / 2f - 0.3f;

    /// <summary>Each sensor's length along the box: a bus within 1 m of the box's middle covers both.</summary>
    public const float SensorLength = 1.2f;

    /// <summary>A box in the kerbside lane of a road stop site.</summary>
    public static void Build(Scene scene, StopSite site, SceneObject canvas, Palette palette, StopMaterials materials) =>
        Build(scene, site.Name, site.BayCentre, site.Yaw, canvas, palette, materials);

    /// <summary>
    /// A box whose middle lies at <paramref name="centre"/> on the ground, where a bus standing in it has its origin;
    /// a bus parks in it facing <paramref name="yaw"/>.
    /// </summary>
    public static void Build(Scene scene, string name, Vector3 centre, float yaw, SceneObject canvas, Palette palette,
        StopMaterials materials)
    {
        var radians = yaw * (MathF.PI / 180f);
        var forward = new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians));
        Vector3 Point(float along, float lift) => centre + forward * along + new Vector3(0f, lift, 0f);

        var prompts = StopPrompts.Group(scene, canvas, name);
        var (panel, number) = StopPrompts.Countdown(scene, prompts);
        var box = scene.CreateObject(name);
        var manager = box.AddComponent<ParkingManager>();
        manager.FinishMenu = StopPrompts.Banner(scene, prompts, "FinishMenu", "PARKIR SELESAI", new Color(0.1f, 0.6f, 0.2f, 0.9f));
        manager.TimerCountMen = panel;
        manager.Tanda = Marker(scene, Point(0f, 6f), yaw, materials);
        manager.CountDownText = number;
        var paintSize = new Vector3(BusPrefab.Width + 0.7f, 0.02f, BusPrefab.Length + 1.4f);
        manager.ParkRenderer = scene.Shape("Park Box", PrimitiveShape.Box, materials.ParkPaint, Point(0f, 0.1f), paintSize, yaw)
            .GetComponent<MeshRenderer>()!;
        // The front end is marked, as a bus facing the other way covers neither sensor with the right tag.
        scene.Shape("Park Front Line", PrimitiveShape.Box, palette.YellowPaint, Point(BusPrefab.Length / 2f + 0.4f, 0.12f),
            new Vector3(BusPrefab.Width + 0.7f, 0.02f, 0.3f), yaw, isStatic: true);
        Sensor(scene, manager, "Park Sensor Front", Point(SensorAlong, 0.6f), yaw, TriggerType.Front);
        Sensor(scene, manager, "Park Sensor Back", Point(-SensorAlong, 0.6f), yaw, TriggerType.Back);
    }

    /// <summary>A floating diamond over the box; not static, as it is switched off.</summary>
    private static SceneObject Marker(Scene scene, Vector3 position, float yaw, StopMaterials materials)
    {
        var marker = scene.CreateObject("Tanda");
        var diamond = scene.Shape("Marker", PrimitiveShape.Box, materials.Marker, position, new Vector3(1.4f, 1.4f, 0.15f), parent: marker);
        diamond.Transform.LocalEulerAngles = new Vector3(0f, yaw, 45f);
        return marker;
    }

    private static void Sensor(Scene scene, ParkingManager manager, string name, Vector3 position, float yaw, TriggerType type)
    {
        var sensor = scene.CreateObject(name);
        sensor.Transform.LocalPosition = position;
        sensor.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        sensor.TriggerVolume(new Vector3(1.6f, 1.6f, SensorLength));
        var trigger = sensor.AddComponent<TriggerFrontBack>();
        trigger.manager = manager;
        trigger.triggerType = type;
    }
}
