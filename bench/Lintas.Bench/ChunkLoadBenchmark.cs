using System.Diagnostics;
using Lintas.Game.Scenes.Road;
using Lintas.Platform.Scenes;

namespace Lintas.Bench;

/// <summary>
/// How long the frame that completes a chunk's load takes, the hitch a driver would feel at a road trigger: for every
/// chunk of the road, the median of many loads, and the slowest chunk's figure.
/// </summary>
internal static class ChunkLoadBenchmark
{
    private const int Loads = 20;

    public static Figure Run()
    {
        using var scene = new DrivingScene();
        var slowest = (Name: "", Median: 0.0);
        foreach (var chunk in RoadLayout.Chunks)
        {
            var median = MedianLoad(scene, chunk.Name);
            if (median > slowest.Median)
            {
                slowest = (chunk.Name, median);
            }
        }

        return new Figure($"chunk load (median of {Loads}, slowest: {slowest.Name})", slowest.Median, "ms", "< 4 ms", IsTime: true);
    }

    private static double MedianLoad(DrivingScene scene, string chunk)
    {
        var wasLoaded = scene.Engine.Scenes.IsLoaded(chunk);
        var times = new double[Loads];
        for (var i = 0; i < Loads; i++)
        {
            scene.Engine.Scenes.UnloadSceneNow(chunk);
            scene.Engine.LoadScene(chunk, LoadSceneMode.Additive);
            var start = Stopwatch.GetTimestamp();
            scene.Engine.Frame(DrivingScene.FrameSeconds);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        if (!wasLoaded)
        {
            scene.Engine.Scenes.UnloadSceneNow(chunk);
        }

        // The first loads pay for the JIT; a player meets the steady figure at every later trigger.
        Array.Sort(times);
        return times[Loads / 2];
    }
}
