using System.Numerics;
using Lintas.Platform.Rendering;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// What merging needs of one static renderer, taken on the main thread, so that the merge itself can run on another
/// while the scene goes on changing.
/// </summary>
internal readonly record struct StaticSource(Mesh Mesh, Matrix4x4 World, Color Color, SurfaceKind Kind)
{
    public static List<StaticSource> From(IReadOnlyList<MeshRenderer> renderers)
    {
        var sources = new List<StaticSource>(renderers.Count);
        foreach (var renderer in renderers)
        {
            if (PrimitiveMeshes.Of(renderer) is { } mesh)
            {
                var material = renderer.SharedMaterial;
                sources.Add(new StaticSource(mesh, renderer.Transform.LocalToWorld, material.Color, SurfaceKind.Of(material)));
            }
        }

        return sources;
    }
}
