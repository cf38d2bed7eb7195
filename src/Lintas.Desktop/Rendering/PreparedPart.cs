using System.Numerics;
using Raylib_cs;

namespace Lintas.Desktop.Rendering;

/// <summary>A <see cref="MeshPart"/> carried into raylib space: all of an upload that needs no GPU, so any thread may do it.</summary>
internal sealed class PreparedPart
{
    public PreparedPart(MeshPart part)
    {
        Positions = new Vector3[part.Positions.Count];
        Normals = new Vector3[Positions.Length];
        Uvs = new Vector2[Positions.Length];
        Colors = new Color[Positions.Length];
        Indices = new ushort[part.Indices.Count];
        GpuPart.ToRaylibSpace(part, Positions, Normals, Uvs, Colors, Indices);
        Bounds = part.Bounds;
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public Vector2[] Uvs { get; }

    public Color[] Colors { get; }

    public ushort[] Indices { get; }

    /// <summary>In engine space, for culling.</summary>
    public Bounds Bounds { get; }
}
