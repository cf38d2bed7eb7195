using Lintas.Platform.Rendering;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// Merges static renderers (as <see cref="StaticSource"/>s, so it can run off the main thread) into parts per kind of surface (texture, glow) and per square cell of the ground, so
/// that a cell's plain scenery is one draw and each part can be culled on its own. A renderer that fits in a cell
/// goes whole to the cell under its middle; a larger one (a road, the ground) goes triangle by triangle, so it
/// splits along its length.
/// </summary>
internal sealed class StaticBatchBuilder
{
    public const float CellSize = 200f;

    private readonly WorldMesh world = new();
    private readonly Dictionary<(SurfaceKind, int, int), GeometryMerger> mergers = [];
    private readonly List<(SurfaceKind Kind, GeometryMerger Merger)> order = [];
    private readonly List<(int X, int Z)> sourceCells = [];
    private int[] triangleCells = [];

    /// <summary>The merged parts, each with the kind of surface it is drawn as.</summary>
    public List<(SurfaceKind Kind, MeshPart Part)> Build(IReadOnlyList<StaticSource> sources)
    {
        mergers.Clear();
        order.Clear();
        foreach (var source in sources)
        {
            world.Fill(source.Mesh, source.World);
            Merge(source.Kind, source.Color);
        }

        var result = new List<(SurfaceKind, MeshPart)>();
        foreach (var (kind, merger) in order)
        {
            foreach (var part in merger.Parts)
            {
                result.Add((kind, part));
            }
        }

        return result;
    }

    private void Merge(SurfaceKind kind, Color color)
    {
        var triangles = world.Indices.Length / 3;
        if (triangleCells.Length < triangles)
        {
            triangleCells = new int[triangles];
        }

        sourceCells.Clear();
        var positions = world.Positions;
        var bounds = world.Bounds;

        // What fits in a cell stays whole, in the cell of its middle; roads and ground split along the cells.
        var whole = bounds.Max.X - bounds.Min.X <= CellSize && bounds.Max.Z - bounds.Min.Z <= CellSize;
        for (var t = 0; t < triangles; t++)
        {
            var centre = whole
                ? bounds.Centre
                : (positions[world.Indices[t * 3]] + positions[world.Indices[t * 3 + 1]] + positions[world.Indices[t * 3 + 2]]) / 3f;
            var cell = ((int)MathF.Floor(centre.X / CellSize), (int)MathF.Floor(centre.Z / CellSize));
            var slot = sourceCells.IndexOf(cell);
            if (slot < 0)
            {
                slot = sourceCells.Count;
                sourceCells.Add(cell);
            }

            triangleCells[t] = slot;
        }

        for (var slot = 0; slot < sourceCells.Count; slot++)
        {
            var merger = MergerFor(kind, sourceCells[slot]);
            merger.BeginSource(world, color);
            for (var t = 0; t < triangles; t++)
            {
                if (triangleCells[t] == slot)
                {
                    merger.AddTriangle(world, t * 3);
                }
            }
        }
    }

    private GeometryMerger MergerFor(SurfaceKind kind, (int X, int Z) cell)
    {
        if (!mergers.TryGetValue((kind, cell.X, cell.Z), out var merger))
        {
            merger = new GeometryMerger();
            mergers.Add((kind, cell.X, cell.Z), merger);
            order.Add((kind, merger));
        }

        return merger;
    }
}
