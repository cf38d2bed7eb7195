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
    /// <summary>The bay's length along the road: a bus's two stop sensors are both inside when it stands within 2.5 m of the middle.</summary>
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

    public static readonly IReadOnlyList<StopSite> All =
    [
        new("Terminal Jakarta", "Peta1", StopKind.ParkingBox, 1640f),
        new("Halte Bekasi", "Peta1", StopKind.BoardingWaits, 2000f),
        new("Halte Karawang", "Peta1", StopKind.BoardingOnFrame, 2250f),
        new("Halte Purwakarta", "Peta2", StopKind.BoardingDoesNotWait, 2700f),
        new("Halte Cimahi", "Peta2", StopKind.BoardingOnDoorPost, 2850f),
        new("Halte Bandung", "Peta2", StopKind.Alighting, 3050f),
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
