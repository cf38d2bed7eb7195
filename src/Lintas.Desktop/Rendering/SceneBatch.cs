using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// One scene's static renderers merged into GPU parts. It remembers what it merged, so that it can tell when the
/// scene's static set changed: a renderer shown, hidden, moved, given another mesh or material, or its material
/// recoloured (colours are baked into the merged vertices). It then merges again off the main thread, and draws the
/// parts it has until the new ones are all up.
/// </summary>
internal sealed class SceneBatch(Scene scene) : IDisposable
{
    private readonly List<Snapshot> merged = [];
    private (SurfaceKind Kind, GpuPart Part)[] parts = [];
    private StaticBuild? pending;

    public Scene Scene { get; } = scene;

    /// <summary>The static renderers of this frame, filled by the renderer's walk of the scene.</summary>
    public List<MeshRenderer> Seen { get; } = [];

    public IReadOnlyList<(SurfaceKind Kind, GpuPart Part)> Parts => parts;

    /// <summary>True when <see cref="Seen"/> is exactly what was merged, in the same state.</summary>
    private bool IsCurrent()
    {
        if (Seen.Count != merged.Count)
        {
            return false;
        }

        for (var i = 0; i < merged.Count; i++)
        {
            if (merged[i] != new Snapshot(Seen[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Called once a frame after <see cref="Seen"/> is filled: carries a merge on, or starts one when the set changed.
    /// A change while a merge runs waits for it, so a set that changes every frame still reaches the screen.
    /// </summary>
    public void Refresh()
    {
        if (pending is null && !IsCurrent())
        {
            merged.Clear();
            foreach (var renderer in Seen)
            {
                merged.Add(new Snapshot(renderer));
            }

            pending = new StaticBuild(StaticSource.From(Seen));
        }

        if (pending is not null && pending.Advance())
        {
            FreeParts();
            parts = pending.TakeParts();
            pending = null;
        }
    }

    public void Dispose()
    {
        FreeParts();
        pending?.Dispose();
        pending = null;
    }

    private void FreeParts()
    {
        foreach (var (_, part) in parts)
        {
            part.Unload();
        }

        parts = [];
    }

    private readonly record struct Snapshot(
        MeshRenderer Renderer, int TransformVersion, Mesh? Mesh, int MeshVersion, Material Material, Color Color, SurfaceKind Kind)
    {
        public Snapshot(MeshRenderer renderer)
            : this(renderer, renderer.Transform.Version, PrimitiveMeshes.Of(renderer), PrimitiveMeshes.Of(renderer)?.Version ?? 0,
                renderer.SharedMaterial, renderer.SharedMaterial.Color, SurfaceKind.Of(renderer.SharedMaterial))
        {
        }
    }
}
