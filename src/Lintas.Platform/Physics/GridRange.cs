namespace Lintas.Platform.Physics;

/// <summary>The cells of the static grid that a collider was filed under.</summary>
internal readonly record struct GridRange(int MinX, int MinZ, int MaxX, int MaxZ, bool Large);
