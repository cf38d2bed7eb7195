namespace Lintas.Desktop.Rendering;

/// <summary>A merged part the camera may see this frame, with its squared distance from the eye.</summary>
internal readonly record struct VisiblePart(float DistanceSquared, SurfaceKind Kind, GpuPart Part)
{
    public static IComparer<VisiblePart> NearestFirst { get; } =
        Comparer<VisiblePart>.Create(static (a, b) => a.DistanceSquared.CompareTo(b.DistanceSquared));
}
