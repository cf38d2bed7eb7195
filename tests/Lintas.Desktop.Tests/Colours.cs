namespace Lintas.Desktop.Tests;

/// <summary>The colour tests that tell what a picture of the game shows, lit or in shade.</summary>
public static class Colours
{
    public static bool IsSkyBlue((byte R, byte G, byte B) c) => c.B > 150 && c.B > c.R + 40 && c.B > c.G + 10;

    /// <summary>The road's dark, unsaturated grey, lit or in shade.</summary>
    public static bool IsAsphalt((byte R, byte G, byte B) c) =>
        Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B)) <= 16 && c.R is >= 25 and <= 110;

    /// <summary>The plain paint of the bus: a saturated orange, whichever way its faces turn to the sun.</summary>
    public static bool IsBusOrange((byte R, byte G, byte B) c) =>
        c.R >= 120 && c.B <= c.R / 4 && c.G >= c.R * 3 / 10 && c.G <= c.R * 7 / 10;

    /// <summary>The dashboard's dark grey, warm where the sun reaches it.</summary>
    public static bool IsDashboard((byte R, byte G, byte B) c) => Math.Max(c.R, Math.Max(c.G, c.B)) <= 80 && Math.Abs(c.R - c.B) <= 20;

    public static bool IsPanelDark((byte R, byte G, byte B) c) => Math.Max(c.R, Math.Max(c.G, c.B)) <= 70;

    public static bool IsTextWhite((byte R, byte G, byte B) c) => Math.Min(c.R, Math.Min(c.G, c.B)) >= 220;
}
