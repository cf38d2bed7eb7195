using System.Globalization;
using System.Text.RegularExpressions;

namespace Lintas.Bench;

/// <summary>
/// The real window's frame rate in the driving scene at 1280x720 under Xvfb's software renderer, as the desktop
/// executable reports it when asked to quit after a number of frames.
/// </summary>
internal static partial class WindowFrameRateBenchmark
{
    /// <summary>
    /// The desktop program times only the second half of a counted run, so 600 frames give 300
    /// timed ones.
    /// </summary>
    private const int Frames = 600;

    public static Figure? Run()
    {
        if (XvfbProcess.Run(["dotnet", "run", "-c", "Release", "--project", "src/Lintas.Desktop", "--", "--windowed", "--scene",
                "Perjalanan", "--frames", Frames.ToString(CultureInfo.InvariantCulture)]) is not var (exitCode, output))
        {
            return null;
        }

        var match = FrameRateLine().Match(output);
        if (!match.Success)
        {
            Console.Error.WriteLine($"The window reported no frame rate (exit code {exitCode}).");
            return null;
        }

        var fps = double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        return new Figure("window frame time, 1280x720 (capped at 60)", 1000.0 / fps, "ms", ">= 60 fps", IsTime: true);
    }

    [GeneratedRegex(@"([0-9]+(?:\.[0-9]+)?) frames per second")]
    private static partial Regex FrameRateLine();
}
