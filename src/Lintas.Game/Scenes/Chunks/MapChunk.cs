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

    private static readonly ConcurrentDictionary<string, (string Name, Mesh Mesh, Func<Palette, Material> Paint)[]> RoadStrips = new();

    public static void Build(Scene scene, string chunkName)
    {
        var span = RoadLayout.ChunkNamed(chunkName);
        var palette = new Palette();
        var first = Math.Max(RoadLayout.FirstSampleEastOf(span.MinX) - 1, 0);
        var last = Math.Min(RoadLayout.FirstSampleEastOf(span.MaxX) + 1, RoadLayout.CentreLine.Count - 1);

        BuildGround(scene, span, palette);
        BuildRoad(scene, palette, first, last);
        BuildRoadTriggers(scene, span);
        var streetLights = scene.CreateObject("Street Lights");
        streetLights.SetActive(false);
        scene.CreateObject("Street Light Switch").AddComponent<SiangMalam>().Lampu = streetLights;
        Scenery.Build(scene, palette, span, first, last, streetLights);
        ChunkStops.Build(scene, span, palette);
        FuelStations.Build(scene, span, palette);
    }

    private static void BuildGround(Scene scene, ChunkSpan span, Palette palette)
    {
        var minZ = RoadLayout.CentreLine.Min(point => point.Y) - GroundMargin;
        var maxZ = RoadLayout.CentreLine.Max(point => point.Y) + GroundMargin;
        const float thickness = 2f;
        var ground = scene.Shape("Ground", PrimitiveShape.Box, palette.Grass,
            new Vector3((span.MinX + span.MaxX) / 2f, RoadLayout.SurfaceHeight - thickness / 2f, (minZ + maxZ) / 2f),
            new Vector3(span.MaxX - span.MinX, thickness, maxZ - minZ), isStatic: true);
        ground.Solid();
    }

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
    /// Both fire whichever way the bus drives, so its own chunk and the one it heads into are always there.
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
        var sample = RoadLayout.FirstSampleEastOf(x);
        var point = RoadLayout.CentreLine[sample];
        var trigger = scene.CreateObject(name);
        trigger.Transform.LocalPosition = new Vector3(point.X, RoadLayout.SurfaceHeight + 3f, point.Y);
        trigger.Transform.LocalEulerAngles = new Vector3(0f, Authoring.YawOf(RoadLayout.DirectionAt(sample)), 0f);
        trigger.TriggerVolume(new Vector3(RoadLayout.Width + 8f, 6f, 3f));
        var loader = trigger.AddComponent<LoadTrigger>();
        loader.loadName = loadName;
        loader.unloadName = unloadName;
    }
}
