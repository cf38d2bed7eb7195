using System.Numerics;
using Lintas.Game.Flow;
using Lintas.Game.Scenes.Bus;
using Lintas.Game.Scenes.Hud;
using Lintas.Game.Scenes.Road;
using Lintas.Game.Scenes.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;
using Lintas.Platform.Vehicles;

namespace Lintas.Game.Scenes;

/// <summary>The driving scene: the chunk loader, the sun, the camera and the bus at the free-ride start.</summary>
public static class Perjalanan
{
    public const string Name = "Perjalanan";

    /// <summary>Where the free ride starts: on the road of the first chunk, east of the Jakarta terminal.</summary>
    public const float FreeRideStartX = 1720f;

    /// <summary>Traffic keeps left: the eastbound slow lane is this far left of the centre line.</summary>
    public const float LaneOffset = -5.25f;

    public static void Build(Scene scene)
    {
        var flow = scene.CreateObject("Scene Manager");
        flow.AddComponent<SceneManagerTutorial>();
        flow.AddComponent<PuaseNo>();
        flow.AddComponent<backBus>();

        var sun = scene.CreateObject("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);
        var light = sun.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Color = Color.FromBytes(255, 244, 225);

        var (position, yaw) = FreeRideStart();
        var bus = BusPrefab.Build(scene, position, yaw, drivable: true);

        var cameraObject = scene.CreateObject("Main Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.NearClip = 0.5f;
        camera.FarClip = 1800f;
        var follow = cameraObject.AddComponent<VehicleCameraController>();
        follow.Target = bus.Transform;
        follow.Spion = Child(bus, "Spion");
        follow.DriverSeat = Child(bus, "Driver Seat").Transform;
        cameraObject.Transform.LocalPosition = position + new Vector3(0f, 6f, -16f);
        flow.AddComponent<ScreenSize>().cam = camera;

        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        ControlSets.Build(scene, canvas, bus);
        LightSwitches.Build(scene, canvas, bus);
        DrivingMenus.Build(scene, canvas, Child(canvas, "Control"));
        TripSetup.Build(scene, canvas, bus);
        FuelHud.Build(scene, canvas, bus);
        BoardingHud.Build(scene, canvas, bus);
        Cockpit.Build(scene, canvas, bus);
    }

    private static SceneObject Child(SceneObject parent, string name) =>
        parent.Transform.Children.Select(child => child.Object).First(child => child.Name == name);

    /// <summary>The free-ride start on the road, at spawn height, facing east along it.</summary>
    public static (Vector3 Position, float Yaw) FreeRideStart()
    {
        var sample = RoadLayout.FirstSampleEastOf(FreeRideStartX);
        var direction = RoadLayout.DirectionAt(sample);
        var right = new Vector2(direction.Y, -direction.X);
        var point = RoadLayout.CentreLine[sample] + right * LaneOffset;
        return (new Vector3(point.X, RoadLayout.SurfaceHeight + 1f, point.Y), Authoring.YawOf(direction));
    }
}
