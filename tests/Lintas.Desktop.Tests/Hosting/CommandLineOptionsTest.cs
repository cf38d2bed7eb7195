/*
 * Holds CommandLineOptions.TryParse to its contract: no flags and a full set of flags succeed with
 * exact values, while a table of malformed command lines fails with a non-empty error. Only the
 * parser runs here; no game is started.
 */
using Lintas.Desktop.Hosting;
using Lintas.Platform.Input;
using Lintas.Platform.Vehicles;

namespace Lintas.Desktop.Tests.Hosting;

public sealed class CommandLineOptionsTest
{
    [Fact]
    public void NoFlagsRunsInTheFirstSceneUntilClosed()
    {
        Assert.True(CommandLineOptions.TryParse([], out var options, out _));

        // An absent flag leaves null, or false for --windowed, so it stays distinct from any value
        // given.
        Assert.Equal((null, null, false, null), (options.Frames, options.ScreenshotPath, options.Windowed, options.Scene));
        Assert.Equal((null, null, null), (options.StartHour, options.StartView, options.Press));
    }

    [Fact]
    public void AllFlagsTogether()
    {
        // --screenshot passes here because --frames comes with it; alone it is refused below. Key
        // names ignore case: alpha1@30 gives Alpha1 at 30.
        string[] args =
            ["--windowed", "--frames", "120", "--screenshot", "out/shot.png", "--scene", "Perjalanan", "--hour", "21.5", "--view", "Driver",
             "--press", "alpha1@30"];

        Assert.True(CommandLineOptions.TryParse(args, out var options, out _));

        Assert.Equal((120, "out/shot.png", true, "Perjalanan"), (options.Frames, options.ScreenshotPath, options.Windowed, options.Scene));
        Assert.Equal((21.5f, VehicleCameraView.Driver, (KeyCode.Alpha1, 30)), (options.StartHour, options.StartView, options.Press));
    }

    /// <summary>
    /// NaN parses as a float and compares false with both ends of a range, and Enum.TryParse takes
    /// digits as values, so those rows need checks of their own.
    /// </summary>
    [Theory]
    [InlineData("--fly")]
    [InlineData("windowed")]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-5")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames", "1.5")]
    [InlineData("--scene")]
    [InlineData("--scene", "--windowed")]
    [InlineData("--scene", "")]
    [InlineData("--screenshot", "shot.png")]
    [InlineData("--hour", "24")]
    [InlineData("--hour", "-1")]
    [InlineData("--hour", "dusk")]
    [InlineData("--hour", "NaN")]
    [InlineData("--view", "cockpit")]
    [InlineData("--view", "0")]
    [InlineData("--press", "Alpha1")]
    [InlineData("--press", "Alpha1@0")]
    [InlineData("--press", "Lever@3")]
    [InlineData("--press", "49@3")]
    [InlineData("--press", "None@3")]
    [InlineData("--press", "@3")]
    [InlineData("--windowed", "--windowed")]
    [InlineData("--frames", "2", "--frames", "3")]
    public void AnythingElseIsRefusedWithAReason(params string[] args)
    {
        Assert.False(CommandLineOptions.TryParse(args, out _, out var error));

        Assert.NotEmpty(error);
    }
}
