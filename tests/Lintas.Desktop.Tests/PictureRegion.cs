namespace Lintas.Desktop.Tests;

/// <summary>A rectangle of a picture given in fractions of its size, and how much of it passes a colour test.</summary>
public readonly record struct PictureRegion(float Left, float Top, float Right, float Bottom)
{
    public static PictureRegion Whole { get; } = new(0f, 0f, 1f, 1f);

    /// <summary>A region given in fractions of the centred 16:9 box the game draws in, as fractions of the whole picture.</summary>
    public static PictureRegion InViewBox(Picture picture, float left, float top, float right, float bottom)
    {
        var boxWidth = Math.Min(picture.Width, picture.Height * 16f / 9f) / picture.Width;
        var boxHeight = Math.Min(picture.Height, picture.Width * 9f / 16f) / picture.Height;
        var x = (1f - boxWidth) / 2f;
        var y = (1f - boxHeight) / 2f;
        return new PictureRegion(x + left * boxWidth, y + top * boxHeight, x + right * boxWidth, y + bottom * boxHeight);
    }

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

    /// <summary>The mean of the pixels' brightest component, from 0 to 255.</summary>
    public double MeanBrightness(Picture picture)
    {
        var (x0, y0, x1, y1) = Pixels(picture);
        var sum = 0L;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var (r, g, b) = picture.Pixel(x, y);
                sum += Math.Max(r, Math.Max(g, b));
            }
        }

        return (double)sum / Math.Max(1, (x1 - x0) * (y1 - y0));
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
