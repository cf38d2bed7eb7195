using System.Diagnostics;
using Lintas.Platform.Scenes;

namespace Lintas.Bench;

/// <summary>How long the frame that completes a chunk's load takes, the hitch a driver would feel at a road trigger.</summary>
internal static class ChunkLoadBenchmark
{
    private const int Loads = 20;

    public static Figure Run()
    {
        using var scene = new DrivingScene();
        var times = new double[Loads];
        for (var i = 0; i < Loads; i++)
        {
            scene.Engine.Scenes.UnloadSceneNow("Peta2");
            scene.Engine.LoadScene("Peta2", LoadSceneMode.Additive);
            var start = Stopwatch.GetTimestamp();
            scene.Engine.Frame(DrivingScene.FrameSeconds);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // The first loads pay for the JIT; a player meets the steady figure at every later trigger.
        Array.Sort(times);
        return new Figure("chunk load (median of 20)", times[Loads / 2], "ms", "< 4 ms", IsTime: true);
    }
}
