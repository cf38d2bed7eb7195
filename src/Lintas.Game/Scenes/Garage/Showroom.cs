using System.Numerics;
using Lintas.Game.Garage;
using Lintas.Game.Scenes.Bus;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Garage;

/// <summary>The hall the garage and the lounge show the bus in: floor, back wall, sun and the turntable with the bus on it.</summary>
public static class Showroom
{
    public const float PlatformRadius = 7.5f;
    public const float PlatformTop = 0.3f;

    // How far the garage's lens sits behind the point its orbit carries.
    private const float LensBehindOrbit = 7f;

    public static readonly Color Backdrop = Color.FromBytes(30, 34, 44);

    /// <summary>Builds the hall and returns the bus (tagged "Player"), standing on the turning platform at the origin.</summary>
    public static SceneObject Build(Scene scene)
    {
        var concrete = new Material("Garage floor", Color.FromBytes(118, 120, 124));
        var wall = new Material("Garage wall", Color.FromBytes(72, 80, 96));
        var stripe = new Material("Garage stripe", Color.FromBytes(240, 200, 40));
        var platform = new Material("Turntable", Color.FromBytes(52, 56, 64));

        scene.Shape("Floor", PrimitiveShape.Plane, concrete, Vector3.Zero, new Vector3(90f, 1f, 90f), isStatic: true);
        scene.Shape("Back Wall", PrimitiveShape.Box, wall, new Vector3(0f, 8f, 26f), new Vector3(90f, 16f, 1f), isStatic: true);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            scene.Shape("Side Wall", PrimitiveShape.Box, wall, new Vector3(side * 30f, 8f, 0f), new Vector3(1f, 16f, 54f),
                isStatic: true);
        }

        var sun = scene.CreateObject("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(55f, -35f, 0f);
        var light = sun.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Color = Color.FromBytes(255, 246, 230);

        var turntable = scene.CreateObject("Turntable");
        turntable.AddComponent<Turntable>().DegreesPerSecond = 9f;
        scene.Shape("Rim", PrimitiveShape.Cylinder, stripe, new Vector3(0f, 0.1f, 0f),
            new Vector3(2f * PlatformRadius + 0.6f, 0.2f, 2f * PlatformRadius + 0.6f), parent: turntable);
        scene.Shape("Platform", PrimitiveShape.Cylinder, platform, new Vector3(0f, PlatformTop / 2f, 0f),
            new Vector3(2f * PlatformRadius, PlatformTop, 2f * PlatformRadius), parent: turntable);

        var bus = BusPrefab.Build(scene, new Vector3(0f, PlatformTop, 0f), 0f, drivable: false);
        bus.Transform.SetParent(turntable.Transform, keepWorldPose: true);
        return bus;
    }

    /// <summary>
    /// The lounge's camera, circling the bus by itself against the turntable's turn, so the bus shows every side. It
    /// rides the 11 m circle the orbit settles on, a little above the bus and looking down past it, with a lens wide
    /// enough that the whole bus, seen end on or from the side, stays between the title bar and the button row.
    /// </summary>
    public static void CirclingCamera(Scene scene)
    {
        var cameraObject = CameraObject(scene, null);
        cameraObject.GetComponent<Camera>()!.FieldOfView = 70f;
        cameraObject.Transform.LocalPosition = new Vector3(-4.8f, 4.24f, -9.08f);
        cameraObject.Transform.LookAt(new Vector3(0f, 0.4f, 0f));
        cameraObject.AddComponent<CamRot>().rotationSpeed = -10f;
    }

    /// <summary>
    /// The garage's camera, orbiting a point in the middle of the bus under the mouse. The lens rides 6 m left of the
    /// orbit, so at every angle the bus shows right of centre, clear of the panels on the left, and 7 m behind it.
    /// </summary>
    public static void MouseOrbitCamera(Scene scene)
    {
        var target = scene.CreateObject("Orbit Target");
        target.Transform.LocalPosition = new Vector3(0f, 1.7f, 0f);

        var rig = scene.CreateObject("Camera Rig");
        rig.Transform.LocalEulerAngles = new Vector3(12f, 0f, 0f);
        var orbit = rig.AddComponent<CamMouseOrbit>();
        orbit.target = target.Transform;
        // The orbit starts its eased distance at 10 m, so the wanted one starts there too and the view opens without
        // a zoom; the lens's 7 m behind the rig make the 17 m the bus is framed at.
        orbit.distance = 10f;
        // The same mouse works the panels, so it turns the view gently; pitch and zoom keep the camera above the floor
        // and inside the hall.
        orbit.xSpeed = 1;
        orbit.ySpeed = 0.5f;
        orbit.yMinLimit = 2f;
        orbit.yMaxLimit = 45f;
        orbit.distMinLimit = 7f;
        orbit.distMaxLimit = 15f;
        CameraObject(scene, rig).Transform.LocalPosition = new Vector3(-6f, 0f, -LensBehindOrbit);
    }

    private static SceneObject CameraObject(Scene scene, SceneObject? parent)
    {
        var cameraObject = scene.CreateObject("Main Camera", parent);
        var camera = cameraObject.AddComponent<Camera>();
        camera.ClearColor = Backdrop;
        camera.NearClip = 0.3f;
        camera.FarClip = 200f;
        return cameraObject;
    }
}
