using System.Diagnostics;

namespace Lintas.Desktop.Tests;

/// <summary>Runs a program to its end with the game's data folder, and finds the tools a window test needs.</summary>
internal static class GameProcess
{
    public static string GamePath => Path.Combine(AppContext.BaseDirectory, "Lintas.Desktop");

    /// <summary>
    /// The exit code and everything printed; a run that outlasts <paramref name="patience"/> is killed and fails the test.
    /// Without <paramref name="withDisplay"/> the program gets no DISPLAY to open a window on.
    /// </summary>
    public static (int ExitCode, string Output) Run(string program, IEnumerable<string> arguments, string dataFolder, TimeSpan patience,
        bool withDisplay = true)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["LINTAS_DATA_DIR"] = dataFolder },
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
        if (!process.WaitForExit(patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{Path.GetFileName(program)} did not finish within {patience.TotalSeconds} s.");
        }

        process.WaitForExit();
        return (process.ExitCode, output.Result + errors.Result);
    }

    public static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(directory => Path.Combine(directory, name))
        .FirstOrDefault(File.Exists);
}
