using Lintas.Game.Scenes.Hud;
using Lintas.Platform.Gui;

namespace Lintas.Desktop.Tests;

/// <summary>
/// Drives the real window under Xvfb with xdotool: from the Bandung departure through the Bandung finish 40 m ahead,
/// so the arrival message comes up, then the pause button; the saved picture shows the pause menu over the message.
/// </summary>
[Collection(VirtualDisplays.Name)]
public sealed class PauseOverArrivalTest : IDisposable
{
    /// <summary>
    /// Waits for the window, holds gas and nitro long enough to pass the finish, brakes, then clicks the pause button; the
    /// game saves its picture after its frames, well after the pause, and quits.
    /// </summary>
    private static readonly string Script = $"""
        "$1" --windowed --frames 540 --screenshot "$2" --scene Perjalanan &
        game=$!
        xdotool search --sync --name '^Lintas$' >/dev/null
        xdotool mousemove 640 360
        sleep 1
        xdotool keydown w keydown n
        sleep 3
        xdotool keyup n keyup w keydown s
        sleep 1.5
        xdotool keyup s
        xdotool mousemove {Centre(HudLayout.PauseButton.Area)} mousedown 1
        sleep 0.15
        xdotool mouseup 1
        wait $game
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("lintas-pause-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [SkippableFact]
    public void ThePauseMenuIsDrawnOverTheArrivalMessage()
    {
        var shot = Path.Combine(folder, "shot.png");
        var (exitCode, output) = Run(shot);
        Assert.True(exitCode == 0, $"The game exited with {exitCode}:\n{output}");
        var picture = Picture.Load(shot);

        Assert.Equal((1280, 720), (picture.Width, picture.Height));

        // The menu's button in its own blue, the arrival's close button in the same blue darkened by the menu's shade,
        // each taken near its left end, clear of its label.
        var menuButton = Pixel(picture, HudLayout.PauseMenu.X + 75f, HudLayout.PauseMenu.Y + 68f);
        var arrival = HudLayout.Arrival.Area;
        var closeButton = Pixel(picture, arrival.X + (arrival.Width - 180f) / 2f + 12f, arrival.Y + 38f);
        Assert.True(IsButtonBlue(menuButton, 90, 130), $"The menu's button is {menuButton}.");
        Assert.True(IsButtonBlue(closeButton, 45, 75), $"The arrival's close button is {closeButton}.");

        // White text shows in the menu only; the message's text lies under the shade.
        Assert.InRange(Region(picture, HudLayout.PauseMenu).FractionMatching(picture, IsWhite), 0.002, 1.0);
        Assert.InRange(Region(picture, arrival).FractionMatching(picture, IsWhite), 0.0, 0.0);
        Assert.InRange(Region(picture, arrival).FractionMatching(picture, IsShadedText), 0.002, 1.0);
    }

    private static string Centre(Rect area) =>
        $"{(int)(area.X + area.Width / 2f)} {(int)(HudLayout.ScreenHeight - area.Y - area.Height / 2f)}";

    /// <summary>The picture's pixel at a point of the logical screen (y up); the window is the logical screen's size.</summary>
    private static (byte R, byte G, byte B) Pixel(Picture picture, float x, float y) =>
        picture.Pixel((int)x, (int)(HudLayout.ScreenHeight - y));

    private static PictureRegion Region(Picture picture, Rect area) => new(area.X / picture.Width,
        (HudLayout.ScreenHeight - area.YMax) / picture.Height, area.XMax / picture.Width, (HudLayout.ScreenHeight - area.Y) / picture.Height);

    private static bool IsButtonBlue((byte R, byte G, byte B) c, int blueFrom, int blueTo) =>
        c.B >= blueFrom && c.B <= blueTo && c.B > c.R + 15 && c.G > c.R;

    private static bool IsWhite((byte R, byte G, byte B) c) => Math.Min(c.R, Math.Min(c.G, c.B)) >= 220;

    private static bool IsShadedText((byte R, byte G, byte B) c) =>
        Math.Min(c.R, Math.Min(c.G, c.B)) >= 110 && Math.Max(c.R, Math.Max(c.G, c.B)) <= 160;

    private (int ExitCode, string Output) Run(string shot)
    {
        var tools = new[] { "xvfb-run", "xdotool" }.Select(GameRun.FindOnPath).ToList();
        if (tools.Contains(null))
        {
            Assert.False(Environment.GetEnvironmentVariable("LINTAS_REQUIRE_DISPLAY") == "1",
                "xvfb-run or xdotool is missing, and LINTAS_REQUIRE_DISPLAY=1 asks for the game to be driven in a virtual display.");
            Skip.If(true, "xvfb-run or xdotool is missing, so the window cannot be driven.");
        }

        var data = Path.Combine(folder, "data");
        Directory.CreateDirectory(data);
        // Departing from Bandung for Bandung puts the finish 40 m ahead of the bus.
        File.WriteAllText(Path.Combine(data, "settings.json"), """{ "strings": { "Berangkat": "bandung", "Tujuan": "bandung" } }""");
        var script = Path.Combine(folder, "drive.sh");
        File.WriteAllText(script, Script);

        return GameRun.Run(folder, tools[0]!, ["-a", "-s", "-screen 0 1280x720x24", "sh", script, GameRun.GamePath, shot]);
    }
}
