using System.Diagnostics;
using System.Numerics;
using Lintas.Desktop.Audio;
using Lintas.Desktop.Hosting;
using Lintas.Desktop.Input;
using Lintas.Desktop.Rendering;
using Lintas.Desktop.UI;
using Lintas.Desktop.Windowing;
using Lintas.Platform.Core;
using Lintas.Platform.Hosting;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;
using Raylib_cs;

namespace Lintas.Desktop;

/// <summary>Runs the engine in the window: one engine frame, then one drawn frame, until the window closes.</summary>
internal sealed class DesktopHost(CommandLineOptions options, SceneBuildList buildList, string firstScene, string dataFolder)
{
    private int TimedFrom => options.Frames / 2 ?? int.MaxValue;

    /// <summary>The process exit code: 0, or 1 when no window could be opened or the screenshot could not be saved.</summary>
    public int Run()
    {
        using var window = GameWindow.Open(options.Windowed, out var noWindow);
        if (window is null)
        {
            Console.Error.WriteLine(NoDisplayAdvice.Text(noWindow));
            return 1;
        }

        using var fonts = new FontLibrary();
        var ads = new AdRenderer(new ScriptedPress(new DesktopInputSource(window), options.Press), fonts);
        using var engine = new Engine(dataFolder, buildList, ads);
        ads.Screen = engine.Ads.Screen;
        using var audio = new AudioDevice(engine.Log);
        using var sounds = new AudioPlayer(engine, audio);
        using var scene = new SceneRenderer(engine);
        using var ui = new UiRenderer(fonts);
        var gui = new GuiRenderer(fonts);
        var overrides = new StartOverrides(options);
        var exitCode = 0;
        var frames = 0;
        var timedFrames = 0;
        var timing = new Stopwatch();
        engine.LoadScene(firstScene);
        while (!window.CloseRequested && frames != options.Frames)
        {
            frames++;
            var capture = frames == options.Frames ? options.ScreenshotPath : null;
            // The first half of a timed run settles the loading of the scene and its chunks; saving a picture is slow.
            var timed = frames > TimedFrom && capture is null;
            if (timed)
            {
                timing.Start();
            }

            window.HandleKeys();
            engine.Frame(Raylib.GetFrameTime());
            overrides.Apply(engine);
            sounds.Follow();
            window.Apply(engine.Screen);
            if (!Draw(window, engine, scene, ui, gui, ads, capture, out var problem))
            {
                engine.Log.Error($"The screenshot could not be saved to {capture} ({problem}).");
                exitCode = 1;
            }

            timing.Stop();
            timedFrames += timed ? 1 : 0;
        }

        if (timedFrames > 0)
        {
            var seconds = timing.Elapsed.TotalSeconds;
            engine.Log.Info($"Drew {timedFrames} frames in {seconds:0.00} s: {timedFrames / seconds:0.0} frames per second.");
        }

        return exitCode;
    }

    /// <summary>The 3D view, then the HUD canvases, the GUI, the overlay canvases (menus) and the ads; false when a screenshot was asked for and failed.</summary>
    internal static bool Draw(GameWindow window, Engine engine, SceneRenderer scene, UiRenderer ui, GuiRenderer gui, AdRenderer ads,
        string? capture, out string problem)
    {
        problem = "";
        scene.Gather();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        if (!window.IsMinimised)
        {
            scene.Render(window.ViewBox(scene.Aspect), window.Width, window.Height);
        }

        var uiBox = window.UiBox;
        if (!window.IsMinimised && !uiBox.IsEmpty)
        {
            Raylib.BeginScissorMode((int)uiBox.X, (int)uiBox.Y, (int)MathF.Ceiling(uiBox.Width), (int)MathF.Ceiling(uiBox.Height));
            Raylib.BeginMode2D(new Camera2D(uiBox.Offset, Vector2.Zero, 0f, uiBox.ScaleFor(Screen.LogicalWidth)));
            ui.Draw(engine, CanvasLayer.Hud);
            gui.Draw(engine.Gui);
            ui.Draw(engine, CanvasLayer.Overlay);
            ads.Draw();
            Raylib.EndMode2D();
            Raylib.EndScissorMode();
        }

        var saved = capture is null || ScreenCapture.TrySave(capture, out problem);
        Raylib.EndDrawing();
        scene.EndFrame();
        ui.EndFrame();
        return saved;
    }
}
