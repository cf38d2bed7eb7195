/*
 * Tests whether a box may be visible to a camera. The constructor builds six planes whose normals
 * point inwards, and MayContain rejects a box as soon as one plane has all of it on the outer
 * side. The test is conservative: a box near a corner of the volume can pass although none of it
 * is inside.
 */
using System.Numerics;

namespace Lintas.Desktop.Rendering;

/// <summary>The camera's view volume in engine space, for skipping what lies behind it, aside or past its far clip.</summary>
internal readonly struct Frustum
{
    private readonly Plane near;
    private readonly Plane far;
    private readonly Plane left;
    private readonly Plane right;
    private readonly Plane bottom;
    private readonly Plane top;

    public Frustum(Vector3 position, Quaternion rotation, float verticalFovDegrees, float aspect, float nearClip, float farClip)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var sideways = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        // Pi / 360 halves the angle and converts it to radians: 60 degrees gives tan 30 = 0.577,
        // and an aspect of 16:9 makes the horizontal value 1.026.
        var tanVertical = MathF.Tan(verticalFovDegrees * (MathF.PI / 360f));
        var tanHorizontal = tanVertical * aspect;
        near = Through(position + forward * nearClip, forward);
        far = Through(position + forward * farClip, -forward);
        // A point at depth d passes when its sideways offset is at least -d * tanHorizontal.
        left = Through(position, sideways + forward * tanHorizontal);
        right = Through(position, -sideways + forward * tanHorizontal);
        bottom = Through(position, up + forward * tanVertical);
        top = Through(position, -up + forward * tanVertical);
    }

    /// <summary>False only when the box lies wholly outside one of the six planes.</summary>
    public bool MayContain(Bounds bounds)
    {
        var centre = bounds.Centre;
        var extents = bounds.Extents;
        return Inside(near, centre, extents) && Inside(far, centre, extents) && Inside(left, centre, extents) &&
               Inside(right, centre, extents) && Inside(bottom, centre, extents) && Inside(top, centre, extents);
    }

    /// <summary>A plane whose normal points into the volume.</summary>
    private static Plane Through(Vector3 point, Vector3 inward) => new(inward, -Vector3.Dot(inward, point));

    private static bool Inside(Plane plane, Vector3 centre, Vector3 extents)
    {
        // The box's half-size along the normal. Normals need not have unit length, since both
        // sides of the comparison scale with it.
        var reach = MathF.Abs(plane.Normal.X) * extents.X + MathF.Abs(plane.Normal.Y) * extents.Y +
                    MathF.Abs(plane.Normal.Z) * extents.Z;
        return Vector3.Dot(plane.Normal, centre) + plane.D >= -reach;
    }
}
