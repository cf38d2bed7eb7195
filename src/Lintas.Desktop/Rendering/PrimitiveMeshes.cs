/*
 * Builds five unit-sized shapes, centred on the origin, and picks the mesh that a renderer draws.
 * Each shape is built once, when the class is initialised, and that one instance is handed to
 * every renderer of the shape, so MeshCache can serve them all from one upload. The build methods
 * add vertices to a ShapeBuilder and join them by the indices that Add returns. Corner order is
 * free as far as winding goes, because ShapeBuilder.Triangle turns each triangle to face its
 * vertex normals.
 */
using System.Numerics;
using Lintas.Platform.Rendering;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// The built-in shapes as engine meshes, so that they go through the same upload and merge paths as code-built
/// meshes. Texture coordinates: u runs left to right and v bottom to top, as seen from outside each face.
/// </summary>
internal static class PrimitiveMeshes
{
    private const int RoundSegments = 12;
    private const int SphereRings = 8;

    public static Mesh Box { get; } = BuildBox();

    public static Mesh Cylinder { get; } = BuildCylinder();

    public static Mesh Sphere { get; } = BuildSphere();

    public static Mesh Plane { get; } = BuildFlat(Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);

    /// <summary>
    /// Faces -Z, so an unrotated camera, which looks along +Z, sees its front with u to the right.
    /// </summary>
    public static Mesh Quad { get; } = BuildFlat(-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);

    /// <summary>The mesh a renderer draws, or null when it has none.</summary>
    public static Mesh? Of(MeshRenderer renderer) => renderer.Shape switch
    {
        PrimitiveShape.Box => Box,
        PrimitiveShape.Cylinder => Cylinder,
        PrimitiveShape.Sphere => Sphere,
        PrimitiveShape.Plane => Plane,
        PrimitiveShape.Quad => Quad,
        _ => renderer.Mesh,
    };

    private static Mesh BuildBox()
    {
        var builder = new ShapeBuilder();
        // Each face: its normal, then the directions of u and v seen from outside (left-handed world).
        AddFace(builder, Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY);
        AddFace(builder, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        AddFace(builder, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        AddFace(builder, -Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY);
        AddFace(builder, Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        AddFace(builder, -Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ);
        return builder.ToMesh();
    }

    private static Mesh BuildFlat(Vector3 normal, Vector3 u, Vector3 v)
    {
        var builder = new ShapeBuilder();
        AddFace(builder, normal, u, v, offset: 0f);
        return builder.ToMesh();
    }

    /// <summary>
    /// Adds four vertices of its own per face, since neighbouring faces need different normals at a
    /// shared corner. The default offset puts the face half a unit out, as a unit box needs; 0
    /// keeps it through the origin.
    /// </summary>
    private static void AddFace(ShapeBuilder builder, Vector3 normal, Vector3 u, Vector3 v, float offset = 0.5f)
    {
        var centre = normal * offset;
        var a = builder.Add(centre - u * 0.5f - v * 0.5f, normal, new Vector2(0f, 0f));
        var b = builder.Add(centre + u * 0.5f - v * 0.5f, normal, new Vector2(1f, 0f));
        var c = builder.Add(centre + u * 0.5f + v * 0.5f, normal, new Vector2(1f, 1f));
        var d = builder.Add(centre - u * 0.5f + v * 0.5f, normal, new Vector2(0f, 1f));
        builder.Quad(a, b, c, d);
    }

    private static Mesh BuildCylinder()
    {
        var builder = new ShapeBuilder();
        // One more column than segments: columns 0 and 12 share a position, but u is 1 at the
        // first and 0 at the last, so the texture does not run backwards across the closing
        // segment.
        var ring = new (int Low, int High)[RoundSegments + 1];
        for (var i = 0; i <= RoundSegments; i++)
        {
            var across = Around(i);
            var u = 1f - (float)i / RoundSegments;
            ring[i] = (builder.Add(across * 0.5f - Vector3.UnitY * 0.5f, across, new Vector2(u, 0f)),
                builder.Add(across * 0.5f + Vector3.UnitY * 0.5f, across, new Vector2(u, 1f)));
        }

        for (var i = 0; i < RoundSegments; i++)
        {
            builder.Quad(ring[i].Low, ring[i + 1].Low, ring[i + 1].High, ring[i].High);
        }

        // The caps repeat the rim positions with vertical normals, which keeps the edge sharp
        // under per-vertex lighting.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var normal = Vector3.UnitY * side;
            var centre = builder.Add(normal * 0.5f, normal, new Vector2(0.5f, 0.5f));
            for (var i = 0; i <= RoundSegments; i++)
            {
                var across = Around(i);
                var index = builder.Add(across * 0.5f + normal * 0.5f, normal, new Vector2(0.5f + across.X * 0.5f, 0.5f + across.Z * 0.5f));
                // The first rim vertex has only the centre before it, so triangles start from the
                // second.
                if (i > 0)
                {
                    builder.Triangle(centre, index - 1, index);
                }
            }
        }

        return builder.ToMesh();
    }

    private static Mesh BuildSphere()
    {
        var builder = new ShapeBuilder();
        var columns = RoundSegments + 1;
        for (var ring = 0; ring <= SphereRings; ring++)
        {
            // Runs from pole to pole: ring 0 is -90 degrees, ring 4 the equator and ring 8 +90
            // degrees.
            var latitude = MathF.PI * ring / SphereRings - MathF.PI / 2f;
            for (var i = 0; i <= RoundSegments; i++)
            {
                var normal = Around(i) * MathF.Cos(latitude) + Vector3.UnitY * MathF.Sin(latitude);
                builder.Add(normal * 0.5f, normal, new Vector2(1f - (float)i / RoundSegments, (float)ring / SphereRings));
            }
        }

        for (var ring = 0; ring < SphereRings; ring++)
        {
            for (var i = 0; i < RoundSegments; i++)
            {
                // Vertices lie ring by ring, 13 to a ring: ring 1, segment 2 gives low 15 and high
                // 28.
                var low = ring * columns + i;
                var high = low + columns;
                // At the bottom pole low and low + 1 coincide, so this triangle would have no
                // area.
                if (ring > 0)
                {
                    builder.Triangle(low, low + 1, high + 1);
                }

                // Likewise at the top pole, where high and high + 1 coincide.
                if (ring < SphereRings - 1)
                {
                    builder.Triangle(low, high + 1, high);
                }
            }
        }

        return builder.ToMesh();
    }

    /// <summary>Turns from +Z toward +X, which is right to left seen from outside: u counts the other way.</summary>
    private static Vector3 Around(int segment)
    {
        // Segment 0 points to +Z, 3 to +X, and 12 comes back to +Z within rounding.
        var angle = MathF.Tau * segment / RoundSegments;
        return new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
    }
}
