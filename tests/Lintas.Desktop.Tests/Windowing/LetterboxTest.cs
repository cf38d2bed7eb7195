/*
 * Checks how a picture of fixed aspect is fitted into a window and how window points are carried
 * into logical coordinates. Each test gets a box from Letterbox.Fit and then reads its offset and
 * size or calls ToLogical.
 */
using System.Numerics;
using Lintas.Desktop.Windowing;

namespace Lintas.Desktop.Tests.Windowing;

public sealed class LetterboxTest
{
    private static readonly Vector2 Logical = new(1280f, 720f);

    /// <summary>
    /// At 1600 x 720 the height allows a width of 1280, and the spare 320 is split into bars of
    /// 160. At 1024 x 768 the width allows a height of 576, leaving 96 above and below.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f, 0f, 1280f, 720f)]
    [InlineData(1600, 720, 160f, 0f, 1280f, 720f)]
    [InlineData(1024, 768, 0f, 96f, 1024f, 576f)]
    [InlineData(1920, 1080, 0f, 0f, 1920f, 1080f)]
    [InlineData(800, 500, 0f, 25f, 800f, 450f)]
    public void SixteenByNineFitsCentredWithBars(int width, int height, float x, float y, float boxWidth, float boxHeight)
    {
        var box = Letterbox.Fit(width, height, 16f / 9f);

        Assert.Equal(new Vector2(x, y), box.Offset);
        Assert.Equal(new Vector2(boxWidth, boxHeight), box.Size);
    }

    /// <summary>
    /// Window y runs down and logical y runs up. In the 1024 x 768 case, (384 - 96) / 576 is half
    /// the box, so y becomes 360.
    /// </summary>
    [Theory]
    [InlineData(1600, 720, 160f, 0f, 0f, 720f)]
    [InlineData(1600, 720, 1440f, 720f, 1280f, 0f)]
    [InlineData(1024, 768, 512f, 384f, 640f, 360f)]
    [InlineData(1920, 1080, 960f, 540f, 640f, 360f)]
    [InlineData(1920, 1080, 0f, 0f, 0f, 720f)]
    public void WindowPointsBecomeLogicalPointsFromTheBottomLeft(int width, int height, float rawX, float rawY, float x, float y)
    {
        var box = Letterbox.Fit(width, height, 16f / 9f);

        Assert.Equal(new Vector2(x, y), box.ToLogical(new Vector2(rawX, rawY), Logical));
    }

    [Fact]
    public void ForcedAspectIsFittedToo()
    {
        var box = Letterbox.Fit(1280, 720, 4f / 3f);

        Assert.Equal(new Vector2(160f, 0f), box.Offset);
        Assert.Equal(new Vector2(960f, 720f), box.Size);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1280, 0)]
    public void MinimisedWindowsHaveAnEmptyBox(int width, int height)
    {
        var box = Letterbox.Fit(width, height, 16f / 9f);

        Assert.True(box.IsEmpty);
        // An empty box has no size to divide by, so points must come out as zero and not as NaN or
        // infinity.
        Assert.Equal(Vector2.Zero, box.ToLogical(new Vector2(10f, 10f), Logical));
    }
}
