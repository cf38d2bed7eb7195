using System.Numerics;
using Lintas.Game.Scenes.Road;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Physics;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Trip;

/// <summary>
/// A destination's objects, both authored hidden: the beacon that marks the terminal from afar (the city object, put
/// away on arrival) and the finish across the road with its gate and a spinning pickup over the gate.
/// </summary>
public static class Terminals
{
    private const float GateHalfSpan = RoadLayout.Width / 2f + 1.2f;
    private const float GateHeight = 6.5f;

    /// <summary>Tall enough to stand out over the city blocks, so the driver sees where the trip ends.</summary>
    private const float BeaconHeight = 30f;

    /// <summary>Low enough to hold every bus body, high enough that only the bus frame and the door post reach it.</summary>
    private const float TriggerHeight = 5f;

    public static (SceneObject City, SceneObject Finish) Build(Scene scene, TripSite site, SceneObject arrival,
        (SceneObject Rem, SceneObject Tahan, SceneObject Tarik) prompts, TripMaterials materials)
    {
        var city = Beacon(scene, site, materials);
        var finish = Placed(scene, $"Finish {site.Name}", site);
        finish.TriggerVolume(new Vector3(RoadLayout.Width + 4f, TriggerHeight, TripSite.FinishLength),
            new Vector3(0f, TriggerHeight / 2f, 0f));
        var arrive = finish.AddComponent<Finish>();
        arrive.Muncul = arrival;
        arrive.Sembunyi = city;
        var hold = finish.AddComponent<Finish2>();
        (hold.Rem, hold.Tahan, hold.Tarik) = prompts;

        scene.Shape("Finish Line", PrimitiveShape.Box, materials.FinishLine, new Vector3(0f, 0.1f, 0f),
            new Vector3(RoadLayout.Width, 0.02f, 2f), parent: finish);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            scene.Shape("Gate Post", PrimitiveShape.Cylinder, materials.Post, new Vector3(side * GateHalfSpan, GateHeight / 2f, 0f),
                new Vector3(0.4f, GateHeight, 0.4f), parent: finish);
        }

        scene.Shape("Gate Beam", PrimitiveShape.Box, materials.GateBeam, new Vector3(0f, GateHeight, 0f),
            new Vector3(2f * GateHalfSpan + 0.4f, 0.8f, 0.5f), parent: finish);
        Pickup(scene, finish, materials);
        finish.SetActive(false);
        return (city, finish);
    }

    private static SceneObject Beacon(Scene scene, TripSite site, TripMaterials materials)
    {
        var beacon = Placed(scene, $"Tujuan {site.Name}", site);
        // Beside the eastbound kerb, clear of the road and of the gate.
        var offset = -RoadLayout.Width / 2f - 5f;
        scene.Shape("Beacon Mast", PrimitiveShape.Cylinder, materials.Beacon, new Vector3(offset, BeaconHeight / 2f, 0f),
            new Vector3(0.8f, BeaconHeight, 0.8f), parent: beacon);
        scene.Shape("Beacon Light", PrimitiveShape.Sphere, materials.Beacon, new Vector3(offset, BeaconHeight + 2f, 0f),
            new Vector3(4f, 4f, 4f), parent: beacon);
        beacon.SetActive(false);
        return beacon;
    }

    /// <summary>A coin standing on edge over the gate, spinning about the vertical; a kinematic body, since code moves it.</summary>
    private static void Pickup(Scene scene, SceneObject finish, TripMaterials materials)
    {
        var coin = scene.Shape("Pickup", PrimitiveShape.Cylinder, materials.Coin, new Vector3(0f, GateHeight + 1.8f, 0f),
            new Vector3(1.6f, 0.2f, 1.6f), parent: finish);
        // Standing on edge, the coin's own z axis is the vertical.
        coin.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        coin.Solid();
        coin.AddComponent<Rigidbody>().IsKinematic = true;
        coin.AddComponent<coinRotate>().isRotateZ = true;
        coin.AddComponent<ambil>();
    }

    private static SceneObject Placed(Scene scene, string name, TripSite site)
    {
        var placed = scene.CreateObject(name);
        placed.Transform.LocalPosition = site.Finish;
        placed.Transform.LocalEulerAngles = new Vector3(0f, site.FinishYaw, 0f);
        return placed;
    }
}
