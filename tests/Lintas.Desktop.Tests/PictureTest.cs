/*
 * Checks Picture.Load against a small PNG written by raylib itself and against a file that holds
 * no picture, each in a temporary folder deleted after the test.
 */
using Raylib_cs;

namespace Lintas.Desktop.Tests;

public sealed class PictureTest : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lintas-picture-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ReadsSizeAndPixelsWithRowZeroAtTheTop()
    {
        var path = Path.Combine(folder, "two rows.png");
        // Unequal sides and a mark in one corner make swapped axes or flipped rows fail.
        var image = Raylib.GenImageColor(3, 2, Color.Blue);
        Raylib.ImageDrawPixel(ref image, 2, 0, Color.Red);
        Assert.True(Raylib.ExportImage(image, path));
        Raylib.UnloadImage(image);

        var picture = Picture.Load(path);

        Assert.Equal((3, 2), (picture.Width, picture.Height));
        // Raylib's named red and blue are not pure primaries.
        Assert.Equal(((byte)230, (byte)41, (byte)55), picture.Pixel(2, 0));
        Assert.Equal(((byte)0, (byte)121, (byte)241), picture.Pixel(2, 1));
    }

    [Fact]
    public void AFileThatIsNoPictureIsRefused()
    {
        var path = Path.Combine(folder, "not a picture.png");
        File.WriteAllText(path, "plain text");

        Assert.Throws<InvalidDataException>(() => Picture.Load(path));
    }
}
