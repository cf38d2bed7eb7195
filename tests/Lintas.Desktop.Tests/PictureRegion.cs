namespace Lintas.Desktop.Tests;

/// <summary>A rectangle of a picture given in fractions of its size, and how much of it passes a colour test.</summary>
public readonly record struct PictureRegion(float Left, float Top, float Right, float Bottom)
{
    public static PictureRegion Whole { get; } = new(0f, 0f, 1f, 1f);

    public double FractionMatching(Picture picture, Func<(byte R, byte G, byte B), bool> matches)
    {
        var (x0, y0, x1, y1) = Pixels(picture);
        var count = 0;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                count += matches(picture.Pixel(x, y)) ? 1 : 0;
            }
        }

        return (double)count / Math.Max(1, (x1 - x0) * (y1 - y0));
    }

    public int DistinctColours(Picture picture)
    {
        var (x0, y0, x1, y1) = Pixels(picture);
        var seen = new HashSet<(byte, byte, byte)>();
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                seen.Add(picture.Pixel(x, y));
            }
        }

        return seen.Count;
    }

    private (int X0, int Y0, int X1, int Y1) Pixels(Picture picture) => (
        (int)(Left * picture.Width), (int)(Top * picture.Height),
        (int)(Right * picture.Width), (int)(Bottom * picture.Height));
}
