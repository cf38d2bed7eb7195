using System.Collections.Concurrent;
using System.Numerics;
using Lintas.Game.Controls;
using Lintas.Game.Flow;
using Lintas.Game.Scenes.Road;
using Lintas.Game.Scenes.Stations;
using Lintas.Game.Scenes.Stops;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Chunks;

/// <summary>Authors one map chunk: its ground, its stretch of road with the paint, the two road triggers and the scenery.</summary>
public static class MapChunk
{
    /// <summary>How far in from a chunk's end its road triggers stand, in metres along x.</summary>
    public const float TriggerInset = 30f;

    /// <summary>The ground reaches this far north and south of the road, so nobody sees its edge.</summary>
    private const float GroundMargin = 1200f;

    /// <summary>The walls at the world's edges: higher than a bus can climb, thick enough that no step passes through.</summary>
    private const float EdgeWallHeight = 4f;
    private const float EdgeWallThickness = 2f;

    /// <summary>Road triggers reach this high above the ground, over a bus that leaves it for a moment.</summary>
    private const float TriggerHeight = 20f;

    private static readonly ConcurrentDictionary<string, (string Name, Mesh Mesh, Func<Palette, Material> Paint)[]> RoadStrips = new();

    public static void Build(Scene scene, string chunkName)
    {
        var span = RoadLayout.ChunkNamed(chunkName);
        var palette = new Palette();
        var first = Math.Max(RoadLayout.FirstSampleEastOf(span.MinX) - 1, 0);
        var last = Math.Min(RoadLayout.FirstSampleEastOf(span.MaxX) + 1, RoadLayout.CentreLine.Count - 1);

        BuildGround(scene, span, palette);
        BuildEdgeWalls(scene, span, palette);
        BuildRoad(scene, palette, first, last);
        BuildRoadTriggers(scene, span);
        var streetLights = scene.CreateObject("Street Lights");
        streetLights.SetActive(false);
        scene.CreateObject("Street Light Switch").AddComponent<SiangMalam>().Lampu = streetLights;
        Scenery.Build(scene, palette, span, first, last, streetLights);
        ChunkStops.Build(scene, span, palette);
        FuelStations.Build(scene, span, palette);
    }

    /// <summary>How far every chunk's ground reaches north and south: the same for all, so the world's edges line up.</summary>
    public static (float MinZ, float MaxZ) GroundReach { get; } =
        (RoadLayout.CentreLine.Min(point => point.Y) - GroundMargin, RoadLayout.CentreLine.Max(point => point.Y) + GroundMargin);

    private static void BuildGround(Scene scene, ChunkSpan span, Palette palette)
    {
        var (minZ, maxZ) = GroundReach;
        const float thickness = 2f;
        var ground = scene.Shape("Ground", PrimitiveShape.Box, palette.Grass,
            new Vector3((span.MinX + span.MaxX) / 2f, RoadLayout.SurfaceHeight - thickness / 2f, (minZ + maxZ) / 2f),
            new Vector3(span.MaxX - span.MinX, thickness, maxZ - minZ), isStatic: true);
        ground.Solid();
    }

    /// <summary>
    /// Walls along the ground's north and south edges, and across the world's two ends in the first and last chunk,
    /// standing just inside the ground so that a bus driven off across the grass stops on it.
    /// </summary>
    private static void BuildEdgeWalls(Scene scene, ChunkSpan span, Palette palette)
    {
        var (minZ, maxZ) = GroundReach;
        var length = span.MaxX - span.MinX;
        var middleX = (span.MinX + span.MaxX) / 2f;
        EdgeWall(scene, "Edge Wall South", palette, middleX, minZ + EdgeWallThickness / 2f, length, EdgeWallThickness);
        EdgeWall(scene, "Edge Wall North", palette, middleX, maxZ - EdgeWallThickness / 2f, length, EdgeWallThickness);
        if (span == RoadLayout.Chunks[0])
        {
            EdgeWall(scene, "Edge Wall West", palette, span.MinX + EdgeWallThickness / 2f, (minZ + maxZ) / 2f, EdgeWallThickness, maxZ - minZ);
        }

        if (span == RoadLayout.Chunks[^1])
        {
            EdgeWall(scene, "Edge Wall East", palette, span.MaxX - EdgeWallThickness / 2f, (minZ + maxZ) / 2f, EdgeWallThickness, maxZ - minZ);
        }
    }

