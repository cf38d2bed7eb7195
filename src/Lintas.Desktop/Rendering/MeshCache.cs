using System.Numerics;
using Lintas.Platform.Rendering;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// GPU copies of the meshes that dynamic renderers draw (the shapes and code-built meshes), uploaded once per
/// version. Meshes not drawn for a while are freed, so the meshes of unloaded scenes do not pile up.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    private const int UnusedFramesBeforeFree = 600;

    private readonly Dictionary<Mesh, Entry> entries = [];
    private readonly List<Mesh> stale = [];
    private readonly WorldMesh source = new();
    private long frame;

    public Entry Get(Mesh mesh)
    {
        if (!entries.TryGetValue(mesh, out var entry))
        {
            entry = new Entry();
            entries.Add(mesh, entry);
            Upload(mesh, entry);
        }
        else if (entry.Version != mesh.Version)
        {
            entry.Unload();
            Upload(mesh, entry);
        }

        entry.LastUsed = frame;
        return entry;
    }

    /// <summary>Called once a frame, after drawing.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % UnusedFramesBeforeFree != 0)
        {
            return;
        }

        foreach (var (mesh, entry) in entries)
        {
            if (frame - entry.LastUsed > UnusedFramesBeforeFree)
            {
                entry.Unload();
                stale.Add(mesh);
            }
        }

        foreach (var mesh in stale)
        {
            entries.Remove(mesh);
        }

        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Unload();
        }

        entries.Clear();
    }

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

        public long LastUsed { get; set; }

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
