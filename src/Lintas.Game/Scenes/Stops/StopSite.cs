using System.Numerics;
using Lintas.Game.Scenes.Bus;
using Lintas.Game.Scenes.Road;

namespace Lintas.Game.Scenes.Stops;

/// <summary>
/// Where a stop stands: a bay in the kerbside lane of the eastbound carriageway (traffic keeps left), centred on the
/// first centre-line sample at or east of <see cref="X"/>. Authoring data: chunks build their stops from it, tests
/// drive to them.
/// </summary>
public sealed record StopSite(string Name, string Chunk, StopKind Kind, float X)
{
    /// <summary>The painted bay's length along the road.</summary>
    public const float BayLength = 15f;

    /// <summary>The bay fills the kerbside lane, from the lane line to the kerb.</summary>
    public const float BayWidth = 3.5f;

    /// <summary>Where the eastbound kerb starts, metres right of the centre line.</summary>
    public const float KerbOffset = -RoadLayout.Width / 2f;

    /// <summary>The bay's inner edge, at the line between the two eastbound lanes.</summary>
    public const float LaneLineOffset = KerbOffset + BayWidth;

    /// <summary>How far ahead of the middle of a bus standing in the bay its door post is (the bus's "tugu").</summary>
    public const float DoorAlong = BusBoarding.DoorAlong;

    /// <summary>How far left of the bus's middle line its door post is.</summary>
    public const float DoorInset = BusBoarding.DoorInset;

    /// <summary>How far the bus's middle may stand ahead of or behind the bay's middle with both stop sensors in the bay.</summary>
    public const float EndTolerance = BayLength / 2f - StopSensorAlong + StopSensorReach;

    /// <summary>
    /// How far the bus's middle may stand off the lane's middle with both stop sensors in the bay: as far as the bus
    /// stays inside the painted bay. The sensors ride on the bus's middle line, so the stops that test them take a
    /// narrow strip down the lane's middle as their trigger.
    /// </summary>
    public const float SideTolerance = (BayWidth - BusPrefab.Width) / 2f;

    /// <summary>The trigger of a stop that tests the bus's two stop sensors.</summary>
    public static readonly Vector3 SensorStripSize = new(2f * (SideTolerance - StopSensorReach), 3f, BayLength);

    /// <summary>Where the kerb-to-lane trigger's outer edge lies: the pavement's edge, at the top of the kerb.</summary>
    public const float KerbTriggerEdge = KerbOffset - 0.6f;

    /// <summary>
    /// The trigger of a stop entered by the bus frame or by "tugu": the lane from the lane line to the top of the
    /// kerb, so a passenger steps into it at the kerb, well before it can reach the door of a bus anywhere in the bay,
    /// and a little longer than the bay, so the passengers' walk round the bus's front lies inside it.
    /// </summary>
    public static readonly Vector3 KerbTriggerSize = new(LaneLineOffset - KerbTriggerEdge, 3f, BayLength + 4f);

    /// <summary>The stop sensors' distance from the bus's middle, and half their size.</summary>
    private const float StopSensorAlong = BusPrefab.Length / 2f - 0.6f;
    private const float StopSensorReach = 0.4f;

