using System.Numerics;
using Lintas.Game.Scenes.Road;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Trip;

/// <summary>
/// The start markers the departure placement shows, all authored hidden: a line across the eastbound carriageway and a
/// flag at its kerb, at each city's start point and at the free-ride start, facing east along the road.
/// </summary>
public static class DepartureMarkers
{
    private const float Kerb = -RoadLayout.Width / 2f;
    private const float FlagPostOffset = Kerb - 1.5f;
    private const float FlagPostHeight = 5f;

    public static void Build(Scene scene, Berangkat departure, TripMaterials materials)
    {
        var freeRide = RoadLayout.FirstSampleEastOf(Perjalanan.FreeRideStartX);
        departure.FreeRide = Marker(scene, "FreeRide", RoadLayout.CentreLine[freeRide], freeRide, materials.FreeRideFlag, materials);
        departure.Jakarta = Marker(scene, TripSite.Named("Jakarta"), materials);
        departure.Bandung = Marker(scene, TripSite.Named("Bandung"), materials);
        departure.Solo = Marker(scene, TripSite.Named("Solo"), materials);
        departure.Jogja = Marker(scene, TripSite.Named("Yogyakarta"), materials);
        departure.Semarang = Marker(scene, TripSite.Named("Semarang"), materials);
        departure.Surabaya = Marker(scene, TripSite.Named("Surabaya"), materials);
    }

    private static SceneObject Marker(Scene scene, TripSite site, TripMaterials materials) =>
        Marker(scene, $"Berangkat {site.Name}", site.Position, site.StartSample, materials.DepartureFlag, materials);

    private static SceneObject Marker(Scene scene, string name, Vector2 point, int sample, Material flag, TripMaterials materials)
    {
        var marker = scene.CreateObject(name);
        marker.Transform.LocalPosition = new Vector3(point.X, RoadLayout.SurfaceHeight, point.Y);
        marker.Transform.LocalEulerAngles = new Vector3(0f, Authoring.YawOf(RoadLayout.DirectionAt(sample)), 0f);
        // Traffic keeps left, so the eastbound carriageway is left of the centre line: negative x of a marker facing east.
        scene.Shape("Start Line", PrimitiveShape.Box, materials.LinePaint, new Vector3(Kerb / 2f, 0.1f, 0f),
            new Vector3(-Kerb, 0.02f, 0.6f), parent: marker);
        scene.Shape("Flag Post", PrimitiveShape.Cylinder, materials.Post, new Vector3(FlagPostOffset, FlagPostHeight / 2f, 0f),
            new Vector3(0.2f, FlagPostHeight, 0.2f), parent: marker);
        scene.Shape("Flag", PrimitiveShape.Box, flag, new Vector3(FlagPostOffset + 0.9f, FlagPostHeight - 0.6f, 0f),
            new Vector3(1.6f, 1f, 0.05f), parent: marker);
        marker.SetActive(false);
        return marker;
    }
}
