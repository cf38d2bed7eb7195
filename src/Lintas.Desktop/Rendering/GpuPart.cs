using System.Numerics;
using Raylib_cs;

namespace Lintas.Desktop.Rendering;

/// <summary>A <see cref="MeshPart"/> on the GPU, in raylib space, with its engine-space bounds for culling.</summary>
internal readonly record struct GpuPart(Mesh Mesh, Bounds Bounds)
{
    public static GpuPart Upload(MeshPart part) => Upload(new PreparedPart(part));

    /// <summary>The GPU's share of an upload, the only one that must run on the main thread.</summary>
    public static GpuPart Upload(PreparedPart part)
    {
        var mesh = new Mesh(part.Positions.Length, part.Indices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        mesh.AllocIndices();
        part.Positions.CopyTo(mesh.VerticesAs<Vector3>());
        part.Normals.CopyTo(mesh.NormalsAs<Vector3>());
        part.Uvs.CopyTo(mesh.TexCoordsAs<Vector2>());
        part.Colors.CopyTo(mesh.ColorsAs<Color>());
        part.Indices.CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        return new GpuPart(mesh, part.Bounds);
    }

    /// <summary>
    /// Mirrors z into raylib space and swaps two corners of every triangle: the mirror keeps each triangle's turn
    /// on screen, and the engine's front faces turn clockwise there while OpenGL keeps counter-clockwise ones.
    /// Texture v is flipped too, since texture rows start at the top.
    /// </summary>
    public static void ToRaylibSpace(MeshPart part, Span<Vector3> positions, Span<Vector3> normals, Span<Vector2> uvs,
        Span<Color> colors, Span<ushort> indices)
    {
        for (var i = 0; i < part.Positions.Count; i++)
        {
            positions[i] = RaylibSpace.Point(part.Positions[i]);
            normals[i] = RaylibSpace.Point(part.Normals[i]);
            uvs[i] = new Vector2(part.Uvs[i].X, 1f - part.Uvs[i].Y);
            colors[i] = RaylibSpace.Color(part.Colors[i]);
        }

        for (var i = 0; i < part.Indices.Count; i += 3)
        {
            indices[i] = (ushort)part.Indices[i];
            indices[i + 1] = (ushort)part.Indices[i + 2];
            indices[i + 2] = (ushort)part.Indices[i + 1];
        }
    }

    public void Unload() => Raylib.UnloadMesh(Mesh);
}