    /// <summary>
    /// Every stop and parking box of the road world, west to east. Each stands clear of the departure start points,
    /// the finishes, the fuel stations and the road triggers; the terminals' parking boxes lie ahead of the free-ride
    /// start in Jakarta and by each destination's finish (Semarang's just before its start point, as the road turns
    /// south straight after its finish). Stops entered by "tugu" draw their count in one place on the screen, so they
    /// stand only in chunks that are never loaded together.
    /// </summary>
    public static readonly IReadOnlyList<StopSite> All =
    [
        new("Terminal Jakarta", "Peta1", StopKind.ParkingBox, 1800f),
        new("Halte Bekasi", "Peta1", StopKind.BoardingWaits, 2260f),
        new("Halte Karawang", "Peta1", StopKind.BoardingOnFrame, 2330f),
        new("Halte Purwakarta", "Peta2", StopKind.BoardingDoesNotWait, 2500f),
        new("Halte Cimahi", "Peta2", StopKind.BoardingOnDoorPost, 2650f),
        new("Terminal Bandung", "Peta2", StopKind.ParkingBox, 3220f),
        new("Halte Bandung", "Peta2", StopKind.Alighting, 3320f),
        new("Halte Ujungberung", "Peta2", StopKind.BoardingWaits, 3480f),
        new("Halte Sumedang", "Peta3", StopKind.BoardingDoesNotWait, 4400f),
        new("Rest Area Majalengka", "Peta3", StopKind.Alighting, 4950f),
        new("Halte Cirebon", "Peta3", StopKind.BoardingWaits, 5100f),
        new("Halte Tegal", "Peta3", StopKind.BoardingDoesNotWait, 5800f),
        new("Halte Pekalongan", "Peta3", StopKind.BoardingOnFrame, 6450f),
        new("Halte Kaliwungu", "Peta4", StopKind.BoardingWaits, 6950f),
        new("Halte Semarang", "Peta4", StopKind.Alighting, 7200f),
        new("Halte Tugu Muda", "Peta4", StopKind.BoardingDoesNotWait, 7350f),
        new("Terminal Semarang", "Peta4", StopKind.ParkingBox, 7470f),
        new("Terminal Yogyakarta", "Peta4", StopKind.ParkingBox, 7720f),
        new("Halte Malioboro", "Peta4", StopKind.BoardingOnFrame, 7800f),
        new("Halte Solo Baru", "Peta5", StopKind.BoardingDoesNotWait, 8100f),
        new("Terminal Solo", "Peta5", StopKind.ParkingBox, 8280f),
        new("Halte Palur", "Peta5", StopKind.Alighting, 8370f),
        new("Halte Sragen", "Peta5", StopKind.BoardingOnFrame, 8900f),
        new("Halte Ngawi", "Peta7", StopKind.BoardingWaits, 9600f),
        new("Halte Nganjuk", "Peta7", StopKind.BoardingOnDoorPost, 9800f),
        new("Halte Jombang", "Peta7", StopKind.Alighting, 10250f),
        new("Halte Mojokerto", "Peta7", StopKind.BoardingDoesNotWait, 10330f),
        new("Halte Krian", "Peta6", StopKind.BoardingOnFrame, 10550f),
        new("Halte Surabaya", "Peta6", StopKind.Alighting, 10620f),
        new("Halte Sidoarjo", "Peta6", StopKind.BoardingWaits, 11040f),
        new("Terminal Surabaya", "Peta6", StopKind.ParkingBox, 11230f),
    ];

    public int Sample { get; } = RoadLayout.FirstSampleEastOf(X);

    /// <summary>East along the road at the bay, in world XZ.</summary>
    public Vector2 Direction => RoadLayout.DirectionAt(Sample);

    /// <summary>Yaw of a bus heading east along the road at the bay.</summary>
    public float Yaw => Authoring.YawOf(Direction);

    /// <summary>The middle of the bay on the road surface, where a bus standing in it has its origin.</summary>
    public Vector3 BayCentre => Point(0f, Perjalanan.LaneOffset, 0f);

    /// <summary>The door post of a bus standing in the middle of the bay, on the road surface.</summary>
    public Vector3 Door => Point(DoorAlong, Perjalanan.LaneOffset - DoorInset, 0f);

    /// <summary>
    /// A world point <paramref name="along"/> metres east of the bay's middle, <paramref name="offset"/> metres right of
    /// the centre line (negative: toward the eastbound kerb) and <paramref name="lift"/> above the road surface.
    /// </summary>
    public Vector3 Point(float along, float offset, float lift)
    {
        var direction = Direction;
        var right = new Vector2(direction.Y, -direction.X);
        var point = RoadLayout.CentreLine[Sample] + direction * along + right * offset;
        return new Vector3(point.X, RoadLayout.SurfaceHeight + lift, point.Y);
    }
}
