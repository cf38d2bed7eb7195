using System.Numerics;
using Lintas.Platform.Gui;
using Lintas.Platform.Hosting;

namespace Lintas.Game.Scenes.Hud;

/// <summary>
/// Where every piece of the driving HUD sits, in one table, so that no piece lands on another unseen. Areas are in
/// logical screen pixels (1280 x 720), lower-left corner first, y up. Each builder places its pieces from here; a
/// test checks that no two areas that can be on screen at the same time overlap.
/// </summary>
/// <remarks>
/// The bottom band holds the controls: pedals at the outer edges, the steering (wheel, steering buttons or tilt hint)
/// inward of them, the light switches between the two wheels, so that a second control set the chooser shows never
/// puts its pedals on the working wheel. The gauges run down the left, the prompts down the middle under the speed,
/// the arrival message left of them, over the left steering; the gear beside the speed, under the destination;
/// the driver's mirror, a piece of the 3D view in the driver's view, is kept clear on the right. The immediate-mode labels stand where their components draw them.
/// </remarks>
public static class HudLayout
{
    /// <summary>Canvas sort orders: the HUD and the chunks' prompts first, the chooser over them, the pause menu over all.</summary>
    public const int HudLayer = 0;
    public const int ChooserLayer = 20;
    public const int MenuLayer = 30;

    /// <summary>The smallest text of the HUD: about 11 pixels high in an 800 x 500 window.</summary>
    public const int SmallestFontSize = 18;

    public const float ScreenWidth = Screen.LogicalWidth;
    public const float ScreenHeight = Screen.LogicalHeight;

    private const float BottomBand = 58f;

    // Top row and left column.
    public static readonly HudRegion FuelGauge = new("Fuel gauge", new Rect(20f, 635f, 240f, 50f), HudShown.WithCounterInCorner);
    public static readonly HudRegion DistanceGauge = new("Distance gauge", new Rect(20f, 577f, 240f, 50f));
    public static readonly HudRegion UnitGauge = new("Unit gauge", new Rect(20f, 519f, 240f, 50f));
    public static readonly HudRegion Passengers = new("Passenger count", new Rect(20f, 455f, 240f, 56f));
    public static readonly HudRegion ChooserButton = new("Steering-mode button", new Rect(270f, 652f, 150f, 48f));
    public static readonly HudRegion CameraHint = new("Camera hint", new Rect(270f, 600f, 250f, 44f));
    public static readonly HudRegion Speed = new("Speed panel", new Rect(540f, 650f, 200f, 56f));
    public static readonly HudRegion Destination = new("Destination", new Rect(760f, 656f, 260f, 44f));

    /// <summary>The speed label drawn in the immediate-mode pass, 200 px in from the right and 50 px below the top.</summary>
    public static readonly HudRegion SpeedLabel = new("Speed label", new Rect(ScreenWidth - 200f, ScreenHeight - 50f - 75f, 75f, 75f));

    public static readonly HudRegion PauseButton = new("Pause button", new Rect(1190f, 630f, 70f, 70f));

    // The middle: the prompts of the stops, the fuel station and the finish under the speed, the arrival message left of them.
    public static readonly HudRegion Countdown = new("Countdown panel", new Rect(560f, 540f, 160f, 100f));
    public static readonly HudRegion PromptRow0 = PromptRow(0);
    public static readonly HudRegion PromptRow1 = PromptRow(1);
    public static readonly HudRegion PromptRow2 = PromptRow(2);
    public static readonly HudRegion Arrival = new("Arrival message", new Rect(20f, 300f, 455f, 150f));

    /// <summary>The fuel counter's lower-left corner as a fraction of its size from the point the fuel gauge puts it at.</summary>
    public static readonly Vector2 CounterPivot = (CounterPlace - new Vector2(FuelGauge.Area.X, FuelGauge.Area.Y)) /
                                                  new Vector2(FuelGauge.Area.Width, FuelGauge.Area.Height);

