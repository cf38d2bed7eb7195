using System.Numerics;
using Lintas.Game.Scenes.Road;

namespace Lintas.Game.Scenes.Stations;

/// <summary>
/// Where a fuel station is built: a line on the ground standing in for the road's centre line, with the station's bay
/// in the kerbside lane left of it. On the road the line is the centre line at the station's sample; in the practice
/// yard it is drawn on the yard's asphalt.
/// </summary>
/// <param name="Name">The station's name, which its volumes carry too.</param>
/// <param name="Origin">The point on the line, in world XZ, level with the bay's middle.</param>
/// <param name="Direction">The way a bus standing in the bay faces, in world XZ, of length 1.</param>
public readonly record struct StationFrame(string Name, Vector2 Origin, Vector2 Direction)
{
    /// <summary>Yaw of a bus standing in the bay.</summary>
    public float Yaw => Authoring.YawOf(Direction);

    /// <summary>
    /// A world point <paramref name="along"/> metres ahead of the bay's middle, <paramref name="offset"/> metres right of
    /// the line (negative: toward the kerb) and <paramref name="lift"/> above the road surface.
    /// </summary>
    public Vector3 Point(float along, float offset, float lift)
    {
        var right = new Vector2(Direction.Y, -Direction.X);
        var point = Origin + Direction * along + right * offset;
        return new Vector3(point.X, RoadLayout.SurfaceHeight + lift, point.Y);
    }
}
