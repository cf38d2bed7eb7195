using System.Numerics;
using Lintas.Game.Scenes.Road;
using Lintas.Game.Scenes.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Garage;

/// <summary>
/// The small map of Java on the route panel: the road from Jakarta to Surabaya, a dot per city, per destination a
/// marker ring tagged "Ke" and hidden until that destination is chosen, and the saved route drawn over it.
/// </summary>
public static class RouteMap
{
    private const float Padding = 14f;
    private const float DotSize = 12f;
    private const float RingSize = 26f;
    private const float RoadDotSpacingMetres = 120f;

    private static readonly Vector2 WorldMin = new(1300f, 1000f);
    private static readonly Vector2 WorldMax = new(11500f, 3550f);

    private static readonly Color Sea = Color.FromBytes(34, 62, 92);

    /// <summary>Builds the map in <paramref name="parent"/> and returns each destination's marker by city name.</summary>
    public static Dictionary<string, SceneObject> Build(SceneObject parent, float x, float y, float width, float height)
    {
        var map = GarageUi.Box(parent, "Route Map", x, y, width, height, Sea).Object;
        var view = map.AddComponent<RouteView>();
        var scale = MathF.Min((width - 2f * Padding) / (WorldMax.X - WorldMin.X), (height - 2f * Padding) / (WorldMax.Y - WorldMin.Y));
        Vector2 ToMap(Vector2 world) => new Vector2(Padding, Padding) + (world - WorldMin) * scale;

        var step = (int)(RoadDotSpacingMetres / RoadLayout.SampleSpacing);
        for (var i = 0; i < RoadLayout.CentreLine.Count; i += step)
        {
            var point = ToMap(RoadLayout.CentreLine[i]);
            view.Road.Add((GarageUi.Box(map, "Road", point.X - 2f, point.Y - 2f, 4f, 4f, RouteView.RoadColour), i));
        }

        var freeRide = RoadLayout.FirstSampleEastOf(Perjalanan.FreeRideStartX);
        view.FreeRideStart = (ToMap(RoadLayout.CentreLine[freeRide]), freeRide);
        foreach (var city in TripSite.All)
        {
            var position = City.Named(city.Name).Position;
            var dot = ToMap(position);
            view.Cities.Add(city.Name, (dot, RoadLayout.NearestSample(position)));
            GarageUi.Box(map, $"Dot {city.Name}", dot.X - DotSize / 2f, dot.Y - DotSize / 2f, DotSize, DotSize,
                GarageUi.TextLight, ImageShape.Ellipse);
            if (city.Tujuan is null)
            {
                continue;
            }

            var marker = GarageUi.Area(map, city.Name, 0f, 0f, width, height);
            marker.Tag = "Ke";
            marker.SetActive(false);
            GarageUi.Box(marker, "Ring", dot.X - RingSize / 2f, dot.Y - RingSize / 2f, RingSize, RingSize,
                RouteView.RouteColour with { A = 0.55f }, ImageShape.Ellipse);
            view.Markers.Add(city.Name, marker);
        }

        var startRing = GarageUi.Box(map, "Start Ring", 0f, 0f, RingSize, RingSize, GarageUi.Go with { A = 0.8f }, ImageShape.Ellipse);
        view.StartRing = startRing.Object.GetComponent<RectTransform>()!;
        // Bottom left, where the road never runs.
        view.Label = GarageUi.Label(map, "", 12f, 6f, width - 24f, 24f, GarageUi.CaptionSize, color: RouteView.RouteColour);
        return view.Markers;
    }
}
