/*
 * Holds the hand-authored control points of the road and turns them, on first use, into one cached
 * array of centre-line samples that the queries below read. A sample index is the common currency:
 * NearestSample and FirstSampleEastOf turn a position into an index, and DirectionAt or CentreLine
 * turn that index back into a heading or a point. Indices run in driving order from the Jakarta
 * end, which is not the same as rising x, because the road doubles back west between Semarang and
 * Yogyakarta. Chunks are a separate table of x ranges, looked up by name or by x and not tied to
 * sample indices.
 */
using System.Numerics;

namespace Lintas.Game.Scenes.Road;

/// <summary>
/// The one road of the world, Jakarta to Surabaya, as a smooth centre line in world XZ metres, and the map chunks
/// it runs through. Authoring data: chunks build their road from it, tests drive along it.
/// </summary>
public static class RoadLayout
{
    /// <summary>Height of the road surface; buses spawn at 10 and settle onto it.</summary>
    public const float SurfaceHeight = 9f;

    /// <summary>
    /// Full width across both carriageways in metres, so the edges lie 7 m either side of the
    /// centre line. FuelStationSite takes its kerb from half of this: a 3.5 m bay then spans
    /// offsets -7 to -3.5, whose middle is the -5.25 of Perjalanan.LaneOffset. That offset is a
    /// literal of its own, so a new width has to be matched there by hand.
    /// </summary>
    public const float Width = 14f;

    /// <summary>Distance between centre-line samples.</summary>
    public const float SampleSpacing = 4f;

    /// <summary>The chunks along the road, west to east, each with the x range it covers.</summary>
    public static readonly IReadOnlyList<ChunkSpan> Chunks =
    [
        new("Peta1", 0f, 2400f),
        new("Peta2", 2400f, 4200f),
        new("Peta3", 4200f, 6800f),
        new("Peta4", 6800f, 7900f),
        new("Peta5", 7900f, 9000f),
        new("Peta7", 9000f, 10400f),
        new("Peta6", 10400f, 12000f),
    ];

