using System.Numerics;
using Raylib_cs;

namespace Lintas.Desktop.Rendering;

/// <summary>A <see cref="MeshPart"/> on the GPU, in raylib space, with its engine-space bounds for culling.</summary>
internal readonly record struct GpuPart(Mesh Mesh, Bounds Bounds)
{
    /// <summary>
    /// Mirrors z into raylib space and swaps two corners of every triangle: the mirror keeps each triangle's turn
    /// on screen, and the engine's front faces turn clockwise there while OpenGL keeps counter-clockwise ones.
    /// Texture v is flipped too, since texture rows start at the top.
    /// </summary>
    public static GpuPart Upload(MeshPart part)
    {
        var mesh = new Mesh(part.Positions.Count, part.Indices.Count / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        var vertices = mesh.VerticesAs<Vector3>();
        var normals = mesh.NormalsAs<Vector3>();
        var uvs = mesh.TexCoordsAs<Vector2>();
        for (var i = 0; i < part.Positions.Count; i++)
        {
            vertices[i] = RaylibSpace.Point(part.Positions[i]);
            normals[i] = RaylibSpace.Point(part.Normals[i]);
            uvs[i] = new Vector2(part.Uvs[i].X, 1f - part.Uvs[i].Y);
        }

        var indices = mesh.IndicesAs<ushort>();
        for (var i = 0; i < part.Indices.Count; i += 3)
        {
            indices[i] = (ushort)part.Indices[i];
            indices[i + 1] = (ushort)part.Indices[i + 2];
            indices[i + 2] = (ushort)part.Indices[i + 1];
        }

        Raylib.UploadMesh(ref mesh, false);
        return new GpuPart(mesh, part.Bounds);
    }

    public void Unload() => Raylib.UnloadMesh(Mesh);
}
