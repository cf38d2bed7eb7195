/*
 * Checks OpeningSize.For on monitors above, at and below 1280 by 720, and on one reported as 0 by
 * 0.
 */
using Lintas.Desktop.Windowing;

namespace Lintas.Desktop.Tests.Windowing;

public sealed class OpeningSizeTest
{
    /// <summary>
    /// Height limits 1280 by 600: 600 * 16 / 9 is 1066.67, cut to 1066.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(800, 500, 800, 450)]
    [InlineData(1024, 768, 1024, 576)]
    [InlineData(1280, 600, 1066, 600)]
    [InlineData(0, 0, 1280, 720)]
    public void TheWindowOpensAtTheLogicalScreenOrTheLargestSixteenByNineTheMonitorHolds(int monitorWidth, int monitorHeight,
        int width, int height)
    {
        Assert.Equal((width, height), OpeningSize.For(monitorWidth, monitorHeight));
    }
}
