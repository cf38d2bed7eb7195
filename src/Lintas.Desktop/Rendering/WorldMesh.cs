/*
 * Carries one mesh at a time into world space for StaticBatchBuilder, which calls Fill and then
 * reads the results while merging. The next Fill overwrites the position and normal arrays, so
 * spans taken earlier must not be kept. Indices and texture coordinates pass through unchanged.
 */
using System.Numerics;
using Lintas.Platform.Rendering;

namespace Lintas.Desktop.Rendering;

/// <summary>A mesh carried into world space by one matrix: a reusable buffer for merging.</summary>
internal sealed class WorldMesh
{
    private Vector3[] positions = [];
    private Vector3[] normals = [];

    /// <summary>
    /// The arrays only grow, so after a larger mesh they hold old entries past VertexCount, which
    /// the slice hides.
    /// </summary>
    public ReadOnlySpan<Vector3> Positions => positions.AsSpan(0, VertexCount);

    public ReadOnlySpan<Vector3> Normals => normals.AsSpan(0, VertexCount);

    public Vector2[] Uvs { get; private set; } = [];

    public int[] Indices { get; private set; } = [];

    public int VertexCount { get; private set; }

    public Bounds Bounds { get; private set; }

    /// <summary>A mirroring matrix turns every triangle inside out, so its winding must be turned back.</summary>
    public bool Mirrored { get; private set; }

    public void Fill(Mesh mesh, Matrix4x4 world)
    {
        VertexCount = mesh.Vertices.Length;
        if (positions.Length < VertexCount)
        {
            positions = new Vector3[VertexCount];
            normals = new Vector3[VertexCount];
        }

        // The inverse transpose keeps normals square to stretched surfaces: under scale (2, 1, 1),
        // normal (1, 1, 0) becomes (0.5, 1, 0) before normalising.
        var normalMatrix = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
        var bounds = Bounds.Empty;
        for (var i = 0; i < VertexCount; i++)
        {
            positions[i] = Vector3.Transform(mesh.Vertices[i], world);
            bounds = bounds.Enclose(positions[i]);
            var normal = Vector3.TransformNormal(mesh.Normals[i], normalMatrix);
            // A zero normal stays zero, since normalising it would give NaN.
            normals[i] = normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : normal;
        }

        Bounds = bounds;
        Uvs = mesh.Uvs;
        Indices = mesh.Indices;
        Mirrored = world.GetDeterminant() < 0f;
    }
}
