/*
 * Decodes a PNG file held in memory so that tests can read its pixels. Decode checks the
 * signature, walks the chunks, inflates the joined image data and passes the rows to Unfilter.
 * That undoes each row's filter, with Paeth as the predictor for type 4, and widens the result to
 * four bytes per pixel for Pixel to read.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Lintas.Desktop.Tests;

/// <summary>A decoded 8-bit RGB or RGBA PNG, non-interlaced: what raylib writes for a window's picture.</summary>
public sealed class PngPicture
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private readonly byte[] rgba;

    private PngPicture(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        this.rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Row 0 is the top of the picture.</summary>
    public (byte R, byte G, byte B) Pixel(int x, int y)
    {
        // Rows follow one another without padding: with a width of 10, pixel (3, 2) is number 23
        // and starts at byte 92.
        var offset = (y * Width + x) * 4;
        return (rgba[offset], rgba[offset + 1], rgba[offset + 2]);
    }

    public static PngPicture Decode(byte[] file)
    {
        if (file.Length < Signature.Length || !file.AsSpan(0, Signature.Length).SequenceEqual(Signature))
        {
            throw new InvalidDataException("Not a PNG file.");
        }

        int width = 0, height = 0, channels = 0;
        // The IDAT chunks are slices of one zlib stream, so they have to be joined before
        // inflating.
        using var compressed = new MemoryStream();
        for (var at = Signature.Length; at + 8 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(data);
                    height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                    // These header bytes are the bit depth, the colour type and the interlace
                    // method.
                    channels = (data[8], data[9], data[12]) switch
                    {
                        (8, 2, 0) => 3,
                        (8, 6, 0) => 4,
                        _ => throw new InvalidDataException("Only 8-bit, non-interlaced RGB and RGBA pictures are read."),
                    };
                    break;
                case "IDAT":
                    compressed.Write(data);
                    break;
            }

            // Besides its data, a chunk has 4 bytes of length, 4 of type and 4 of checksum, so 100
            // bytes of data move the position by 112.
            at += 12 + length;
        }

        // Writing left the position at the end, where the inflater would find nothing to read.
        compressed.Position = 0;
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflater.CopyTo(raw);
        return new PngPicture(width, height, Unfilter(raw.ToArray(), width, height, channels));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        var rows = new byte[height * stride];
        for (var y = 0; y < height; y++)
        {
            // Each raw row is one filter byte followed by stride bytes, hence the step of stride +
            // 1.
            var filter = raw[y * (stride + 1)];
            var source = raw.AsSpan(y * (stride + 1) + 1, stride);
            var row = rows.AsSpan(y * stride, stride);
            // The first row is predicted from a row of zeros, as PNG prescribes.
            var above = y > 0 ? rows.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (var i = 0; i < stride; i++)
            {
                // Left comes from the row being written, not from the source, so bytes must be
                // restored from left to right.
                int left = i >= channels ? row[i - channels] : 0;
                int up = above[i];
                int corner = i >= channels ? above[i - channels] : 0;
                // PNG filters add modulo 256, which the cast to byte provides: 200 + 100 = 300 is
                // stored as 44.
                row[i] = (byte)(source[i] + filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, corner),
                    _ => throw new InvalidDataException($"Unknown PNG row filter {filter}."),
                });
            }
        }

        var rgba = new byte[width * height * 4];
        for (var p = 0; p < width * height; p++)
        {
            rows.AsSpan(p * channels, 3).CopyTo(rgba.AsSpan(p * 4));
            rgba[p * 4 + 3] = channels == 4 ? rows[p * channels + 3] : (byte)255;
        }

        return rgba;
    }

    private static int Paeth(int left, int up, int corner)
    {
        // With left 10, up 20 and corner 12 the estimate is 18, at distances 8, 2 and 6, so up is
        // returned. Ties go to left first and then to up; another order would decode wrong
        // colours.
        var estimate = left + up - corner;
        var toLeft = Math.Abs(estimate - left);
        var toUp = Math.Abs(estimate - up);
        var toCorner = Math.Abs(estimate - corner);
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }
}
