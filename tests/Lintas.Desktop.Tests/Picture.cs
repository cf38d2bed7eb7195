using Raylib_cs;

namespace Lintas.Desktop.Tests;

/// <summary>A saved picture's pixels, read with raylib's own image loader (any format it reads: PNG, BMP, ...).</summary>
public sealed class Picture
{
    private readonly Color[] pixels;

    private Picture(int width, int height, Color[] pixels)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Row 0 is the top of the picture.</summary>
    public (byte R, byte G, byte B) Pixel(int x, int y)
    {
        var colour = pixels[y * Width + x];
        return (colour.R, colour.G, colour.B);
    }

    /// <exception cref="InvalidDataException">The file is missing or not a picture raylib can read.</exception>
    public static unsafe Picture Load(string path)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = Raylib.LoadImage(path);
        if (!Raylib.IsImageValid(image))
        {
            throw new InvalidDataException($"{path} is not a picture that can be read.");
        }

        try
        {
            var colours = Raylib.LoadImageColors(image);
            try
            {
                return new Picture(image.Width, image.Height, new ReadOnlySpan<Color>(colours, image.Width * image.Height).ToArray());
            }
            finally
            {
                Raylib.UnloadImageColors(colours);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
