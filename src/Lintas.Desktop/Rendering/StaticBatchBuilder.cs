using Lintas.Platform.Rendering;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// Merges static renderers into parts per material and per square cell of the ground, so that each part can be
/// culled on its own. Each triangle goes to the cell under its centre, so a long road splits along its length.
/// </summary>
internal sealed class StaticBatchBuilder
{
    public const float CellSize = 200f;

    private readonly WorldMesh world = new();
    private readonly Dictionary<(Material, int, int), GeometryMerger> mergers = [];
    private readonly List<(Material Material, GeometryMerger Merger)> order = [];
    private readonly List<(int X, int Z)> sourceCells = [];
    private int[] triangleCells = [];

    /// <summary>The merged parts, each with the material it is drawn with.</summary>
    public List<(Material Material, MeshPart Part)> Build(IReadOnlyList<MeshRenderer> renderers)
    {
        mergers.Clear();
        order.Clear();
        foreach (var renderer in renderers)
        {
            if (PrimitiveMeshes.Of(renderer) is { } mesh)
            {
                world.Fill(mesh, renderer.Transform.LocalToWorld);
                Merge(renderer.SharedMaterial);
            }
        }

        var result = new List<(Material, MeshPart)>();
        foreach (var (material, merger) in order)
        {
            foreach (var part in merger.Parts)
            {
                result.Add((material, part));
            }
        }

        return result;
    }

    private void Merge(Material material)
    {
        var triangles = world.Indices.Length / 3;
        if (triangleCells.Length < triangles)
        {
            triangleCells = new int[triangles];
        }

        sourceCells.Clear();
        var positions = world.Positions;
        for (var t = 0; t < triangles; t++)
        {
            var centre = (positions[world.Indices[t * 3]] + positions[world.Indices[t * 3 + 1]] + positions[world.Indices[t * 3 + 2]]) / 3f;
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
            var merger = MergerFor(material, sourceCells[slot]);
            merger.BeginSource(world);
            for (var t = 0; t < triangles; t++)
            {
                if (triangleCells[t] == slot)
                {
                    merger.AddTriangle(world, t * 3);
                }
            }
        }
    }

    private GeometryMerger MergerFor(Material material, (int X, int Z) cell)
    {
        if (!mergers.TryGetValue((material, cell.X, cell.Z), out var merger))
        {
            merger = new GeometryMerger();
            mergers.Add((material, cell.X, cell.Z), merger);
            order.Add((material, merger));
        }

        return merger;
    }
}
