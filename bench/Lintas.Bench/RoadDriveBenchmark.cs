using System.Diagnostics;
using Lintas.Desktop;
using Lintas.Desktop.Input;
using Lintas.Desktop.Rendering;
using Lintas.Desktop.UI;
using Lintas.Desktop.Windowing;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Trip;
using Lintas.Game.Tests.Driving;
using Lintas.Platform.Core;
using Raylib_cs;

namespace Lintas.Bench;

/// <summary>
/// The whole road, Jakarta to Surabaya, driven in the real window past the stops (refuelling on the way) with the frame rate uncapped, every frame timed
/// from one present to the next; beside it, in the same window, the frames of an empty window (clear and present
/// only), the floor that the renderer's own work stands on.
/// </summary>
internal static class RoadDriveBenchmark
{
    /// <summary>Asks the benchmark, run under a display, for this drive alone.</summary>
    public const string Flag = "--road-in-window";

    private const int EmptyFrames = 600;
    private const int SettlingFrames = 90;

    /// <summary>
    /// Game time per frame, whatever the frame took: the drive is the same in every run, and twice as fast as at 60
    /// frames a second, so the road is done in a few minutes; chunks then stream in twice as often.
    /// </summary>
    private const float FrameStep = 1f / 30f;

    /// <summary>
    /// The frames of the game second after a chunk was loaded or unloaded: its load completes in an engine step, and
    /// its scenery reaches the GPU in the draws that follow.
    /// </summary>
    private const int StreamingFrames = 30;

    public static IEnumerable<Figure> Run()
    {
        var dataFolder = Directory.CreateTempSubdirectory("lintas-bench-road-").FullName;
        try
        {
            return Drive(dataFolder);
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    private static List<Figure> Drive(string dataFolder)
    {
        using var window = GameWindow.Open(keepWindowed: true, out var noWindow, capped: false) ??
            throw new InvalidOperationException($"No window for the road drive: {noWindow}.");
        var empty = EmptyWindow();
        using var fonts = new FontLibrary();
        var ads = new AdRenderer(new DesktopInputSource(window), fonts);
        using var engine = new Engine(dataFolder, BuildList.Create(), ads);
        ads.Screen = engine.Ads.Screen;
        using var scene = new SceneRenderer(engine);
        using var ui = new UiRenderer(fonts);
        var gui = new GuiRenderer(fonts);
        engine.Settings.SetString("Setir", "Tombol");
        engine.Settings.SetString("Berangkat", "jakarta");
        engine.Settings.SetString("Tujuan", "surabaya");
        engine.LoadScene(Perjalanan.Name);

        void Frame()
        {
            engine.Frame(FrameStep);
            window.Apply(engine.Screen);
            DesktopHost.Draw(window, engine, scene, ui, gui, ads, capture: null, out _);
        }

        for (var i = 0; i < SettlingFrames; i++)
        {
            Frame();
        }

        var driver = new TripDriver(engine, engine.FindWithTag("Player")!, TripSite.Named("Surabaya"), servesStops: false);
        var drive = new FrameTimes();
        var streaming = new FrameTimes();
        var chunks = engine.Scenes.Loaded.Count;
        var sinceChange = StreamingFrames;
        var last = Stopwatch.GetTimestamp();
        while (!driver.Over && !window.CloseRequested)
        {
            driver.Drive();
            Frame();
            var now = Stopwatch.GetTimestamp();
            var milliseconds = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
            last = now;
            drive.Add(milliseconds);
            sinceChange = engine.Scenes.Loaded.Count == chunks ? sinceChange + 1 : 0;
            chunks = engine.Scenes.Loaded.Count;
            if (sinceChange < StreamingFrames)
            {
                streaming.Add(milliseconds);
            }
        }

        var floor = empty.P50;
        return
        [
            new Figure("empty window frame p50 (clear, present)", floor, "ms", "", IsTime: true),
            new Figure($"road drive frame p50 ({drive.Count} frames)", drive.P50, "ms", "", IsTime: true),
            new Figure("road drive frame p99", drive.P99, "ms", "", IsTime: true),
            new Figure("road drive worst frame", drive.Worst, "ms", "", IsTime: true),
            new Figure($"road drive worst frame, chunks streaming", streaming.Worst, "ms", "<= 33 ms", IsTime: true),
            new Figure("road drive p50 / empty frame", drive.P50 / floor, "x", "", IsTime: false),
            new Figure("road drive p99 / empty frame", drive.P99 / floor, "x", "<= 3x", IsTime: false),
        ];
    }

    /// <summary>Frames that clear the window and present it, nothing else.</summary>
    private static FrameTimes EmptyWindow()
    {
        var times = new FrameTimes();
        var last = Stopwatch.GetTimestamp();
        for (var i = 0; i < EmptyFrames; i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
            var now = Stopwatch.GetTimestamp();
            times.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            last = now;
        }

        return times;
    }
}
