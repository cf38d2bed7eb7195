/*
 * Times each engine frame in one driving scene, first with the bus at rest and then with the
 * vertical axis set to 0.6. Both passes share the scene, so the standing one must come first.
 * Measure warms up, times a fixed run of frames and returns the median, the 99th percentile and
 * the mean bytes allocated, which Run turns into figures.
 */
using System.Diagnostics;
using Lintas.Platform.VirtualInput;

namespace Lintas.Bench;

/// <summary>Engine frame time (all game logic and physics) and allocation, standing still and driving.</summary>
internal static class EngineFrameBenchmark
{
    private const int WarmupFrames = 600;
    private const int MeasuredFrames = 3000;

    public static IEnumerable<Figure> Run()
    {
        using var scene = new DrivingScene();
        var standing = Measure(scene);
        scene.Engine.Axes.Feed(VirtualAxes.Vertical).Value = 0.6f;
        var driving = Measure(scene);
        return
        [
            new Figure("engine frame p50, standing", standing.P50, "ms", "", IsTime: true),
            new Figure("engine frame p99, standing", standing.P99, "ms", "< 0.5 ms", IsTime: true),
            new Figure("allocated per frame, standing", standing.BytesPerFrame, "B", "0 B", IsTime: false),
            new Figure("engine frame p50, driving", driving.P50, "ms", "", IsTime: true),
            new Figure("engine frame p99, driving", driving.P99, "ms", "< 0.5 ms", IsTime: true),
            new Figure("allocated per frame, driving", driving.BytesPerFrame, "B", "< 1 KB", IsTime: false),
        ];
    }

    private static (double P50, double P99, double BytesPerFrame) Measure(DrivingScene scene)
    {
        // This runs before the driving pass too, so the change from standing to moving falls
        // outside the measured frames.
        for (var i = 0; i < WarmupFrames; i++)
        {
            scene.Engine.Frame(DrivingScene.FrameSeconds);
        }

        var times = new double[MeasuredFrames];
        // Read after the times array is allocated, so that array is not counted.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            scene.Engine.Frame(DrivingScene.FrameSeconds);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        // In ascending order, 3000 times give index 1500 for p50 and 2970 for p99, which leaves 29
        // slower frames.
        return (times[MeasuredFrames / 2], times[MeasuredFrames * 99 / 100], allocated / (double)MeasuredFrames);
    }
}
