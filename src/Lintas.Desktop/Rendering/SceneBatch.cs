using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// One scene's static renderers merged into GPU parts. It remembers what it merged, so that the renderer can
/// tell when the scene's static set changed (a renderer shown, hidden, moved or given another material).
/// </summary>
internal sealed class SceneBatch(Scene scene) : IDisposable
{
    private readonly List<Snapshot> merged = [];
    private (Material Material, GpuPart Part)[] parts = [];

    public Scene Scene { get; } = scene;

    /// <summary>The static renderers of this frame, filled by the renderer's walk of the scene.</summary>
    public List<MeshRenderer> Seen { get; } = [];

    public IReadOnlyList<(Material Material, GpuPart Part)> Parts => parts;

    /// <summary>True when <see cref="Seen"/> is exactly what was merged, in the same state.</summary>
    public bool IsCurrent()
    {
        if (Seen.Count != merged.Count)
        {
            return false;
        }

        for (var i = 0; i < merged.Count; i++)
        {
            if (!merged[i].Matches(Seen[i]))
            {
                return false;
            }
        }

        return true;
    }

    public void Rebuild(StaticBatchBuilder builder)
    {
        Dispose();
        merged.Clear();
        foreach (var renderer in Seen)
        {
            merged.Add(new Snapshot(renderer));
        }

        parts = [.. builder.Build(Seen).Select(static built => (built.Material, GpuPart.Upload(built.Part)))];
    }

    public void Dispose()
    {
        foreach (var (_, part) in parts)
        {
            part.Unload();
        }

        parts = [];
    }

    private readonly record struct Snapshot(MeshRenderer Renderer, Material Material, int TransformVersion, Mesh? Mesh, int MeshVersion)
    {
        public Snapshot(MeshRenderer renderer)
            : this(renderer, renderer.SharedMaterial, renderer.Transform.Version, PrimitiveMeshes.Of(renderer),
                PrimitiveMeshes.Of(renderer)?.Version ?? 0)
        {
        }

        public bool Matches(MeshRenderer renderer) =>
            renderer == Renderer && renderer.SharedMaterial == Material && renderer.Transform.Version == TransformVersion &&
            PrimitiveMeshes.Of(renderer) == Mesh && (Mesh?.Version ?? 0) == MeshVersion;
    }
}
