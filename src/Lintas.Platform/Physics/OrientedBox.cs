/*
 * Models a box in world space and answers whether two boxes overlap, which push parts them, and
 * where a ray enters one. The constructor derives axes and bounds once, and moving the box shifts
 * centre and bounds together so they stay in step. The overlap test hands one running depth and
 * normal by reference through its helpers to Axis, which keeps the smallest overlap and reports
 * the first gap. Callers in the physics world run the cheaper bounds check before it.
 */
using System.Numerics;

namespace Lintas.Platform.Physics;

/// <summary>A box in world space: centre, unit axes and half extents, with its axis-aligned bounds.</summary>
internal struct OrientedBox
{
    /// <summary>A push sideways that is barely shorter than a push up is taken up, so seams between ground boxes never snag.</summary>
    private const float StepTolerance = 0.05f;

    /// <summary>
    /// As the Y part of a unit vector this is a cosine, so a direction within about 18 degrees of
    /// vertical counts as up.
    /// </summary>
    private const float UpAxisAlignment = 0.95f;

    public Vector3 Center;
    public Vector3 AxisX;
    public Vector3 AxisY;
    public Vector3 AxisZ;
    public Vector3 Extents;
    public Vector3 Min;
    public Vector3 Max;

    public OrientedBox(Vector3 center, Quaternion rotation, Vector3 extents)
    {
        Center = center;
        AxisX = Vector3.Transform(Vector3.UnitX, rotation);
        AxisY = Vector3.Transform(Vector3.UnitY, rotation);
        AxisZ = Vector3.Transform(Vector3.UnitZ, rotation);
        // A negative scale gives negative sizes, while the sums of reaches below only work with
        // lengths of zero or more.
        Extents = Vector3.Abs(extents);
        // Adds up what each half edge contributes along the world axes. Half extents 2 and 1 on X
        // and Z, turned 45 degrees about Y, reach (2 + 1) * 0.707, about 2.12, on both.
        var reach = Vector3.Abs(AxisX) * Extents.X + Vector3.Abs(AxisY) * Extents.Y + Vector3.Abs(AxisZ) * Extents.Z;
        Min = center - reach;
        Max = center + reach;
    }

    public void Translate(Vector3 delta)
    {
        Center += delta;
        Min += delta;
        Max += delta;
    }

    /// <summary>
    /// Strict comparisons leave out boxes that merely touch, as the zero-overlap case in Axis does.
    /// </summary>
    public readonly bool BoundsOverlap(in OrientedBox other) =>
        Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y &&
        Min.Z < other.Max.Z && Max.Z > other.Min.Z;

    /// <summary>
    /// Separating-axis test. On overlap, <paramref name="normal"/> and <paramref name="depth"/> give the shortest push
    /// that moves <paramref name="a"/> out of <paramref name="b"/>.
    /// </summary>
    public static bool Penetrates(in OrientedBox a, in OrientedBox b, out Vector3 normal, out float depth)
    {
        normal = Vector3.Zero;
        depth = float.MaxValue;
        // Points from b to a, which lets Axis turn each push so that it moves a away from b.
        var offset = a.Center - b.Center;
        if (!Face(a.AxisX, a, b, offset, ref depth, ref normal) || !Face(a.AxisY, a, b, offset, ref depth, ref normal) ||
            !Face(a.AxisZ, a, b, offset, ref depth, ref normal))
        {
            return false;
        }

        // Stays at the maximum when no face of b points up, so the upward choice at the end cannot
        // be taken.
        var upDepth = float.MaxValue;
        var upNormal = Vector3.Zero;
        if (!FaceOfB(b.AxisX, a, b, offset, ref depth, ref normal, ref upDepth, ref upNormal) ||
            !FaceOfB(b.AxisY, a, b, offset, ref depth, ref normal, ref upDepth, ref upNormal) ||
            !FaceOfB(b.AxisZ, a, b, offset, ref depth, ref normal, ref upDepth, ref upNormal))
        {
            return false;
        }

        // Two tilted boxes can be apart only along a direction square to an edge of each, which no
        // face axis would reveal.
        if (!Edges(a.AxisX, a, b, offset, ref depth, ref normal) || !Edges(a.AxisY, a, b, offset, ref depth, ref normal) ||
            !Edges(a.AxisZ, a, b, offset, ref depth, ref normal))
        {
            return false;
        }

        // With 0.04 up against 0.01 sideways, 0.04 <= 0.06 picks the upward push; with 0.08 up the
        // sideways one stays.
        if (normal.Y < UpAxisAlignment && upDepth <= depth + StepTolerance)
        {
            normal = upNormal;
            depth = upDepth;
        }

        return true;
    }

