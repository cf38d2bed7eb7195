using System.Numerics;

namespace Lintas.Platform.Rendering;

/// <summary>Triangles built in code (roads, merged scenery); the host uploads it once per <see cref="Version"/>.</summary>
public sealed class Mesh
{
    public Mesh(Vector3[] vertices, Vector3[] normals, Vector2[] uvs, int[] indices)
    {
        if (normals.Length != vertices.Length || uvs.Length != vertices.Length)
        {
            throw new ArgumentException("Every vertex needs one normal and one texture coordinate.");
        }

        if (indices.Length % 3 != 0 || indices.Any(index => (uint)index >= (uint)vertices.Length))
        {
            throw new ArgumentException("Indices must form whole triangles of existing vertices.", nameof(indices));
        }

        Vertices = vertices;
        Normals = normals;
        Uvs = uvs;
        Indices = indices;
    }

    public Vector3[] Vertices { get; }

    public Vector3[] Normals { get; }

    public Vector2[] Uvs { get; }

    /// <summary>Three per triangle (a, b, c), wound so that (b - a) x (c - a) points to the side the normals face.</summary>
    public int[] Indices { get; }

    public int Version { get; private set; }

    /// <summary>Tells the host the arrays were edited in place and must be uploaded again.</summary>
    public void MarkChanged() => Version++;
}
