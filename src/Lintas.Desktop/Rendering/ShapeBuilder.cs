using System.Numerics;
using Lintas.Platform.Rendering;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// Collects the vertices of a built-in shape. Triangles are wound here, from their normals, so every shape keeps
/// the engine's rule: (b - a) x (c - a) points to the side the normals face.
/// </summary>
internal sealed class ShapeBuilder
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> indices = [];

    public int Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        vertices.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        var outward = normals[a] + normals[b] + normals[c];
        if (Vector3.Dot(facing, outward) < 0f)
        {
            (b, c) = (c, b);
        }

        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Two triangles over corners given in order around the quad.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public Mesh ToMesh() => new([.. vertices], [.. normals], [.. uvs], [.. indices]);
}
