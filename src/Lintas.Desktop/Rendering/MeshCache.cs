using System.Numerics;
using Lintas.Platform.Rendering;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// GPU copies of the meshes that dynamic renderers draw (the shapes and code-built meshes), uploaded once per
/// version. Meshes not drawn for a while are freed, so the meshes of unloaded scenes do not pile up.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    private readonly WorldMesh source = new();
    private readonly UploadCache<Mesh, Entry> entries;

    public MeshCache() => entries = new UploadCache<Mesh, Entry>(mesh =>
    {
        var entry = new Entry();
        Upload(mesh, entry);
        return entry;
    }, static entry => entry.Unload());

    public Entry Get(Mesh mesh)
    {
        var entry = entries.Use(mesh);
        if (entry.Version != mesh.Version)
        {
            entry.Unload();
            Upload(mesh, entry);
        }

        return entry;
    }

    /// <summary>Called once a frame, after drawing.</summary>
    public void EndFrame() => entries.EndFrame();

    public void Dispose() => entries.Dispose();

    private void Upload(Mesh mesh, Entry entry)
    {
        // A mesh past 65,536 vertices goes up in several parts, like merged scenery.
        var merger = new GeometryMerger();
        source.Fill(mesh, Matrix4x4.Identity);
        merger.BeginSource(source, Color.White);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            merger.AddTriangle(source, i);
        }

        entry.Parts = [.. merger.Parts.Select(GpuPart.Upload)];
        entry.LocalBounds = entry.Parts.Aggregate(Bounds.Empty, static (all, part) => all.Enclose(part.Bounds));
        entry.Version = mesh.Version;
    }

    internal sealed class Entry
    {
        public GpuPart[] Parts { get; set; } = [];

        public Bounds LocalBounds { get; set; } = Bounds.Empty;

        public int Version { get; set; }

        public void Unload()
        {
            foreach (var part in Parts)
            {
                part.Unload();
            }

            Parts = [];
        }
    }
}
