namespace Lintas.Desktop.Hosting;

/// <summary>What the game says when it finds no display to open its window on.</summary>
internal static class NoDisplayAdvice
{
    public static string Text(string problem) => $"""
        No display could be opened ({problem}), so the game has no window to show.
        To play without a display, run it in a virtual one, for example:
          xvfb-run -a -s "-screen 0 1280x720x24" dotnet run --project src/Lintas.Desktop
        """;
}