    private static void EdgeWall(Scene scene, string name, Palette palette, float x, float z, float sizeX, float sizeZ) =>
        scene.Shape(name, PrimitiveShape.Box, palette.Kerb, new Vector3(x, RoadLayout.SurfaceHeight + EdgeWallHeight / 2f, z),
            new Vector3(sizeX, EdgeWallHeight, sizeZ), isStatic: true).Solid();

    private static void BuildRoad(Scene scene, Palette palette, int first, int last)
    {
        // The strips never change, so every engine and every streaming-in of a chunk shares one set.
        var strips = RoadStrips.GetOrAdd(scene.Name, _ => PaintedRoad(first, last));
        foreach (var (name, mesh, paint) in strips)
        {
            scene.MeshObject(name, mesh, paint(palette));
        }
    }

    private static (string Name, Mesh Mesh, Func<Palette, Material> Paint)[] PaintedRoad(int first, int last)
    {
        const float halfWidth = RoadLayout.Width / 2f;
        return
        [
            ("Road", RoadMeshBuilder.Strip(first, last, -halfWidth, halfWidth, 0.05f), static p => p.Asphalt),
            ("Kerb North", RoadMeshBuilder.Strip(first, last, -halfWidth - 0.6f, -halfWidth, 0.12f), static p => p.Kerb),
            ("Kerb South", RoadMeshBuilder.Strip(first, last, halfWidth, halfWidth + 0.6f, 0.12f), static p => p.Kerb),
            ("Edge Line North", RoadMeshBuilder.Strip(first, last, -halfWidth + 0.3f, -halfWidth + 0.5f, 0.09f), static p => p.WhitePaint),
            ("Edge Line South", RoadMeshBuilder.Strip(first, last, halfWidth - 0.5f, halfWidth - 0.3f, 0.09f), static p => p.WhitePaint),
            ("Lane Line North", RoadMeshBuilder.Strip(first, last, -3.6f, -3.45f, 0.09f, dashLength: 4f), static p => p.WhitePaint),
            ("Lane Line South", RoadMeshBuilder.Strip(first, last, 3.45f, 3.6f, 0.09f, dashLength: 4f), static p => p.WhitePaint),
            ("Centre Line", RoadMeshBuilder.Strip(first, last, -0.3f, 0.3f, 0.09f), static p => p.YellowPaint),
        ];
    }

    /// <summary>
    /// Near the east end a trigger loads the next chunk and unloads the one two back; near the west end the mirror.
    /// Both fire whichever way the bus drives, so its own chunk and the one it heads into are always there. Each is a
    /// wall of trigger across the whole ground at its x, so a bus that crosses on the grass meets it too.
    /// </summary>
    private static void BuildRoadTriggers(Scene scene, ChunkSpan span)
    {
        var line = RoadLayout.CentreLine;
        var roadWestEnd = line[0].X;
        var roadEastEnd = line[^1].X;
        AddRoadTrigger(scene, "Road Trigger West", Math.Max(span.MinX, roadWestEnd) + TriggerInset,
            ChunkChain.Neighbour(span.Name, -1), ChunkChain.Neighbour(span.Name, 2));
        AddRoadTrigger(scene, "Road Trigger East", Math.Min(span.MaxX, roadEastEnd) - TriggerInset,
            ChunkChain.Neighbour(span.Name, 1), ChunkChain.Neighbour(span.Name, -2));
    }

    private static void AddRoadTrigger(Scene scene, string name, float x, string loadName, string unloadName)
    {
        var (minZ, maxZ) = GroundReach;
        var trigger = scene.CreateObject(name);
        trigger.Transform.LocalPosition = new Vector3(x, RoadLayout.SurfaceHeight, (minZ + maxZ) / 2f);
        trigger.TriggerVolume(new Vector3(3f, TriggerHeight, maxZ - minZ), new Vector3(0f, TriggerHeight / 2f, 0f));
        var loader = trigger.AddComponent<LoadTrigger>();
        loader.loadName = loadName;
        loader.unloadName = unloadName;
    }
}
