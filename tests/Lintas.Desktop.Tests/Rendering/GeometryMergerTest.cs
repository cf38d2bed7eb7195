/*
 * Checks how triangles from world meshes are merged into parts with limited vertex counts. Each
 * test fills a WorldMesh from a mesh and a matrix, announces it with BeginSource, and then passes
 * AddTriangle the position of each triangle's first index, hence the steps of three. The results
 * are read from merger.Parts.
 */
using System.Numerics;
using Lintas.Desktop.Rendering;
using Lintas.Platform.Rendering;

namespace Lintas.Desktop.Tests.Rendering;

public sealed class GeometryMergerTest
{
    [Fact]
    public void PartsStopAt65536VerticesAndKeepEveryTriangle()
    {
        // 30,000 separate triangles: 90,000 vertices, more than one 16-bit mesh holds.
        var merger = new GeometryMerger();
        var source = new WorldMesh();
        source.Fill(Triangles(30_000), Matrix4x4.Identity);
        merger.BeginSource(source, Color.White);
        for (var i = 0; i < source.Indices.Length; i += 3)
        {
            merger.AddTriangle(source, i);
        }

        // No vertices are shared here. A part of 65,536 has room for 21,845 whole triangles, or
        // 65,535 vertices, which leaves 24,465 for the second part.
        Assert.Equal(2, merger.Parts.Count);
        Assert.All(merger.Parts, part =>
        {
            Assert.InRange(part.Positions.Count, 1, MeshPart.MaxVertices);
            // Indices count from the start of their own part, not from the start of the source.
            Assert.All(part.Indices, index => Assert.InRange(index, 0, part.Positions.Count - 1));
        });
        Assert.Equal(90_000, merger.Parts.Sum(part => part.Indices.Count));
    }

    [Fact]
    public void VerticesSharedWithinASourceAreMergedOnce()
    {
        var merger = new GeometryMerger();
        var source = new WorldMesh();
        source.Fill(PrimitiveMeshes.Box, Matrix4x4.Identity);
        for (var copy = 0; copy < 2; copy++)
        {
            // Beginning the same source again starts a fresh set of vertices. The totals below
            // must be exactly double: more would mean that sharing within a copy was lost, fewer
            // that the copies were joined.
            merger.BeginSource(source, Color.White);
            for (var i = 0; i < source.Indices.Length; i += 3)
            {
                merger.AddTriangle(source, i);
            }
        }

        var part = Assert.Single(merger.Parts);
        Assert.Equal(2 * PrimitiveMeshes.Box.Vertices.Length, part.Positions.Count);
        Assert.Equal(2 * PrimitiveMeshes.Box.Indices.Length, part.Indices.Count);
    }

    [Fact]
    public void MirroringMatricesKeepFrontFacesOutward()
    {
        var merger = new GeometryMerger();
        var source = new WorldMesh();
        // A negative scale on one axis reverses the winding of the triangles, so it has to be
        // turned back before the merged part is read.
        source.Fill(PrimitiveMeshes.Box, Matrix4x4.CreateScale(-2f, 1f, 1f));
        merger.BeginSource(source, Color.White);
        for (var i = 0; i < source.Indices.Length; i += 3)
        {
            merger.AddTriangle(source, i);
        }

        var part = Assert.Single(merger.Parts);
        for (var i = 0; i < part.Indices.Count; i += 3)
        {
            var (a, b, c) = (part.Positions[part.Indices[i]], part.Positions[part.Indices[i + 1]], part.Positions[part.Indices[i + 2]]);
            // The first check ties the winding to the normal, and the second ties the normal to
            // the outside, since the box surrounds the origin. The first alone would pass if both
            // pointed inward.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), part.Normals[part.Indices[i]]) > 0f);
            Assert.True(Vector3.Dot(part.Normals[part.Indices[i]], (a + b + c) / 3f) > 0f);
        }
    }

    /// <summary>
    /// Builds triangles lying in the plane y = 0, each with three vertices of its own. Their edges
    /// run along +Z and then +X, whose cross product is +Y, matching the normals.
    /// </summary>
    private static Mesh Triangles(int count)
    {
        var vertices = new Vector3[count * 3];
        for (var i = 0; i < count; i++)
        {
            vertices[i * 3] = new Vector3(i, 0f, 0f);
            vertices[i * 3 + 1] = new Vector3(i, 0f, 1f);
            vertices[i * 3 + 2] = new Vector3(i + 1, 0f, 0f);
        }

        return new Mesh(vertices, [.. Enumerable.Repeat(Vector3.UnitY, vertices.Length)], new Vector2[vertices.Length],
            [.. Enumerable.Range(0, vertices.Length)]);
    }
}
