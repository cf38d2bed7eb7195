using System.Numerics;
using Lintas.Platform.Rendering;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// Triangles in engine space that fit one GPU mesh (raylib's indices are 16-bit), with their bounds. Each vertex
/// carries its material's colour, so that surfaces of many colours share one draw.
/// </summary>
internal sealed class MeshPart
{
    public const int MaxVertices = ushort.MaxValue + 1;

    public List<Vector3> Positions { get; } = [];

    public List<Vector3> Normals { get; } = [];

    public List<Vector2> Uvs { get; } = [];

    public List<Color> Colors { get; } = [];

    /// <summary>Three per triangle, wound by the engine's rule.</summary>
    public List<int> Indices { get; } = [];

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public int Add(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        Positions.Add(position);
        Normals.Add(normal);
        Uvs.Add(uv);
        Colors.Add(color);
        Bounds = Bounds.Enclose(position);
        return Positions.Count - 1;
    }
}
