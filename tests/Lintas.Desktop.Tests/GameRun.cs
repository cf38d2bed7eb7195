using System.Diagnostics;

namespace Lintas.Desktop.Tests;

/// <summary>
/// Runs the real executable with its data in a folder of the test's, in a virtual display at 1280 x 720 or directly.
/// Without xvfb-run a display run is skipped, unless LINTAS_REQUIRE_DISPLAY=1 (CI) makes it fail.
/// </summary>
public static class GameRun
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    public static string GamePath => Path.Combine(AppContext.BaseDirectory, "Lintas.Desktop");

    public static (int ExitCode, string Output) InVirtualDisplay(string folder, params string[] arguments)
    {
        var xvfbRun = FindOnPath("xvfb-run");
        if (xvfbRun is null)
        {
            Assert.False(Environment.GetEnvironmentVariable("LINTAS_REQUIRE_DISPLAY") == "1",
                "xvfb-run is missing, and LINTAS_REQUIRE_DISPLAY=1 asks for the game to be run in a virtual display.");
            Skip.If(true, "xvfb-run is missing, so no virtual display can be made.");
        }

        return Run(folder, xvfbRun!, ["-a", "-s", "-screen 0 1280x720x24", GamePath, .. arguments]);
    }

    /// <summary>Runs the game, with the given arguments and the usual windowed screenshot ones, and reads its picture.</summary>
    public static Picture Screenshot(string folder, string name, params string[] arguments)
    {
        var shot = Path.Combine(folder, "shots", name + ".png");
        var (exitCode, output) = InVirtualDisplay(folder, ["--windowed", "--screenshot", shot, .. arguments]);
        Assert.True(exitCode == 0, $"The game exited with {exitCode}:\n{output}");
        return Picture.Load(shot);
    }

    /// <summary>For runs that stop before opening a window: with no display to open one on.</summary>
    public static (int ExitCode, string Output) Directly(string folder, params string[] arguments) =>
        Run(folder, GamePath, arguments, withDisplay: false);

    /// <summary>Runs <paramref name="program"/> to its end with the game's data in <paramref name="folder"/>/data.</summary>
    public static (int ExitCode, string Output) Run(string folder, string program, IEnumerable<string> arguments, bool withDisplay = true)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["LINTAS_DATA_DIR"] = Path.Combine(folder, "data") },
        };
        if (!withDisplay)
        {
            start.Environment.Remove("DISPLAY");
        }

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
            Assert.Fail($"{Path.GetFileName(program)} did not finish within {Patience.TotalSeconds} s.");
        }

        process.WaitForExit();
        return (process.ExitCode, output.Result + errors.Result);
    }

    public static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(directory => Path.Combine(directory, name))
        .FirstOrDefault(File.Exists);
}
