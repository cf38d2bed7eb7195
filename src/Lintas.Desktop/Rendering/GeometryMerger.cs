using Lintas.Platform.Rendering;

namespace Lintas.Desktop.Rendering;

/// <summary>Appends triangles of world meshes into parts, opening a new part before one would pass 65,536 vertices.</summary>
internal sealed class GeometryMerger
{
    private readonly List<MeshPart> parts = [];
    private int[] remap = [];
    private Color tint = Color.White;

    /// <summary>The part that <see cref="remap"/> points into; null until the current source's first triangle.</summary>
    private MeshPart? current;

    public IReadOnlyList<MeshPart> Parts => parts;

    /// <summary>Starts taking triangles of another source, in this colour: its vertex numbers mean new vertices again.</summary>
    public void BeginSource(WorldMesh source, Color color)
    {
        tint = color;
        if (remap.Length < source.VertexCount)
        {
            remap = new int[source.VertexCount];
        }

        current = null;
    }

    /// <summary>Adds the source's triangle that starts at <paramref name="firstIndex"/> in its index list.</summary>
    public void AddTriangle(WorldMesh source, int firstIndex)
    {
        var a = source.Indices[firstIndex];
        var b = source.Indices[firstIndex + 1];
        var c = source.Indices[firstIndex + 2];
        if (source.Mirrored)
        {
            (b, c) = (c, b);
        }

        if (current is null)
        {
            Start(source, parts.Count > 0 && HasRoom(parts[^1]) ? parts[^1] : null);
        }
        else if (!HasRoom(current))
        {
            Start(source, null);
        }

        current!.Indices.Add(Map(source, a));
        current.Indices.Add(Map(source, b));
        current.Indices.Add(Map(source, c));
    }

    private static bool HasRoom(MeshPart part) => part.Positions.Count + 3 <= MeshPart.MaxVertices;

    private void Start(WorldMesh source, MeshPart? part)
    {
        if (part is null)
        {
            part = new MeshPart();
            parts.Add(part);
        }

        Array.Fill(remap, -1, 0, source.VertexCount);
        current = part;
    }

    private int Map(WorldMesh source, int vertex)
    {
        if (remap[vertex] < 0)
        {
            remap[vertex] = current!.Add(source.Positions[vertex], source.Normals[vertex], source.Uvs[vertex], tint);
        }

        return remap[vertex];
    }
}
