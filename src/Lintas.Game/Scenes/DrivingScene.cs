using System.Numerics;
using Lintas.Game.Flow;
using Lintas.Game.Scenes.Bus;
using Lintas.Game.Scenes.Hud;
using Lintas.Game.Scenes.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;
using Lintas.Platform.Vehicles;

namespace Lintas.Game.Scenes;

/// <summary>
/// What every scene the bus is driven in holds: the flow object, the sun, the bus, the camera and the canvas with the
/// controls, menus and HUDs. The scenes differ in their chunk loader, their back key, where the bus starts and
/// whether a trip is driven there: its departure markers, destinations, finishes and their HUD.
/// </summary>
public static class DrivingScene
{
    /// <summary>Builds the scene around a bus at <paramref name="position"/> facing <paramref name="yaw"/>, and returns the bus.</summary>
    public static SceneObject Build(Scene scene, Action<SceneObject> addChunkLoader, Action<SceneObject> addBackKey,
        Vector3 position, float yaw, bool withTrip)
    {
        var flow = scene.CreateObject("Scene Manager");
        addChunkLoader(flow);
        flow.AddComponent<PuaseNo>();
        addBackKey(flow);

        var sun = scene.CreateObject("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);
        var light = sun.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Color = Color.FromBytes(255, 244, 225);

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
        canvas.AddComponent<Canvas>().SortOrder = HudLayout.HudLayer;
        var control = ControlSets.Build(scene, canvas, bus);
        LightSwitches.Build(scene, canvas, control, bus);
        DrivingMenus.Build(scene, canvas, control);
        if (withTrip)
        {
            TripSetup.Build(scene, canvas, bus);
        }

        FuelHud.Build(scene, canvas, control, bus, onTheRoad: withTrip);
        BoardingHud.Build(scene, canvas, bus);
        Cockpit.Build(scene, canvas, bus);
        return bus;
    }

    private static SceneObject Child(SceneObject parent, string name) =>
        parent.Transform.Children.Select(child => child.Object).First(child => child.Name == name);
}
