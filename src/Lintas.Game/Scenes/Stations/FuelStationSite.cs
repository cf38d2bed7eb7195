using System.Numerics;
using Lintas.Game.Scenes.Bus;
using Lintas.Game.Scenes.Road;

namespace Lintas.Game.Scenes.Stations;

/// <summary>
/// Where a fuel station stands: its bay is the kerbside lane of the eastbound carriageway (traffic keeps left),
/// centred on the first centre-line sample at or east of <see cref="X"/>. Authoring data: chunks build their stations
/// from it, tests drive to them and check their spacing.
/// </summary>
public sealed record FuelStationSite(string Name, string Chunk, float X)
{
    /// <summary>No stretch of road without a station may be longer: a refilled tank (just over 200 L) lasts 4,200 m.</summary>
    public const float LongestStretch = 3500f;

    public const float BayLength = 15f;

    /// <summary>The bay fills the kerbside lane, from the kerb to the line between the two eastbound lanes.</summary>
    public const float BayWidth = 3.5f;

    public const float KerbOffset = -RoadLayout.Width / 2f;

    /// <summary>How far the bus reaches from its middle along its length, sensors included.</summary>
    public const float BusReach = BusPrefab.Length / 2f + 0.1f;

    /// <summary>How far the bus may stand from the bay's middle and still be inside both volumes.</summary>
    public const float StandingTolerance = 2.5f;

    /// <summary>Length of each volume along the road.</summary>
    public const float VolumeLength = 1f;

    /// <summary>
    /// The volumes' middles, this far ahead of and behind the bay's middle: the bus covers both only while its middle
    /// is within <see cref="StandingTolerance"/> of the bay's.
    /// </summary>
    public const float VolumeAlong = BusReach + VolumeLength / 2f - StandingTolerance;

    /// <summary>How far the station's pieces reach along the road from the bay's middle, either way.</summary>
    public const float Reach = 12f;

    public static readonly IReadOnlyList<FuelStationSite> All =
    [
        new("SPBU Cileunyi", "Peta2", 3700f),
        new("SPBU Kendal", "Peta3", 6700f),
        new("SPBU Kartasura", "Peta5", 8050f),
        new("SPBU Nganjuk", "Peta7", 9700f),
    ];

    public int Sample { get; } = RoadLayout.FirstSampleEastOf(X);

    /// <summary>Metres along the road from its west end to the bay's middle.</summary>
    public float Along => Sample * RoadLayout.SampleSpacing;

    /// <summary>East along the road at the bay, in world XZ.</summary>
    public Vector2 Direction => RoadLayout.DirectionAt(Sample);

    /// <summary>The station's frame: the centre line at its sample, facing east.</summary>
    public StationFrame Frame => new(Name, RoadLayout.CentreLine[Sample], Direction);

    /// <summary>Yaw of a bus heading east along the road at the bay.</summary>
    public float Yaw => Frame.Yaw;

    /// <summary>The middle of the bay on the road surface, where a bus standing in it has its origin.</summary>
    public Vector3 BayCentre => Point(0f, Perjalanan.LaneOffset, 0f);

    /// <inheritdoc cref="StationFrame.Point"/>
    public Vector3 Point(float along, float offset, float lift) => Frame.Point(along, offset, lift);
}
