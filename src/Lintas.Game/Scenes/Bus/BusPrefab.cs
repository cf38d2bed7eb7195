using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Physics;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.Vehicles;

namespace Lintas.Game.Scenes.Bus;

/// <summary>
/// The 12 m coach every scene shows: its bodies, and where it drives, the rigid body, the vehicle, the frame collider and
/// the sensors that stops, parking boxes and fuel stations test. The root's origin is on the ground under the bus's middle.
/// </summary>
public static class BusPrefab
{
    public const float Length = 12f;
    public const float Width = 2.5f;
    public const float ShdHeight = 3.8f;
    public const float DdHeight = 4.2f;
    public const float MassKg = 12_000f;

    public static SceneObject Build(Scene scene, Vector3 position, float yawDegrees, bool drivable)
    {
        var materials = new BusMaterials();
        var root = scene.CreateObject("Bus");
        root.Tag = "Player";
        root.Transform.LocalPosition = position;
        root.Transform.LocalEulerAngles = new Vector3(0f, yawDegrees, 0f);

        BusBody.Build(scene, root, "SHD", ShdHeight, windowRows: 1, materials);
        BusBody.Build(scene, root, "DD", DdHeight, windowRows: 2, materials).SetActive(false);
        BuildWheels(scene, root, materials);
        BusMirrors.Build(scene, root, materials);
        BusCabin.Build(scene, root, materials);
        BusPaint.Attach(scene, root, materials);
        if (drivable)
        {
            AddDrivingParts(scene, root, materials);
        }

        return root;
    }

    private static void AddDrivingParts(Scene scene, SceneObject root, BusMaterials materials)
    {
        var body = root.AddComponent<Rigidbody>();
        body.Mass = MassKg;
        body.FreezeRotation = true;
        root.AddComponent<VehicleController>();
        BusInputs.Attach(scene, root);

        var frame = scene.CreateObject("Bx_Frame", root);
        var frameCollider = frame.AddComponent<BoxCollider>();
        frameCollider.Size = new Vector3(Width, ShdHeight, Length);
        frameCollider.Center = new Vector3(0f, ShdHeight / 2f, 0f);

        AddSensor(scene, root, "Stop Sensor Front", "PFront", new Vector3(0f, 1.2f, Length / 2f - 0.6f));
        AddSensor(scene, root, "Stop Sensor Back", "PBack", new Vector3(0f, 1.2f, -Length / 2f + 0.6f));
        AddSensor(scene, root, "Parking Sensor Front", "Front", new Vector3(0f, 0.6f, Length / 2f - 0.3f));
        AddSensor(scene, root, "Parking Sensor Back", "Back", new Vector3(0f, 0.6f, -Length / 2f + 0.3f));
        // The door post: traffic keeps left here, so the door is on the bus's left, at the kerb.
        AddSensor(scene, root, "tugu", "Untagged", new Vector3(-Width / 2f + 0.2f, 1.2f, Length / 2f - 1.6f));

        // The departure placement moves the bus before the gauges take their first position, so it is authored first.
        BusDeparture.Attach(scene, root);
        BusFuel.Attach(scene, root);
        BusBoarding.Attach(scene, root);
        BusCockpit.Attach(scene, root);
        BusLamps.Attach(scene, root, materials);
    }

    private static void AddSensor(Scene scene, SceneObject root, string name, string tag, Vector3 position)
    {
        var sensor = scene.CreateObject(name, root);
        sensor.Tag = tag;
        sensor.Transform.LocalPosition = position;
        var collider = sensor.AddComponent<BoxCollider>();
        collider.Size = new Vector3(0.8f, 0.8f, 0.8f);
        collider.IsTrigger = true;
    }

    private static void BuildWheels(Scene scene, SceneObject root, BusMaterials materials)
    {
        foreach (var axle in (ReadOnlySpan<float>)[3.6f, -2.4f, -3.6f])
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var wheel = scene.Shape("Wheel", PrimitiveShape.Cylinder, materials.Tyre,
                    new Vector3(side * (Width / 2f - 0.15f), 0.5f, axle), new Vector3(1f, 0.32f, 1f), parent: root);
                wheel.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
            }
        }
    }
}
