/*
 * Turns the argument list into one immutable record, or into a message that says what was refused.
 * TryParse walks the arguments once from left to right, replaces the record with a changed copy
 * for each accepted flag, and stops at the first error. The one rule that joins two flags is
 * checked after the walk. On failure the record still holds the flags accepted so far, so callers
 * have to look at the return value first.
 */
using System.Globalization;
using Lintas.Platform.Input;
using Lintas.Platform.Vehicles;

namespace Lintas.Desktop.Hosting;

/// <summary>What the command line asked for.</summary>
internal sealed record CommandLineOptions
{
    public const string Usage = """
        Usage: Lintas.Desktop [--windowed] [--scene NAME] [--hour H] [--view VIEW] [--press KEY@F] [--frames N [--screenshot PATH]]
          --windowed         keep the window as it opened, whatever size the game asks for
          --scene NAME       start in this scene instead of the first one
          --hour H           start the day of each driving scene at hour H (0 up to 24, e.g. 21.5 for half past nine at night)
          --view VIEW        start each driving scene in this camera view: driver, chase, orbit or overhead
          --press KEY@F      press the key KEY (Alpha1, C, N, Return ...) in frame F, as if the player did
          --frames N         quit after N frames
          --screenshot PATH  save the picture of the last frame to PATH (a .png) before quitting
        """;

    /// <summary>Quit after this many frames; null runs until the window is closed.</summary>
    public int? Frames { get; private init; }

    /// <summary>
    /// After a successful parse this is set only if Frames is set too.
    /// </summary>
    public string? ScreenshotPath { get; private init; }

    public bool Windowed { get; private init; }

    public string? Scene { get; private init; }

    /// <summary>The time of day the driving scenes start at; null keeps the authored one.</summary>
    public float? StartHour { get; private init; }

    /// <summary>The camera view the driving scenes start in; null keeps the authored one.</summary>
    public VehicleCameraView? StartView { get; private init; }

    /// <summary>A key pressed for one frame, the frame counted from 1; null presses nothing.</summary>
    public (KeyCode Key, int Frame)? Press { get; private init; }

    /// <summary>False, with the reason, for anything but the flags of <see cref="Usage"/>, each at most once.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out CommandLineOptions options, out string error)
    {
        options = new CommandLineOptions();
        error = "";
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            // Values are stepped over further down, so only arguments in flag position enter the
            // set: "--scene A --scene B" stops at the second "--scene".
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

            if (flag is not ("--frames" or "--screenshot" or "--scene" or "--hour" or "--view" or "--press"))
            {
                error = $"Unknown option '{flag}'.";
                return false;
            }

            // A following flag is not swallowed as a value: "--frames --windowed" reports that
            // --frames needs one. Refusing an empty value here also lets the later checks read
            // value[0].
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
            {
                error = $"{flag} needs a value.";
                return false;
            }

            var value = args[++i];
            switch (flag)
            {
                case "--frames":
                    // NumberStyles.None admits digits only, so "-5", "+5" and numbers too large
                    // for an int fail to parse; 0 parses and is refused by the comparison.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    {
                        error = $"--frames needs a whole number of frames from 1 up, not '{value}'.";
                        return false;
                    }

                    options = options with { Frames = frames };
                    break;
                case "--hour":
                    // A sign or an exponent does not parse. The range test is negated as a whole
                    // so that NaN, for which both comparisons are false, is refused as well.
                    if (!float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var hour) || !(hour is >= 0f and < 24f))
                    {
                        error = $"--hour needs an hour of the day from 0 up to 24, not '{value}'.";
                        return false;
                    }

                    options = options with { StartHour = hour };
                    break;
                case "--view":
                    // Enum.TryParse also reads numbers, and IsDefined passes a number that matches
                    // a member, so the first-letter test is what keeps numeric views out.
                    if (!Enum.TryParse<VehicleCameraView>(value, ignoreCase: true, out var view) || !Enum.IsDefined(view) ||
                        !char.IsLetter(value[0]))
                    {
                        error = $"--view needs one of driver, chase, orbit or overhead, not '{value}'.";
                        return false;
                    }

                    options = options with { StartView = view };
                    break;
                case "--press":
                    if (ParsePress(value) is not { } press)
                    {
                        error = $"--press needs a key name and a frame from 1 up, such as Alpha1@30, not '{value}'.";
                        return false;
                    }

                    options = options with { Press = press };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = value };
                    break;
                // Only --scene gets here, since the check before the switch turned away unknown
                // flags; the name itself is not checked.
                default:
                    options = options with { Scene = value };
                    break;
            }
        }

        // This waits until the loop is done because the two flags may come in either order.
        if (options.ScreenshotPath is not null && options.Frames is null)
        {
            error = "--screenshot needs --frames, to know which frame to save.";
            return false;
        }

        return true;
    }

    private static (KeyCode, int)? ParsePress(string value)
    {
        // Alpha1@30 splits into the key Alpha1 and frame 30. A missing @ gives -1 and an empty key
        // name gives 0, so "at > 0" refuses both; None is refused although the enum defines it.
        var at = value.LastIndexOf('@');
        return at > 0 && char.IsLetter(value[0]) && Enum.TryParse<KeyCode>(value[..at], ignoreCase: true, out var key) &&
               Enum.IsDefined(key) && key != KeyCode.None &&
               int.TryParse(value[(at + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) && frame >= 1
            ? (key, frame)
            : null;
    }
}
