using System.Diagnostics;

namespace Lintas.Desktop.Tests;

/// <summary>
/// Runs the real executable in a virtual display, drives the first seconds of the driving scene and reads the
/// picture it saved. Without xvfb-run the test is skipped, unless LINTAS_REQUIRE_DISPLAY=1 (CI) makes it fail.
/// </summary>
public sealed class GameExecutableTest : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly string folder = Directory.CreateTempSubdirectory("lintas-smoke-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [SkippableFact]
    public void DrivingSceneShowsSkyRoadBusAndHud()
    {
        var shot = Path.Combine(folder, "shots", "shot.png");
        var (exitCode, output) = RunGame("--windowed", "--frames", "120", "--screenshot", shot, "--scene", "Perjalanan");

        Assert.True(exitCode == 0, $"The game exited with {exitCode}:\n{output}");
        var picture = Picture.Load(shot);
        // With --windowed the window keeps its 1280 x 720, whatever size the driving scene asks for at start.
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        // A blank or failed frame has one or two colours; the lit scenery alone has over a hundred.
        Assert.InRange(PictureRegion.Whole.DistinctColours(picture), 50, int.MaxValue);
        Assert.InRange(InPictureBox(picture, 0f, 0f, 1f, 0.1f).FractionMatching(picture, IsSkyBlue), 0.2, 1.0);
        Assert.InRange(InPictureBox(picture, 0.35f, 0.8f, 0.65f, 1f).FractionMatching(picture, IsAsphalt), 0.1, 1.0);
        Assert.InRange(PictureRegion.Whole.FractionMatching(picture, IsBusOrange), 0.002, 1.0);
        // The speed readout: light text on a dark panel at the top centre.
        var readout = InPictureBox(picture, 0.4f, 0f, 0.6f, 0.12f);
        Assert.InRange(readout.FractionMatching(picture, IsPanelDark), 0.05, 1.0);
        Assert.InRange(readout.FractionMatching(picture, IsTextWhite), 0.002, 1.0);
    }

    [Fact]
    public void UnknownSceneIsRefusedWithExitCodeTwo()
    {
        var (exitCode, output) = RunDirect("--scene", "NoSuchScene");

        Assert.Equal(2, exitCode);
        Assert.Contains("NoSuchScene", output);
    }

    [Theory]
    [InlineData("--fly")]
    [InlineData("--frames", "many")]
    [InlineData("--screenshot", "shot.png")]
    public void BadOptionsPrintTheUsageWithExitCodeTwo(params string[] arguments)
    {
        var (exitCode, output) = RunDirect(arguments);

        Assert.Equal(2, exitCode);
        Assert.Contains("Usage:", output);
    }

    /// <summary>A region given in fractions of the centred 16:9 box the game draws in, as fractions of the whole picture.</summary>
    private static PictureRegion InPictureBox(Picture picture, float left, float top, float right, float bottom)
    {
        var boxWidth = Math.Min(picture.Width, picture.Height * 16f / 9f) / picture.Width;
        var boxHeight = Math.Min(picture.Height, picture.Width * 9f / 16f) / picture.Height;
        var x = (1f - boxWidth) / 2f;
        var y = (1f - boxHeight) / 2f;
        return new PictureRegion(x + left * boxWidth, y + top * boxHeight, x + right * boxWidth, y + bottom * boxHeight);
    }

    private static bool IsSkyBlue((byte R, byte G, byte B) c) => c.B > 150 && c.B > c.R + 40 && c.B > c.G + 10;

    /// <summary>The road's dark, unsaturated grey, lit or in shade.</summary>
    private static bool IsAsphalt((byte R, byte G, byte B) c) =>
        Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B)) <= 16 && c.R is >= 25 and <= 110;

    /// <summary>The plain paint of the bus: a saturated orange, whichever way its faces turn to the sun.</summary>
    private static bool IsBusOrange((byte R, byte G, byte B) c) =>
        c.R >= 120 && c.B <= c.R / 4 && c.G >= c.R * 3 / 10 && c.G <= c.R * 7 / 10;

    private static bool IsPanelDark((byte R, byte G, byte B) c) => Math.Max(c.R, Math.Max(c.G, c.B)) <= 70;

    private static bool IsTextWhite((byte R, byte G, byte B) c) => Math.Min(c.R, Math.Min(c.G, c.B)) >= 220;

    private (int ExitCode, string Output) RunGame(params string[] arguments)
    {
        var xvfbRun = FindOnPath("xvfb-run");
        if (xvfbRun is null)
        {
            Assert.False(Environment.GetEnvironmentVariable("LINTAS_REQUIRE_DISPLAY") == "1",
                "xvfb-run is missing, and LINTAS_REQUIRE_DISPLAY=1 asks for the game to be run in a virtual display.");
            Skip.If(true, "xvfb-run is missing, so no virtual display can be made.");
        }

        return Run(xvfbRun!, ["-a", "-s", "-screen 0 1280x720x24", GamePath, .. arguments]);
    }

    /// <summary>For runs that stop before opening a window.</summary>
    private (int ExitCode, string Output) RunDirect(params string[] arguments) => Run(GamePath, arguments);

    private static string GamePath => Path.Combine(AppContext.BaseDirectory, "Lintas.Desktop");

    private (int ExitCode, string Output) Run(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["LINTAS_DATA_DIR"] = Path.Combine(folder, "data") },
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The game did not finish within {Patience.TotalSeconds} s.");
        }

        process.WaitForExit();
        return (process.ExitCode, output.Result + errors.Result);
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(directory => Path.Combine(directory, name))
        .FirstOrDefault(File.Exists);
}
