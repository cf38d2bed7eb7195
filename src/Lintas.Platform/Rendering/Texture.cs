/*
 * Keeps a picture in a byte array that starts out all zero, transparent black, and is edited in
 * place. Drawing does not raise the version, so call MarkChanged after a batch of edits or the
 * host keeps its earlier upload.
 */
namespace Lintas.Platform.Rendering;

/// <summary>A picture made in code, 8-bit RGBA rows from the top; the host uploads it once per <see cref="Version"/>.</summary>
public sealed class Texture
{
    public Texture(string name, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Name = name;
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    public int Version { get; private set; }

    public void SetPixel(int x, int y, Color color)
    {
        // As unsigned, a negative coordinate becomes huge, so one comparison per axis rejects both
        // sides.
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return;
        }

        // With width 10, pixel (3, 2) starts at (2 * 10 + 3) * 4 = 92.
        var offset = (y * Width + x) * 4;
        Pixels[offset] = ToByte(color.R);
        Pixels[offset + 1] = ToByte(color.G);
        Pixels[offset + 2] = ToByte(color.B);
        Pixels[offset + 3] = ToByte(color.A);
    }

    public void Fill(int x, int y, int width, int height, Color color)
    {
        for (var row = Math.Max(y, 0); row < Math.Min(y + height, Height); row++)
        {
            // Clipped to the picture: x = -2 with width 5 fills columns 0 to 2.
            for (var column = Math.Max(x, 0); column < Math.Min(x + width, Width); column++)
            {
                SetPixel(column, row, color);
            }
        }
    }

    /// <summary>Tells the host the pixels changed and must be uploaded again.</summary>
    public void MarkChanged() => Version++;

    /// <summary>
    /// Clamping precedes the cast, so 1.2 scales to 306 and is stored as 255.
    /// </summary>
    private static byte ToByte(float component) => (byte)Math.Clamp(MathF.Round(component * 255f), 0f, 255f);
}
