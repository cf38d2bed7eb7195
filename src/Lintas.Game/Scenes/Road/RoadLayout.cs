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

    // Cities sit on the road; the points between them bend it gently.
    private static readonly Vector2[] ControlPoints =
    [
        new(1380f, 3500f),
        new(1574f, 3414f),
        new(1900f, 3250f),
        new(2250f, 2960f),
        new(2600f, 2660f),
        new(2900f, 2460f),
        new(3115f, 2372f),
        new(3600f, 2300f),
        new(4200f, 2210f),
        new(5000f, 2150f),
        new(5800f, 2250f),
        new(6600f, 2350f),
        new(7200f, 2410f),
        new(7541f, 2376f),
        new(7610f, 2000f),
        new(7530f, 1480f),
        new(7470f, 1330f),
        new(7457f, 1187f),
        new(7492f, 1102f),
        new(7577f, 1067f),
        new(7800f, 1200f),
        new(8180f, 1508f),
        new(8700f, 1700f),
        new(9400f, 1850f),
        new(10100f, 1950f),
        new(10700f, 2050f),
        new(11120f, 2123f),
        new(11400f, 2160f),
    ];

    private static readonly Lazy<Vector2[]> Samples = new(() => CentreLineSampler.Sample(ControlPoints, SampleSpacing));

    /// <summary>The centre line from the west end to the east end, one point every <see cref="SampleSpacing"/> metres.</summary>
    public static IReadOnlyList<Vector2> CentreLine => Samples.Value;

    public static ChunkSpan ChunkNamed(string name) => Chunks.First(chunk => chunk.Name == name);

    /// <summary>The chunk whose x range holds <paramref name="x"/>, or null past the world's ends.</summary>
    public static ChunkSpan? ChunkAt(float x) => Chunks.FirstOrDefault(chunk => chunk.Holds(x));

    /// <summary>The index of the centre-line sample nearest to a point.</summary>
    public static int NearestSample(Vector2 point)
    {
        var line = Samples.Value;
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < line.Length; i++)
        {
            var distance = Vector2.DistanceSquared(line[i], point);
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
        var nearest = NearestSample(point);
        var best = float.MaxValue;
        for (var i = Math.Max(nearest - 1, 0); i < Math.Min(nearest + 1, line.Length - 1); i++)
        {
            best = MathF.Min(best, DistanceToSegment(point, line[i], line[i + 1]));
        }

        return best;
    }

    /// <summary>The road's direction at a sample, pointing east along the road.</summary>
    public static Vector2 DirectionAt(int sample)
    {
        var line = Samples.Value;
        var from = line[Math.Clamp(sample - 1, 0, line.Length - 1)];
        var to = line[Math.Clamp(sample + 1, 0, line.Length - 1)];
        return Vector2.Normalize(to - from);
    }

    /// <summary>The first sample at or east of <paramref name="x"/> (the road crosses each chunk seam once).</summary>
    public static int FirstSampleEastOf(float x)
    {
        var line = Samples.Value;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i].X >= x)
            {
                return i;
            }
        }

        return line.Length - 1;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        var t = Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0f, 1f);
        return Vector2.Distance(point, a + along * t);
    }
}