    /// <summary>Where the fuel counter hangs while refuelling: the gauge puts it at the screen's middle, half as large again.</summary>
    public static readonly HudRegion RefuellingCounter = new("Refuelling counter", Scaled(FuelGauge.Area, CounterPivot,
        new Vector2((int)ScreenWidth / 2, (int)ScreenHeight / 2), RefuellingScale), HudShown.Refuelling);

    // The bottom band, above the ad banner: pedals, steering, light switches, steering, pedals.
    public static readonly HudRegion LeftPedals = new("Pedals left", new Rect(20f, BottomBand, 220f, 194f), HudShown.WithControls);
    public static readonly HudRegion LeftSteering = new("Steering left", new Rect(250f, BottomBand, 240f, 240f), HudShown.WithControls);
    public static readonly HudRegion LightSwitches = new("Light switches", new Rect(500f, BottomBand, 280f, 202f));
    public static readonly HudRegion RightSteering = new("Steering right", new Rect(790f, BottomBand, 240f, 240f), HudShown.WithControls);

    /// <summary>Raised over the count that a stop boarding by the door post draws 100 px in from the right, 100 px above the bottom.</summary>
    public static readonly HudRegion RightPedals = new("Pedals right", new Rect(1040f, 104f, 220f, 194f), HudShown.WithControls);

    public static readonly HudRegion StopCount = new("Stop count label", new Rect(ScreenWidth - 100f, 100f - 64f, 100f, 64f));
    public static readonly HudRegion Gear = new("Gear button", new Rect(760f, 596f, 160f, 54f), HudShown.WithControls);

    /// <summary>
    /// The driver's mirror as the driver's view shows it, out beyond the right pillar: a piece of the 3D view that no
    /// HUD piece may cover.
    /// </summary>
    public static readonly HudRegion DriversMirror = new("Driver's mirror", new Rect(1025f, 300f, 160f, 255f));

    public static readonly HudRegion LogLine = new("Log line", new Rect(20f, 16f, 450f, 30f));

    /// <summary>The ad network's banner, drawn by the host over everything at the bottom centre.</summary>
    public static readonly HudRegion AdBanner = new("Ad banner", new Rect((ScreenWidth - 320f) / 2f, 0f, 320f, 50f));

    /// <summary>Overlays: above the HUD, taking presses first, so they may cover it.</summary>
    public static readonly Rect ChooserPanel = new(390f, 190f, 500f, 340f);

    public static readonly Rect PauseMenu = new(430f, 210f, 420f, 300f);

    /// <summary>Where the fuel gauge puts the counter's pivot while driving: 50 px from the left, 25 px below the top.</summary>
    private static Vector2 CounterPlace => new(50f, ScreenHeight - 25f);

    private const float RefuellingScale = 1.5f;

    public static IReadOnlyList<HudRegion> All { get; } =
    [
        FuelGauge, DistanceGauge, UnitGauge, Passengers, ChooserButton, CameraHint, Speed, Destination, SpeedLabel, PauseButton,
        Countdown, PromptRow0, PromptRow1, PromptRow2, Arrival, RefuellingCounter,
        LeftPedals, LeftSteering, LightSwitches, RightSteering, RightPedals, StopCount, Gear, DriversMirror, LogLine, AdBanner,
    ];

    /// <summary>The row of a prompt banner: rows count downwards from the one under the countdown panel.</summary>
    public static HudRegion Prompts(int row) => row switch
    {
        0 => PromptRow0,
        1 => PromptRow1,
        _ => PromptRow2,
    };

    /// <summary>The centre of the working wheel of a steering slot.</summary>
    public static Vector2 Centre(Rect area) => new(area.X + area.Width / 2f, area.Y + area.Height / 2f);

    public static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    private static HudRegion PromptRow(int row) => new($"Prompt row {row}", new Rect(480f, 476f - 60f * row, 320f, 54f));

    private static Rect Scaled(Rect area, Vector2 pivot, Vector2 place, float scale)
    {
        var size = new Vector2(area.Width, area.Height) * scale;
        var corner = place - pivot * size;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }
}
