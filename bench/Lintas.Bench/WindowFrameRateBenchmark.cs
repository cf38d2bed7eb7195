/*
 * Launches the desktop program in a child process under a virtual X display, reads the frame rate
 * it reports before exiting, and turns that into milliseconds per frame. Run starts the child in
 * the repository root, found by walking up from the benchmark's own folder, because the project
 * path it passes is relative. It returns null when xvfb-run cannot be started or no rate is found,
 * and the caller then leaves the figure out.
 */
using System.Diagnostics;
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
        var root = RepositoryRoot();
        var start = new ProcessStartInfo("xvfb-run")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            WorkingDirectory = root,
        };
        foreach (var argument in (string[])["-a", "-s", "-screen 0 1280x720x24", "dotnet", "run", "-c", "Release",
                     "--project", "src/Lintas.Desktop", "--", "--windowed", "--scene", "Perjalanan", "--frames",
                     Frames.ToString(CultureInfo.InvariantCulture)])
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["LINTAS_DATA_DIR"] = Directory.CreateTempSubdirectory("lintas-bench-window-").FullName;
        try
        {
            using var process = Process.Start(start)!;
            // Standard output is drained in the background while standard error is read here;
            // reading one after the other could block the child on a full pipe.
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            var match = FrameRateLine().Match(errors + output.Result);
            if (!match.Success)
            {
                Console.Error.WriteLine($"The window reported no frame rate (exit code {process.ExitCode}).");
                return null;
            }

            var fps = double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
            // A rate of 60 becomes 1000 / 60 = 16.7 ms.
            return new Figure("window frame time, 1280x720 (capped at 60)", 1000.0 / fps, "ms", ">= 60 fps", IsTime: true);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.Error.WriteLine("xvfb-run is not installed; the window figure is left out.");
            return null;
        }
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Lintas.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("The benchmark runs from inside the Lintas repository.");
    }

    [GeneratedRegex(@"([0-9]+(?:\.[0-9]+)?) frames per second")]
    private static partial Regex FrameRateLine();
}
