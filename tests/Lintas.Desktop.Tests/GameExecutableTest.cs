using static Lintas.Desktop.Tests.Colours;

namespace Lintas.Desktop.Tests;

/// <summary>Runs the real executable in a virtual display, drives the first seconds of the driving scene and reads the picture it saved.</summary>
[Collection(VirtualDisplays.Name)]
public sealed class GameExecutableTest : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lintas-smoke-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [SkippableFact]
    public void DrivingSceneShowsSkyRoadBusAndHud()
    {
        var picture = GameRun.Screenshot(folder, "shot", "--frames", "120", "--scene", "Perjalanan");

        // With --windowed the window keeps its 1280 x 720, whatever size the driving scene asks for at start.
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        // A blank or failed frame has one or two colours; the lit scenery alone has over a hundred.
        Assert.InRange(PictureRegion.Whole.DistinctColours(picture), 50, int.MaxValue);
        Assert.InRange(PictureRegion.InViewBox(picture, 0f, 0f, 1f, 0.1f).FractionMatching(picture, IsSkyBlue), 0.2, 1.0);
        Assert.InRange(PictureRegion.InViewBox(picture, 0.35f, 0.8f, 0.65f, 1f).FractionMatching(picture, IsAsphalt), 0.1, 1.0);
        Assert.InRange(PictureRegion.Whole.FractionMatching(picture, IsBusOrange), 0.002, 1.0);
        // The speed readout: light text on a dark panel at the top centre.
        var readout = PictureRegion.InViewBox(picture, 0.4f, 0f, 0.6f, 0.12f);
        Assert.InRange(readout.FractionMatching(picture, IsPanelDark), 0.05, 1.0);
        Assert.InRange(readout.FractionMatching(picture, IsTextWhite), 0.002, 1.0);
    }

    [Fact]
    public void UnknownSceneIsRefusedWithExitCodeTwo()
    {
        var (exitCode, output) = GameRun.Directly(folder, "--scene", "NoSuchScene");

        Assert.Equal(2, exitCode);
        Assert.Contains("NoSuchScene", output);
    }

    [Theory]
    [InlineData("--fly")]
    [InlineData("--frames", "many")]
    [InlineData("--screenshot", "shot.png")]
    public void BadOptionsPrintTheUsageWithExitCodeTwo(params string[] arguments)
    {
        var (exitCode, output) = GameRun.Directly(folder, arguments);

        Assert.Equal(2, exitCode);
        Assert.Contains("Usage:", output);
    }

    [Fact]
    public void WithoutADisplayTheGameSaysSoAndHowToPlayUnderXvfb()
    {
        var (exitCode, output) = GameRun.Directly(folder, "--windowed", "--frames", "3");

        Assert.True(exitCode == 1, $"The game exited with {exitCode}:\n{output}");
        Assert.Contains("No display could be opened (DISPLAY is not set)", output);
        Assert.Contains("xvfb-run -a", output);
    }

    [SkippableFact]
    public void ScreenshotIntoAFolderThatIsAFileIsAnErrorWithExitCodeOne()
    {
        var notAFolder = Path.Combine(folder, "taken");
        File.WriteAllText(notAFolder, "");

        var (exitCode, output) = GameRun.InVirtualDisplay(folder, "--windowed", "--frames", "2", "--screenshot", Path.Combine(notAFolder, "shot.png"));

        Assert.True(exitCode == 1, $"The game exited with {exitCode}:\n{output}");
        Assert.Contains($"The screenshot could not be saved to {Path.Combine(notAFolder, "shot.png")}", output);
    }
}
