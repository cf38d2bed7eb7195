/*
 * Samples a curve densely through the control points, then walks that polyline and drops a point
 * at each multiple of the spacing along its length. Needs at least one control point and a spacing
 * above zero.
 */
using System.Numerics;

namespace Lintas.Game.Scenes.Road;

/// <summary>Turns a few control points into an evenly spaced smooth line (Catmull-Rom through the points, then resampled).</summary>
internal static class CentreLineSampler
{
    private const int SubdivisionsPerSpan = 64;

    public static Vector2[] Sample(Vector2[] controlPoints, float spacing)
    {
        var dense = new List<Vector2>();
        for (var span = 0; span < controlPoints.Length - 1; span++)
        {
            // The end spans have no outer neighbour, so the end point stands in for it.
            var p0 = controlPoints[Math.Max(span - 1, 0)];
            var p1 = controlPoints[span];
            var p2 = controlPoints[span + 1];
            var p3 = controlPoints[Math.Min(span + 2, controlPoints.Length - 1)];
            for (var step = 0; step < SubdivisionsPerSpan; step++)
            {
                dense.Add(CatmullRom(p0, p1, p2, p3, step / (float)SubdivisionsPerSpan));
            }
        }

        // Each span stops at t = 63/64 and leaves its end to the next span, so the last point is
        // added here.
        dense.Add(controlPoints[^1]);
        return Resample(dense, spacing);
    }

    private static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }

    private static Vector2[] Resample(List<Vector2> dense, float spacing)
    {
        var result = new List<Vector2> { dense[0] };
        // Length walked since the last point placed, kept across segments. With spacing 4 and a
        // segment of 10, points fall at 4 and 8 and 2 is carried, so the next point lies 2 into
        // the following segment.
        var carried = 0f;
        for (var i = 1; i < dense.Count; i++)
        {
            var from = dense[i - 1];
            var segment = Vector2.Distance(from, dense[i]);
            var travelled = spacing - carried;
            while (travelled <= segment)
            {
                result.Add(Vector2.Lerp(from, dense[i], travelled / segment));
                travelled += spacing;
            }

            carried = segment - (travelled - spacing);
        }

        // Keeps the true end unless it is within a quarter of the spacing of the last point, which
        // would leave a tiny final step.
        if (Vector2.Distance(result[^1], dense[^1]) > spacing * 0.25f)
        {
            result.Add(dense[^1]);
        }

        return result.ToArray();
    }
}
