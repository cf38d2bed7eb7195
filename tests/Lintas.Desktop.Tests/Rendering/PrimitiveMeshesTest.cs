/*
 * Checks the built-in meshes for size, winding, normals and texture direction, and the choice of
 * mesh for a renderer. The shape tests get their mesh through MeshOf, which asks
 * PrimitiveMeshes.Of as a renderer's drawing would, while others read the Box, Quad and Plane
 * meshes directly. Shapes supplies the cases for the tests that cover all five forms.
 */
using System.Numerics;
using Lintas.Desktop.Rendering;
using Lintas.Platform.Rendering;

namespace Lintas.Desktop.Tests.Rendering;

public sealed class PrimitiveMeshesTest
{
    /// <summary>
    /// Each row holds a shape and the two corners of its expected bounds. The plane has no height
    /// and the quad no depth, so those extents are zero.
    /// </summary>
    public static TheoryData<PrimitiveShape, Vector3, Vector3> Shapes => new()
    {
        { PrimitiveShape.Box, new Vector3(-0.5f), new Vector3(0.5f) },
        { PrimitiveShape.Cylinder, new Vector3(-0.5f), new Vector3(0.5f) },
        { PrimitiveShape.Sphere, new Vector3(-0.5f), new Vector3(0.5f) },
        { PrimitiveShape.Plane, new Vector3(-0.5f, 0f, -0.5f), new Vector3(0.5f, 0f, 0.5f) },
        { PrimitiveShape.Quad, new Vector3(-0.5f, -0.5f, 0f), new Vector3(0.5f, 0.5f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ShapesFillTheirPartOfTheUnitCube(PrimitiveShape shape, Vector3 min, Vector3 max)
    {
        var mesh = MeshOf(shape);

        // The fold starts from Bounds.Empty, which must add no point of its own, or the origin
        // could slip into the bounds.
        var bounds = mesh.Vertices.Aggregate(Bounds.Empty, static (all, vertex) => all.Enclose(vertex));
        Assert.True(Vector3.Distance(min, bounds.Min) < 1e-5f && Vector3.Distance(max, bounds.Max) < 1e-5f,
            $"{shape} spans {bounds.Min} to {bounds.Max}");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TrianglesAreWoundTowardTheirNormals(PrimitiveShape shape, Vector3 min, Vector3 max)
    {
        // The shared data has three columns and the theory must accept them all, though the
        // corners play no part here.
        _ = (min, max);
        var mesh = MeshOf(shape);

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            var facing = Vector3.Cross(mesh.Vertices[b] - mesh.Vertices[a], mesh.Vertices[c] - mesh.Vertices[a]);
            // Summing the three normals suits curved shapes, where no single vertex normal need
            // match the flat triangle. The strict comparison also rejects triangles without area,
            // whose cross product is zero.
            Assert.True(Vector3.Dot(facing, mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c]) > 0f,
                $"{shape} triangle {i / 3} faces away from its normals");
        }
    }

    [Theory]
    [InlineData(PrimitiveShape.Box)]
    [InlineData(PrimitiveShape.Cylinder)]
    [InlineData(PrimitiveShape.Sphere)]
    public void SolidsHaveOutwardNormals(PrimitiveShape shape)
    {
        var mesh = MeshOf(shape);

        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            // The solids are centred on the origin, so a vertex's position points outward. For the
            // box corner (0.5, 0.5, 0.5) with normal +X the product is 0.5.
            Assert.True(Vector3.Dot(mesh.Vertices[i], mesh.Normals[i]) > 0f, $"{shape} vertex {i} has an inward normal");
        }
    }

    [Fact]
    public void QuadFacesMinusZ() => Assert.All(PrimitiveMeshes.Quad.Normals, normal => Assert.Equal(-Vector3.UnitZ, normal));

    [Fact]
    public void PlaneFacesUp() => Assert.All(PrimitiveMeshes.Plane.Normals, normal => Assert.Equal(Vector3.UnitY, normal));

    /// <summary>Seen from outside, with y up, u must grow to the viewer's right and v upward, so textures are not mirrored.</summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0f, 0f, -1f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(-1f, 0f, 0f)]
    public void BoxSidesShowTexturesUprightAndUnmirrored(float x, float y, float z)
    {
        var normal = new Vector3(x, y, z);
        var mesh = PrimitiveMeshes.Box;
        var face = Enumerable.Range(0, mesh.Vertices.Length).Where(i => mesh.Normals[i] == normal).ToArray();
        // In the engine's left-handed space, right is up cross forward. Someone facing the +Z side
        // looks along -Z, so their right is -X.
        var viewerRight = Vector3.Cross(Vector3.UnitY, -normal);

        // The corner with the smallest u + v is the starting point for both directions. The two
        // lookups below use Single, so they also fail if the face has no such corner or several.
        var lowU = face.MinBy(i => mesh.Uvs[i].X + mesh.Uvs[i].Y);
        var highU = face.Single(i => mesh.Uvs[i].X > 0.5f && mesh.Uvs[i].Y < 0.5f);
        var highV = face.Single(i => mesh.Uvs[i].X < 0.5f && mesh.Uvs[i].Y > 0.5f);
        Assert.True(Vector3.Dot(mesh.Vertices[highU] - mesh.Vertices[lowU], viewerRight) > 0f, "u runs to the viewer's left");
        Assert.True(mesh.Vertices[highV].Y > mesh.Vertices[lowU].Y, "v runs downward");
    }

    [Fact]
    public void CustomShapeDrawsTheRenderersOwnMesh()
    {
        var renderer = new MeshRenderer { Shape = PrimitiveShape.Custom };
        // Without a mesh of its own a custom renderer yields null; once one is set, that very
        // instance is returned and not a copy.
        Assert.Null(PrimitiveMeshes.Of(renderer));
        var mesh = PrimitiveMeshes.Quad;
        renderer.Mesh = mesh;
        Assert.Same(mesh, PrimitiveMeshes.Of(renderer));
    }

    /// <summary>
    /// Of can return null for Custom, so pass built-in shapes here.
    /// </summary>
    private static Mesh MeshOf(PrimitiveShape shape) => PrimitiveMeshes.Of(new MeshRenderer { Shape = shape })!;
}
