using System.Numerics;

namespace Lintas.Desktop.Rendering;

/// <summary>An axis-aligned box in engine space; <see cref="Empty"/> grows to its first point.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static Bounds Empty { get; } = new(new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));

    public Vector3 Centre => (Min + Max) / 2f;

    public Vector3 Extents => (Max - Min) / 2f;

    public Bounds Enclose(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Enclose(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around this box carried by an affine engine matrix.</summary>
    public Bounds Transformed(Matrix4x4 world)
    {
        var centre = Vector3.Transform(Centre, world);
        var e = Extents;
        var reach = new Vector3(
            MathF.Abs(world.M11) * e.X + MathF.Abs(world.M21) * e.Y + MathF.Abs(world.M31) * e.Z,
            MathF.Abs(world.M12) * e.X + MathF.Abs(world.M22) * e.Y + MathF.Abs(world.M32) * e.Z,
            MathF.Abs(world.M13) * e.X + MathF.Abs(world.M23) * e.Y + MathF.Abs(world.M33) * e.Z);
        return new Bounds(centre - reach, centre + reach);
    }
}
