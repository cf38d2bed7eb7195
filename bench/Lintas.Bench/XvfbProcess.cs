/*
 * Starts the given command through xvfb-run with a new temporary data folder, waits for it to end,
 * and hands back its exit code with its error text followed by its standard output.
 */
using System.Diagnostics;

namespace Lintas.Bench;

/// <summary>Runs a command under a virtual display of 1280x720 (xvfb-run), from the repository's root.</summary>
internal static class XvfbProcess
{
    /// <summary>What the command wrote to its standard output and error; null when xvfb-run is not installed.</summary>
    public static (int ExitCode, string Output)? Run(IEnumerable<string> command)
    {
        var start = new ProcessStartInfo("xvfb-run")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            WorkingDirectory = RepositoryRoot(),
        };
        foreach (var argument in (string[])["-a", "-s", "-screen 0 1280x720x24", .. command])
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["LINTAS_DATA_DIR"] = Directory.CreateTempSubdirectory("lintas-bench-window-").FullName;
        try
        {
            using var process = Process.Start(start)!;
            // Standard output is drained in the background while standard error is read to its
            // end; reading one after the other could hang once the child filled the pipe that
            // nobody was reading.
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode, errors + output.Result);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.Error.WriteLine("xvfb-run is not installed; the window figures are left out.");
            return null;
        }
    }

    private static string RepositoryRoot()
    {
        // Climbs from the folder of the running binaries until a folder holds the solution file,
        // so the current directory does not matter.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Lintas.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("The benchmark runs from inside the Lintas repository.");
    }
}
