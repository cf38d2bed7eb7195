using System.Numerics;
using Lintas.Game.Scenes.Road;

namespace Lintas.Game.Scenes.Trip;

/// <summary>
/// Where trips begin and end in a city: a departure from it puts the bus at its start point, a trip to it ends at the
/// finish across the road just past its terminal. Authoring data: the driving scene places its departure markers and
/// finish triggers from it, tests drive to them.
/// </summary>
/// <param name="Name">The city, as <see cref="City"/> names it.</param>
/// <param name="Berangkat">The departure key's value for the city.</param>
/// <param name="Tujuan">The destination key's value for the city, or null where no trip ends (Jakarta).</param>
public sealed record TripSite(string Name, string Berangkat, string? Tujuan)
{
    /// <summary>A departing bus is put this high and drops onto the road.</summary>
    public const float SpawnHeight = 10f;

    /// <summary>How far along the road, eastward, from the city's start point its finish line is.</summary>
    public const float FinishAlong = 40f;

    /// <summary>The finish trigger's length along the road; it spans the whole road, so a bus arrives from either way.</summary>
    public const float FinishLength = 20f;

    /// <summary>In their order along the road. Jakarta is only ever a departure, and Yogyakarta is spelled two ways.</summary>
    public static readonly IReadOnlyList<TripSite> All =
    [
        new("Jakarta", "jakarta", null),
        new("Bandung", "bandung", "bandung"),
        new("Semarang", "semarang", "semarang"),
        new("Yogyakarta", "jogja", "yogyakarta"),
        new("Solo", "solo", "solo"),
        new("Surabaya", "surabaya", "surabaya"),
    ];

    public static IEnumerable<TripSite> Destinations => All.Where(site => site.Tujuan is not null);

    public static TripSite Named(string name) => All.First(site => site.Name == name);

    /// <summary>The city a saved "Tujuan" ends the trip in; the trip takes no choice as Surabaya.</summary>
    public static TripSite? OfTujuan(string tujuan) =>
        tujuan.Length == 0 ? All[^1] : All.FirstOrDefault(site => site.Tujuan == tujuan);

    public static TripSite? OfBerangkat(string berangkat) => All.FirstOrDefault(site => site.Berangkat == berangkat);

    /// <summary>The city's start point in world XZ.</summary>
    public Vector2 Position { get; } = City.Named(Name).Position;

    /// <summary>Where a departure from the city puts the bus.</summary>
    public Vector3 Start => new(Position.X, SpawnHeight, Position.Y);

    /// <summary>The centre-line sample at the start point; the road runs every which way here, so it is found by distance, not by x.</summary>
    public int StartSample { get; } = RoadLayout.NearestSample(City.Named(Name).Position);

    public int FinishSample => StartSample + (int)(FinishAlong / RoadLayout.SampleSpacing);

    /// <summary>The middle of the finish line on the road surface.</summary>
    public Vector3 Finish => new(RoadLayout.CentreLine[FinishSample].X, RoadLayout.SurfaceHeight, RoadLayout.CentreLine[FinishSample].Y);

    /// <summary>Yaw of a bus heading east along the road at the start point.</summary>
    public float StartYaw => Authoring.YawOf(RoadLayout.DirectionAt(StartSample));

    /// <summary>Yaw of a bus heading east along the road at the finish line.</summary>
    public float FinishYaw => Authoring.YawOf(RoadLayout.DirectionAt(FinishSample));
}
