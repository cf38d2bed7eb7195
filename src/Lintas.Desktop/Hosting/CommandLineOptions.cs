/*
 * Parses the desktop program's arguments into an immutable record, or stops at the first mistake
 * with a message for the user. TryParse walks the list once, taking the next argument as the value
 * of a flag that needs one, and checks the one rule between flags after the loop. It does not
 * check that the scene exists; the program does that against its build list.
 */
using System.Globalization;

namespace Lintas.Desktop.Hosting;

/// <summary>What the command line asked for.</summary>
internal sealed record CommandLineOptions
{
    public const string Usage = """
        Usage: Lintas.Desktop [--windowed] [--scene NAME] [--frames N [--screenshot PATH]]
          --windowed         keep the window as it opened, whatever size the game asks for
          --scene NAME       start in this scene instead of the first one
          --frames N         quit after N frames
          --screenshot PATH  save the picture of the last frame to PATH (a .png) before quitting
        """;

    /// <summary>Quit after this many frames; null runs until the window is closed.</summary>
    public int? Frames { get; private init; }

    public string? ScreenshotPath { get; private init; }

    public bool Windowed { get; private init; }

    public string? Scene { get; private init; }

    /// <summary>False, with the reason, for anything but the flags of <see cref="Usage"/>, each at most once.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out CommandLineOptions options, out string error)
    {
        options = new CommandLineOptions();
        error = "";
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            // A flag's value is stepped over by the ++i below, so only arguments in flag position
            // are checked for repeats.
            if (!seen.Add(flag))
            {
                error = $"{flag} is given twice.";
                return false;
            }

            if (flag == "--windowed")
            {
                options = options with { Windowed = true };
                continue;
            }

            if (flag is not ("--frames" or "--screenshot" or "--scene"))
            {
                error = $"Unknown option '{flag}'.";
                return false;
            }

            // A following flag counts as a missing value, so "--scene --windowed" fails here
            // instead of asking for a scene called --windowed.
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
            {
                error = $"{flag} needs a value.";
                return false;
            }

            var value = args[++i];
            switch (flag)
            {
                case "--frames":
                    // NumberStyles.None takes digits only: +5, -5 and 1,000 fail, as do 0 and
                    // numbers too large for an int.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    {
                        error = $"--frames needs a whole number of frames from 1 up, not '{value}'.";
                        return false;
                    }

                    options = options with { Frames = frames };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = value };
                    break;
                // Only --scene is left, since other flags were handled or refused above.
                default:
                    options = options with { Scene = value };
                    break;
            }
        }

        // Checked after the loop because the two flags may come in either order.
        if (options.ScreenshotPath is not null && options.Frames is null)
        {
            error = "--screenshot needs --frames, to know which frame to save.";
            return false;
        }

        return true;
    }
}