    /// <summary>Distance along the ray to where it enters the box; a ray starting inside does not hit it.</summary>
    public readonly bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        // The ray is inside the box only while it is between all three pairs of faces, so the
        // latest entry and the earliest exit bound the hit.
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        normal = Vector3.Zero;
        var relative = origin - Center;
        for (var i = 0; i < 3; i++)
        {
            var axis = i == 0 ? AxisX : i == 1 ? AxisY : AxisZ;
            var extent = i == 0 ? Extents.X : i == 1 ? Extents.Y : Extents.Z;
            var start = Vector3.Dot(relative, axis);
            var speed = Vector3.Dot(direction, axis);
            // A ray parallel to this pair of faces never crosses them: it either misses outright
            // or is not limited by this axis, and dividing by its speed would be meaningless.
            if (MathF.Abs(speed) < 1e-9f)
            {
                if (MathF.Abs(start) > extent)
                {
                    distance = 0f;
                    return false;
                }

                continue;
            }

            var side = MathF.Sign(speed);
            // With extent 1, start -5 and speed 1, the ray enters at (-1 + 5) / 1 = 4 and leaves
            // at 6.
            var near = (-side * extent - start) / speed;
            if (near > enter)
            {
                enter = near;
                normal = -side * axis;
            }

            exit = MathF.Min(exit, (side * extent - start) / speed);
        }

        distance = enter;
        // A negative entry means the origin is already inside or the box lies behind it.
        return enter >= 0f && enter <= exit && enter <= maxDistance;
    }

    private static bool Face(Vector3 axis, in OrientedBox a, in OrientedBox b, Vector3 offset, ref float depth, ref Vector3 normal) =>
        Axis(axis, a, b, offset, ref depth, ref normal, out _, out _);

    private static bool FaceOfB(Vector3 axis, in OrientedBox a, in OrientedBox b, Vector3 offset, ref float depth,
        ref Vector3 normal, ref float upDepth, ref Vector3 upNormal)
    {
        if (!Axis(axis, a, b, offset, ref depth, ref normal, out var overlap, out var pushed))
        {
            return false;
        }

        // The push already points toward a, so a body underneath b gets a downward one here and
        // records no upward choice.
        if (pushed.Y > UpAxisAlignment)
        {
            upDepth = overlap;
            upNormal = pushed;
        }

        return true;
    }

    private static bool Edges(Vector3 edgeOfA, in OrientedBox a, in OrientedBox b, Vector3 offset, ref float depth, ref Vector3 normal) =>
        Edge(Vector3.Cross(edgeOfA, b.AxisX), a, b, offset, ref depth, ref normal) &&
        Edge(Vector3.Cross(edgeOfA, b.AxisY), a, b, offset, ref depth, ref normal) &&
        Edge(Vector3.Cross(edgeOfA, b.AxisZ), a, b, offset, ref depth, ref normal);

    private static bool Edge(Vector3 axis, in OrientedBox a, in OrientedBox b, Vector3 offset, ref float depth, ref Vector3 normal)
    {
        // Nearly parallel edges give a cross product too short to carry a direction, so the pair
        // is passed as not separating. Others are scaled to unit length, or overlaps could not be
        // compared as distances.
        var lengthSquared = axis.LengthSquared();
        return lengthSquared < 1e-6f || Axis(axis / MathF.Sqrt(lengthSquared), a, b, offset, ref depth, ref normal, out _, out _);
    }

    private static bool Axis(Vector3 axis, in OrientedBox a, in OrientedBox b, Vector3 offset, ref float depth, ref Vector3 normal,
        out float overlap, out Vector3 pushed)
    {
        // Reaches of 1 and 2 with centres 2.5 apart along the axis overlap by 0.5; at 3 or more
        // apart there is a gap and the whole test ends.
        var distance = Vector3.Dot(offset, axis);
        overlap = Reach(a, axis) + Reach(b, axis) - MathF.Abs(distance);
        pushed = distance < 0f ? -axis : axis;
        if (overlap <= 0f)
        {
            return false;
        }

        // On a tie the earlier axis wins, so face directions take precedence over edge directions.
        if (overlap < depth)
        {
            depth = overlap;
            normal = pushed;
        }

        return true;
    }

    private static float Reach(in OrientedBox box, Vector3 axis) =>
        box.Extents.X * MathF.Abs(Vector3.Dot(box.AxisX, axis)) + box.Extents.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis)) +
        box.Extents.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));
}
