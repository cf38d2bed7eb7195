/*
 * Narrows a box or a ray down to the colliders that may touch it, leaving the exact test to the
 * caller. Inserting stores the covered cells on the collider and removing reads them back, so a
 * collider must be removed before it is filed again under a new box. Both queries raise a shared
 * stamp that AddAll writes on what it adds, so a collider filed in several cells comes out once.
 */
using System.Numerics;

namespace Lintas.Platform.Physics;

/// <summary>
/// The colliders without a body, filed by the cells of a uniform grid over world XZ that their bounds cover, so a
/// moving collider only meets the few near it. Colliders too large for cells (grounds, long roads) sit in one list
/// that every query reads.
/// </summary>
internal sealed class StaticGrid
{
    private const float CellSize = 16f;
    private const int MaxCellsPerCollider = 64;

    private readonly Dictionary<long, List<Collider>> cells = [];
    private readonly List<Collider> large = [];
    /// <summary>
    /// Lists emptied by Remove wait here for Insert, so refiling colliders need not allocate new
    /// ones.
    /// </summary>
    private readonly Stack<List<Collider>> spareLists = new();
    private int stamp;
    /// <summary>
    /// The bounds below cover every cell range filed so far and do not shrink on removal; they only
    /// tell a ray when to stop.
    /// </summary>
    private bool hasBounds;
    private int boundsMinX;
    private int boundsMinZ;
    private int boundsMaxX;
    private int boundsMaxZ;

    public void Insert(Collider collider)
    {
        var range = RangeOf(collider.Box.Min, collider.Box.Max);
        // Widening the first factor to long keeps the product from overflowing for huge boxes. A
        // range of 8 by 8 cells is still filed by cell, while 65 by 1 is large.
        var large = (long)(range.MaxX - range.MinX + 1) * (range.MaxZ - range.MinZ + 1) > MaxCellsPerCollider;
        collider.Cells = range with { Large = large };
        collider.InGrid = true;
        if (large)
        {
            this.large.Add(collider);
            return;
        }

        GrowBounds(range);
        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            for (var z = range.MinZ; z <= range.MaxZ; z++)
            {
                var key = Key(x, z);
                if (!cells.TryGetValue(key, out var list))
                {
                    list = spareLists.Count > 0 ? spareLists.Pop() : [];
                    cells.Add(key, list);
                }

                list.Add(collider);
            }
        }
    }

    public void Remove(Collider collider)
    {
        collider.InGrid = false;
        var range = collider.Cells;
        if (range.Large)
        {
            large.Remove(collider);
            return;
        }

        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            for (var z = range.MinZ; z <= range.MaxZ; z++)
            {
                var key = Key(x, z);
                // Dropping a cell with its last collider keeps the dictionary to occupied cells,
                // and only empty lists reach the spare stack.
                if (cells.TryGetValue(key, out var list) && list.Remove(collider) && list.Count == 0)
                {
                    cells.Remove(key);
                    spareLists.Push(list);
                }
            }
        }
    }

    /// <summary>Adds each collider whose cells meet the bounds once to <paramref name="found"/>.</summary>
    public void Query(Vector3 min, Vector3 max, List<Collider> found)
    {
        stamp++;
        AddAll(large, found);
        var range = RangeOf(min, max);
        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            for (var z = range.MinZ; z <= range.MaxZ; z++)
            {
                if (cells.TryGetValue(Key(x, z), out var list))
                {
                    AddAll(list, found);
                }
            }
        }
    }

    /// <summary>Adds the colliders of the cells a ray crosses, walked from its origin, once each.</summary>
    public void QueryRay(Vector3 origin, Vector3 direction, float maxDistance, List<Collider> found)
    {
        stamp++;
        AddAll(large, found);
        // Without any cell ever filled, the large colliders are all there is to find.
        if (!hasBounds)
        {
            return;
        }

        var x = Cell(origin.X);
        var z = Cell(origin.Z);
        var stepX = Math.Sign(direction.X);
        var stepZ = Math.Sign(direction.Z);
        // Distances count along a unit direction. From X 5 with direction 0.5, the first boundary
        // at 16 is 22 away and later ones follow every 32.
        var nextX = Crossing(origin.X, direction.X, x);
        var nextZ = Crossing(origin.Z, direction.Z, z);
        var deltaX = stepX == 0 ? float.PositiveInfinity : CellSize / MathF.Abs(direction.X);
        var deltaZ = stepZ == 0 ? float.PositiveInfinity : CellSize / MathF.Abs(direction.Z);
        var travelled = 0f;
        while (travelled <= maxDistance && CanStillMeetBounds(x, z, stepX, stepZ))
        {
            if (cells.TryGetValue(Key(x, z), out var list))
            {
                AddAll(list, found);
            }

            // Steps across whichever boundary comes first. For a vertical ray both are infinite,
            // so a finite limit ends the walk after the starting cell.
            if (nextX < nextZ)
            {
                travelled = nextX;
                nextX += deltaX;
                x += stepX;
            }
            else
            {
                travelled = nextZ;
                nextZ += deltaZ;
                z += stepZ;
            }
        }
    }

    /// <summary>
    /// The uint cast stops a negative z from spreading its sign bits over x, which would give cells
    /// of different columns the same key.
    /// </summary>
    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;

    /// <summary>
    /// Floor keeps cells even across zero: -1 falls in cell -1, where a plain cast would give 0.
    /// The clamp keeps the result within int.
    /// </summary>
    private static int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -1e9f, 1e9f));

    private static GridRange RangeOf(Vector3 min, Vector3 max) => new(Cell(min.X), Cell(min.Z), Cell(max.X), Cell(max.Z), false);

    /// <summary>Ray distance to the next cell boundary on one axis.</summary>
    private static float Crossing(float origin, float direction, int cell)
    {
        if (direction == 0f)
        {
            return float.PositiveInfinity;
        }

        // A ray going down the axis leaves by the cell's lower edge: from 5 with direction -1 the
        // boundary is 0, at distance 5.
        var boundary = (direction > 0f ? cell + 1 : cell) * CellSize;
        return (boundary - origin) / direction;
    }

    /// <summary>
    /// A ray starting outside the bounds goes on while it heads toward them, and stops once an axis
    /// is past them with no step back.
    /// </summary>
    private bool CanStillMeetBounds(int x, int z, int stepX, int stepZ) =>
        !((x < boundsMinX && stepX <= 0) || (x > boundsMaxX && stepX >= 0) || (z < boundsMinZ && stepZ <= 0) ||
          (z > boundsMaxZ && stepZ >= 0));

    private void GrowBounds(GridRange range)
    {
        boundsMinX = hasBounds ? Math.Min(boundsMinX, range.MinX) : range.MinX;
        boundsMinZ = hasBounds ? Math.Min(boundsMinZ, range.MinZ) : range.MinZ;
        boundsMaxX = hasBounds ? Math.Max(boundsMaxX, range.MaxX) : range.MaxX;
        boundsMaxZ = hasBounds ? Math.Max(boundsMaxZ, range.MaxZ) : range.MaxZ;
        hasBounds = true;
    }

    private void AddAll(List<Collider> colliders, List<Collider> found)
    {
        // The first query runs with stamp 1, so a new collider's 0 does not pass for already
        // found.
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (collider.QueryStamp != stamp)
            {
                collider.QueryStamp = stamp;
                found.Add(collider);
            }
        }
    }
}
