using System.Numerics;
using Lintas.Platform.Rendering;

namespace Lintas.Game.Scenes.Road;

/// <summary>Builds world-space strips that follow the centre line: the asphalt and its painted lines.</summary>
public static class RoadMeshBuilder
{
    /// <summary>
    /// A flat strip between <paramref name="leftOffset"/> and <paramref name="rightOffset"/> metres from the centre
    /// (right of the eastward direction positive), over samples [first, last], lifted <paramref name="lift"/> above the surface.
    /// With <paramref name="dashLength"/> above 0 the strip is cut into dashes of that length with equal gaps.
    /// </summary>
    public static Mesh Strip(int first, int last, float leftOffset, float rightOffset, float lift, float dashLength = 0f)
    {
        var line = RoadLayout.CentreLine;
        first = Math.Clamp(first, 0, line.Count - 1);
        last = Math.Clamp(last, 0, line.Count - 1);
        var vertices = new List<Vector3>();
        var indices = new List<int>();
        var height = RoadLayout.SurfaceHeight + lift;
        var stride = dashLength > 0f ? Math.Max(1, (int)MathF.Round(dashLength / RoadLayout.SampleSpacing)) : 1;
        for (var i = first; i < last; i += dashLength > 0f ? stride * 2 : stride)
        {
            var end = Math.Min(i + stride, last);
            AddQuad(vertices, indices, Edge(i, leftOffset, height), Edge(i, rightOffset, height), Edge(end, leftOffset, height), Edge(end, rightOffset, height));
        }

        var normals = Enumerable.Repeat(Vector3.UnitY, vertices.Count).ToArray();
        var uvs = vertices.Select(vertex => new Vector2(vertex.X / 8f, vertex.Z / 8f)).ToArray();
        return new Mesh(vertices.ToArray(), normals, uvs, indices.ToArray());
    }

    private static Vector3 Edge(int sample, float offset, float height)
    {
        var centre = RoadLayout.CentreLine[sample];
        var direction = RoadLayout.DirectionAt(sample);
        var right = new Vector2(direction.Y, -direction.X);
        var point = centre + right * offset;
        return new Vector3(point.X, height, point.Y);
    }

    private static void AddQuad(List<Vector3> vertices, List<int> indices, Vector3 startLeft, Vector3 startRight, Vector3 endLeft, Vector3 endRight)
    {
        var index = vertices.Count;
        vertices.Add(startLeft);
        vertices.Add(startRight);
        vertices.Add(endLeft);
        vertices.Add(endRight);
        // Wound so that (b - a) x (c - a) points up, the mesh convention.
        indices.AddRange([index, index + 2, index + 1, index + 1, index + 2, index + 3]);
    }
}