    // Straight runs heading due east carry every departure start point in the eastbound slow lane, so the bus, which
    // the placement never turns, stands in its lane facing its way; arcs of 60 m or more join them. East of Semarang
    // the road drops south and doubles back west, then turns east again through Yogyakarta.
    private static readonly Vector2[] ControlPoints =
    [
        new(1460f, 3408.75f),
        new(1490f, 3408.75f),
        new(1530f, 3408.75f),
        new(1554f, 3408.75f),
        new(1574f, 3408.75f),
        new(1594f, 3408.75f),
        new(1614f, 3408.75f),
        new(1660f, 3408.75f),
        new(1680f, 3408.75f),
        new(1700f, 3408.75f),
        new(1720f, 3408.75f),
        new(1740f, 3408.75f),
        new(1760f, 3408.75f),
        new(1780f, 3408.75f),
        new(1800f, 3408.75f),
        new(1820f, 3408.75f),
        new(1840f, 3408.75f),
        new(1860f, 3408.75f),
        new(1890f, 3408.75f),
        new(1930f, 3408.75f),
        new(1960f, 3408.75f),
        new(2031.43f, 3400.12f),
        new(2098.75f, 3374.74f),
        new(2158.09f, 3334.05f),
        new(2206.03f, 3280.41f),
        new(2223.2f, 3255.81f),
        new(2246.09f, 3223f),
        new(2284.31f, 3168.22f),
        new(2362.59f, 3056.03f),
        new(2440.86f, 2943.84f),
        new(2519.14f, 2831.66f),
        new(2597.41f, 2719.47f),
        new(2675.69f, 2607.28f),
        new(2713.91f, 2552.5f),
        new(2736.8f, 2519.69f),
        new(2753.97f, 2495.09f),
        new(2801.91f, 2441.45f),
        new(2861.25f, 2400.76f),
        new(2928.57f, 2375.38f),
        new(3000f, 2366.75f),
        new(3030f, 2366.75f),
        new(3070f, 2366.75f),
        new(3095f, 2366.75f),
        new(3111.43f, 2366.75f),
        new(3115f, 2366.75f),
        new(3135f, 2366.75f),
        new(3155f, 2366.75f),
        new(3222.86f, 2366.75f),
        new(3334.29f, 2366.75f),
        new(3445.71f, 2366.75f),
        new(3557.14f, 2366.75f),
        new(3660f, 2366.75f),
        new(3680f, 2366.75f),
        new(3700f, 2366.75f),
        new(3720f, 2366.75f),
        new(3740f, 2366.75f),
        new(3780f, 2366.75f),
        new(3836.21f, 2369.39f),
        new(3891.93f, 2377.28f),
        new(3921.4f, 2382.88f),
        new(3960.7f, 2390.34f),
        new(4031.16f, 2403.72f),
        new(4170.39f, 2430.16f),
        new(4309.61f, 2456.59f),
        new(4448.84f, 2483.03f),
        new(4519.3f, 2496.41f),
        new(4558.6f, 2503.87f),
        new(4588.07f, 2509.47f),
        new(4643.79f, 2517.36f),
        new(4700f, 2520f),
        new(4730f, 2520f),
        new(4770f, 2520f),
        new(4820f, 2520f),
        new(4940f, 2520f),
        new(5060f, 2520f),
        new(5180f, 2520f),
        new(5230f, 2520f),
        new(5270f, 2520f),
        new(5300f, 2520f),
        new(5349.18f, 2517.98f),
        new(5398.02f, 2511.94f),
        new(5427.62f, 2507.04f),
        new(5467.08f, 2500.5f),
        new(5532.01f, 2489.75f),
        new(5666.01f, 2467.56f),
        new(5800f, 2445.37f),
        new(5933.99f, 2423.19f),
        new(6067.99f, 2401f),
        new(6132.92f, 2390.25f),
        new(6172.38f, 2383.71f),
        new(6201.98f, 2378.81f),
        new(6250.82f, 2372.77f),
        new(6300f, 2370.75f),
        new(6330f, 2370.75f),
        new(6370f, 2370.75f),
        new(6418.18f, 2370.75f),
        new(6536.36f, 2370.75f),
        new(6654.55f, 2370.75f),
        new(6680f, 2370.75f),
        new(6700f, 2370.75f),
        new(6720f, 2370.75f),
        new(6740f, 2370.75f),
        new(6772.73f, 2370.75f),
        new(6890.91f, 2370.75f),
        new(7009.09f, 2370.75f),
        new(7127.27f, 2370.75f),
        new(7245.45f, 2370.75f),
        new(7363.64f, 2370.75f),
        new(7481.82f, 2370.75f),
        new(7501f, 2370.75f),
        new(7521f, 2370.75f),
        new(7541f, 2370.75f),
        new(7561f, 2370.75f),
        new(7581f, 2370.75f),
        new(7600f, 2370.75f),
        new(7626.79f, 2365.42f),
        new(7649.5f, 2350.25f),
        new(7664.67f, 2327.54f),
        new(7670f, 2300.75f),
        new(7670f, 2270.75f),
        new(7670f, 2230.75f),
        new(7670f, 2150.75f),
        new(7670f, 2000.75f),
        new(7670f, 1850.75f),
        new(7670f, 1700.75f),
        new(7670f, 1550.75f),
        new(7670f, 1500f),
        new(7670f, 1470f),
        new(7664.67f, 1443.21f),
        new(7649.5f, 1420.5f),
        new(7626.79f, 1405.33f),
        new(7600f, 1400f),
        new(7570f, 1400f),
        new(7500f, 1400f),
        new(7430f, 1400f),
        new(7400f, 1400f),
        new(7352.65f, 1389.19f),
        new(7314.68f, 1358.91f),
        new(7293.61f, 1315.16f),
        new(7293.61f, 1266.59f),
        new(7314.68f, 1222.84f),
        new(7352.65f, 1192.56f),
        new(7400f, 1181.75f),
        new(7417f, 1181.75f),
        new(7437f, 1181.75f),
        new(7457f, 1181.75f),
        new(7477f, 1181.75f),
        new(7497f, 1181.75f),
        new(7530f, 1181.75f),
        new(7560f, 1181.75f),
        new(7590.53f, 1184.89f),
        new(7619.78f, 1194.18f),
        new(7646.52f, 1209.22f),
        new(7669.65f, 1229.39f),
        new(7690.12f, 1251.32f),
        new(7717.42f, 1280.56f),
        new(7739.88f, 1304.63f),
        new(7810.12f, 1379.87f),
        new(7832.58f, 1403.94f),
        new(7859.88f, 1433.18f),
        new(7880.35f, 1455.11f),
        new(7903.48f, 1475.28f),
        new(7930.22f, 1490.32f),
        new(7959.47f, 1499.61f),
        new(7990f, 1502.75f),
        new(8010f, 1502.75f),
        new(8030f, 1502.75f),
        new(8050f, 1502.75f),
        new(8070f, 1502.75f),
        new(8097.5f, 1502.75f),
        new(8140f, 1502.75f),
        new(8160f, 1502.75f),
        new(8180f, 1502.75f),
        new(8200f, 1502.75f),
        new(8220f, 1502.75f),
        new(8312.5f, 1502.75f),
        new(8350f, 1502.75f),
        new(8390f, 1502.75f),
        new(8420f, 1502.75f),
        new(8559.7f, 1519.24f),
        new(8691.72f, 1567.8f),
        new(8718.47f, 1581.39f),
        new(8754.13f, 1599.5f),
        new(8813.36f, 1629.59f),
        new(8935f, 1691.38f),
        new(9056.64f, 1753.16f),
        new(9115.87f, 1783.25f),
        new(9151.53f, 1801.36f),
        new(9178.28f, 1814.95f),
        new(9310.3f, 1863.51f),
        new(9450f, 1880f),
        new(9480f, 1880f),
        new(9520f, 1880f),
        new(9550f, 1880f),
        new(9650f, 1880f),
        new(9680f, 1880f),
        new(9700f, 1880f),
        new(9720f, 1880f),
        new(9740f, 1880f),
        new(9850f, 1880f),
        new(9880f, 1880f),
        new(9920f, 1880f),
        new(9950f, 1880f),
        new(10039.6f, 1886.74f),
        new(10127.3f, 1906.79f),
        new(10156f, 1915.66f),
        new(10194.2f, 1927.48f),
        new(10246.4f, 1943.63f),
        new(10365.5f, 1980.46f),
        new(10484.5f, 2017.29f),
        new(10603.6f, 2054.12f),
        new(10655.8f, 2070.27f),
        new(10694f, 2082.09f),
        new(10722.7f, 2090.96f),
        new(10810.4f, 2111.01f),
        new(10900f, 2117.75f),
        new(10930f, 2117.75f),
        new(10970f, 2117.75f),
        new(11000f, 2117.75f),
        new(11080f, 2117.75f),
        new(11100f, 2117.75f),
        new(11120f, 2117.75f),
        new(11140f, 2117.75f),
        new(11160f, 2117.75f),
        new(11200f, 2117.75f),
        new(11230f, 2117.75f),
        new(11270f, 2117.75f),
        new(11300f, 2117.75f)
,
    ];

