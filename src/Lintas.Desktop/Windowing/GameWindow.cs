using Lintas.Desktop.Rendering;
using Lintas.Platform.Hosting;
using Raylib_cs;

namespace Lintas.Desktop.Windowing;

/// <summary>
/// The game's one window: resizable, 60 frames a second (uncapped for the benchmark), never closed by Escape (the
/// game's back key), full screen as a borderless window over the monitor (F11 or the game's request).
/// </summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Lintas";

    private const int MinimumWidth = 320;
    private const int MinimumHeight = 180;

    private readonly bool keepWindowed;
    private int appliedRequests;
    private int windowedWidth = Screen.LogicalWidth;
    private int windowedHeight = Screen.LogicalHeight;

    private GameWindow(bool keepWindowed, bool capped)
    {
        this.keepWindowed = keepWindowed;
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(capped ? 60 : 0);
        FitMonitor();
    }

    /// <summary>The window, or null with the reason when none could be opened.</summary>
    /// <param name="keepWindowed">Ignore the game's resolution requests, so tests and screenshots get a window of known size.</param>
    /// <param name="capped">Hold play at 60 frames a second; uncapped, a benchmark sees what a frame really costs.</param>
    public static GameWindow? Open(bool keepWindowed, out string problem, bool capped = true)
    {
        if (DisplayProbe.Problem() is { } noDisplay)
        {
            problem = noDisplay;
            return null;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(capped ? ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint : ConfigFlags.ResizableWindow);
        Raylib.InitWindow(Screen.LogicalWidth, Screen.LogicalHeight, Title);
        problem = Raylib.IsWindowReady() ? "" : "the window could not be made";
        return problem.Length == 0 ? new GameWindow(keepWindowed, capped) : null;
    }

    /// <summary>The window's close button was pressed.</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsFullScreen { get; private set; }

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    /// <summary>Where the logical 1280 x 720 screen of the UI lies in the window.</summary>
    public Letterbox UiBox => Letterbox.Fit(Width, Height, SceneRenderer.DefaultAspect);

    /// <summary>Where the 3D view of this aspect lies in the window.</summary>
    public Letterbox ViewBox(float aspect) => Letterbox.Fit(Width, Height, aspect);

    /// <summary>The window's own keys, read before the frame: F11 toggles full screen.</summary>
    public void HandleKeys()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            SetFullScreen(!IsFullScreen);
        }
    }

    /// <summary>Applies the game's newest resolution request, once.</summary>
    public void Apply(Screen screen)
    {
        if (screen.RequestCount == appliedRequests || screen.RequestedResolution is not { } request)
        {
            return;
        }

        appliedRequests = screen.RequestCount;
        if (keepWindowed)
        {
            return;
        }

        var monitor = Raylib.GetCurrentMonitor();
        windowedWidth = Math.Clamp(request.Width, MinimumWidth, Math.Max(Raylib.GetMonitorWidth(monitor), MinimumWidth));
        windowedHeight = Math.Clamp(request.Height, MinimumHeight, Math.Max(Raylib.GetMonitorHeight(monitor), MinimumHeight));
        if (request.FullScreen)
        {
            // The requested size is the one to come back to when the player leaves full screen.
            SetFullScreen(true, rememberSize: false);
            return;
        }

        SetFullScreen(false);
        Raylib.SetWindowSize(windowedWidth, windowedHeight);
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Shrinks the window to fit a monitor smaller than the logical screen.</summary>
    private void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        (windowedWidth, windowedHeight) = OpeningSize.For(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (windowedWidth != Raylib.GetScreenWidth() || windowedHeight != Raylib.GetScreenHeight())
        {
            Raylib.SetWindowSize(windowedWidth, windowedHeight);
        }
    }

    private void SetFullScreen(bool fullScreen, bool rememberSize = true)
    {
        if (fullScreen == IsFullScreen)
        {
            return;
        }

        if (fullScreen)
        {
            if (rememberSize)
            {
                windowedWidth = Raylib.GetScreenWidth();
                windowedHeight = Raylib.GetScreenHeight();
            }

            Raylib.ToggleBorderlessWindowed();
        }
        else
        {
            Raylib.ToggleBorderlessWindowed();
            Raylib.SetWindowSize(windowedWidth, windowedHeight);
        }

        IsFullScreen = fullScreen;
    }
}
