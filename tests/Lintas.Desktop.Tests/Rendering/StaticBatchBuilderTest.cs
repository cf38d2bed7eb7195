/*
 * Checks how StaticBatchBuilder merges static renderers into parts, one for each surface kind and
 * ground cell. The tests author a scene, collect its renderers in a list, turn that into sources
 * with StaticSource.From and inspect the kinds and parts that Build returns.
 */
using System.Numerics;
using Lintas.Desktop.Rendering;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Desktop.Tests.Rendering;

public sealed class StaticBatchBuilderTest : IDisposable
{
    private readonly TestScene test = new();
    private readonly List<MeshRenderer> renderers = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void PlainSurfacesOfOneCellShareOnePartWithTheirColoursInTheVertices()
    {
        var red = new Material("Red", new Color(1f, 0f, 0f));
        var blue = new Material("Blue", new Color(0f, 0f, 1f));
        Build(scene =>
        {
            // Both boxes lie within the same 200 m cell, so only their materials' colours could
            // keep them apart.
            Box(scene, red, new Vector3(10f, 0f, 10f));
            Box(scene, blue, new Vector3(20f, 0f, 10f));
        });

        var (kind, part) = Assert.Single(new StaticBatchBuilder().Build(StaticSource.From(renderers)));

        Assert.Equal(new SurfaceKind(null, false), kind);
        Assert.Equal(2 * PrimitiveMeshes.Box.Vertices.Length, part.Positions.Count);
        // Distinct keeps first-seen order, so red must come before blue, as the boxes were added.
        Assert.Equal([red.Color, blue.Color], part.Colors.Distinct());
    }

    [Fact]
    public void GlowingAndTexturedSurfacesAreDrawnApart()
    {
        var sign = new Texture("Sign", 2, 2);
        Build(scene =>
        {
            Box(scene, new Material("Wall", Color.White), Vector3.Zero);
            Box(scene, new Material("Lamp", Color.White) { Emissive = true }, Vector3.One);
            Box(scene, new Material("Sign", Color.White) { Texture = sign }, Vector3.UnitX);
        });

        var kinds = new StaticBatchBuilder().Build(StaticSource.From(renderers)).Select(built => built.Kind).ToList();

        // The order is checked too: kinds come out as their first renderer went in. The flag in
        // SurfaceKind follows Emissive, and the texture is part of the key.
        Assert.Equal([new SurfaceKind(null, false), new SurfaceKind(null, true), new SurfaceKind(sign, false)], kinds);
    }

    [Fact]
    public void LongMeshesSplitIntoCellsThatCullApart()
    {
        // A 1 km strip along x: each 200 m cell gets its own part, bounded by its own stretch.
        const int pieces = 100;
        var vertices = new List<Vector3>();
        var indices = new List<int>();
        for (var i = 0; i < pieces; i++)
        {
            // Piece i spans i * 10 + 0.5 to i * 10 + 9.5, so none straddles a cell border: piece
            // 19 ends at 199.5 and piece 20 starts at 200.5. Twenty pieces fill each cell, and 100
            // pieces make five.
            var x = i * 10f + 0.5f;
            var first = vertices.Count;
            vertices.AddRange([new(x, 0f, 0f), new(x, 0f, 4f), new(x + 9f, 0f, 0f), new(x + 9f, 0f, 4f)]);
            indices.AddRange([first, first + 1, first + 2, first + 2, first + 1, first + 3]);
        }

        var strip = new Mesh([.. vertices], [.. vertices.Select(_ => Vector3.UnitY)], new Vector2[vertices.Count], [.. indices]);
        Build(scene =>
        {
            var road = scene.CreateObject("Road").AddComponent<MeshRenderer>();
            road.Shape = PrimitiveShape.Custom;
            road.Mesh = strip;
            road.IsStatic = true;
            renderers.Add(road);
        });

        var parts = new StaticBatchBuilder().Build(StaticSource.From(renderers)).Select(built => built.Part).ToList();

        Assert.Equal(5, parts.Count);
        // Each part should run from its first piece to its last, 199 m, just under the cell size.
        Assert.All(parts, part => Assert.InRange(part.Bounds.Max.X - part.Bounds.Min.X, 0f, StaticBatchBuilder.CellSize));
        // The 600 indices must all come back, so no triangle is lost or doubled by the split.
        Assert.Equal(indices.Count, parts.Sum(part => part.Indices.Count));
    }

    private void Build(Action<Scene> authoring)
    {
        test.Build(authoring);
    }

    /// <summary>
    /// Shape is left at its default, which the vertex count in the first test relies on being the
    /// box. The renderer is also added to the list, as the builder is fed from there and not from
    /// the scene.
    /// </summary>
    private void Box(Scene scene, Material material, Vector3 position)
    {
        var sceneObject = scene.CreateObject(material.Name);
        sceneObject.Transform.LocalPosition = position;
        var renderer = sceneObject.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material;
        renderer.IsStatic = true;
        renderers.Add(renderer);
    }
}