    /// <summary>
    /// Sampled once, when first read, and shared from then on by the queries here and by
    /// CentreLine, so an index stays valid for the life of the process. Its elements must not be
    /// written to, since callers of CentreLine see this same array.
    /// </summary>
    private static readonly Lazy<Vector2[]> Samples = new(() => CentreLineSampler.Sample(ControlPoints, SampleSpacing));

    /// <summary>The centre line from the west end to the east end, one point every <see cref="SampleSpacing"/> metres.</summary>
    public static IReadOnlyList<Vector2> CentreLine => Samples.Value;

    /// <summary>
    /// The match is exact and case-sensitive, and an unknown name throws, unlike ChunkAt, which
    /// answers null when no range holds the x.
    /// </summary>
    public static ChunkSpan ChunkNamed(string name) => Chunks.First(chunk => chunk.Name == name);

    /// <summary>The chunk whose x range holds <paramref name="x"/>, or null past the world's ends.</summary>
    public static ChunkSpan? ChunkAt(float x) => Chunks.FirstOrDefault(chunk => chunk.Holds(x));

    /// <summary>The index of the centre-line sample nearest to a point.</summary>
    public static int NearestSample(Vector2 point)
    {
        // A plain scan over the whole line, because neither x nor z rises steadily along the road
        // and a search by halves could settle on the wrong stretch. The cost grows with the length
        // of the road on each call.
        var line = Samples.Value;
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < line.Length; i++)
        {
            var distance = Vector2.DistanceSquared(line[i], point);
            // Squared distances order the same way as real ones and spare a square root per
            // sample. The strict comparison keeps the lower index when two samples are equally
            // near.
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = i;
            }
        }

        return best;
    }

    /// <summary>Distance from a point to the centre line.</summary>
    public static float DistanceFromCentre(Vector2 point)
    {
        var line = Samples.Value;
        // The nearest sample alone would overstate the distance. With samples 4 m apart, a point
        // level with the middle of a gap and 3 m to the side is about 3.6 m from either sample but
        // 3 m from the road, so the segments touching that sample are measured instead.
        var nearest = NearestSample(point);
        var best = float.MaxValue;
        // Visits the segment that ends at the nearest sample and the one that starts there. The
        // bounds drop whichever does not exist: at index 0 only segment 0 is measured, and at the
        // last index only the final segment, so line[i + 1] stays inside the array.
        for (var i = Math.Max(nearest - 1, 0); i < Math.Min(nearest + 1, line.Length - 1); i++)
        {
            best = MathF.Min(best, DistanceToSegment(point, line[i], line[i + 1]));
        }

        return best;
    }

    /// <summary>The road's direction at a sample, pointing east along the road.</summary>
    public static Vector2 DirectionAt(int sample)
    {
        // Takes the chord between the two neighbours, which smooths the heading through bends. At
        // either end the clamp replaces the missing neighbour with the sample itself, leaving a
        // one-sided chord. The sample must be a valid index: one step outside, both ends clamp to
        // the same point and normalizing a zero vector yields NaN.
        var line = Samples.Value;
        var from = line[Math.Clamp(sample - 1, 0, line.Length - 1)];
        var to = line[Math.Clamp(sample + 1, 0, line.Length - 1)];
        // Points towards higher indices, so on the stretch that doubles back it heads west.
        // Callers derive their right-hand side from it as (Y, -X), which keeps a left offset on
        // the same carriageway all the way along.
        return Vector2.Normalize(to - from);
    }

    /// <summary>The first sample at or east of <paramref name="x"/> (the road crosses each chunk seam once).</summary>
    public static int FirstSampleEastOf(float x)
    {
        // First means first in driving order. An x of 7400 is passed three times, eastbound near z
        // 2371, westbound near z 1400 and eastbound again near z 1182, and the result is on the
        // first of these. Only an x outside the doubled-back stretch, such as a chunk seam, names
        // a single place.
        var line = Samples.Value;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i].X >= x)
            {
                return i;
            }
        }

        // Nothing lies that far east, so the east end stands in and callers still get an index
        // they can use. An x west of the road gives 0 through the loop.
        return line.Length - 1;
    }

    /// <summary>
    /// Needs two distinct ends, as a zero-length segment would divide zero by zero and pass NaN on
    /// to the minimum in DistanceFromCentre.
    /// </summary>
    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        // Projects the point onto the segment as a fraction of its length, held to 0..1 so that a
        // point beyond an end is measured to that end. From (0, 0) to (4, 0), the point (1, 3)
        // gives 4 / 16 = 0.25, hence (1, 0) and a distance of 3.
        var t = Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0f, 1f);
        return Vector2.Distance(point, a + along * t);
    }
}
