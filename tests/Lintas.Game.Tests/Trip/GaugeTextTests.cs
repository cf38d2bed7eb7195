/*
 * Pins down how GaugeText writes a number into a Text: the rounding, the culture's separators, and
 * when the string is built again. Each test sets its culture through a CultureScope, so the
 * results do not depend on the machine. The last two tests cover the remembered value, which must
 * save work for a steady number yet give way when the culture changes.
 */
using System.Globalization;
using Lintas.Game.Trip;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Trip;

public sealed class GaugeTextTests
{
    /// <summary>
    /// Every digit is optional, so zero, or 0.04 rounded to zero, leaves only the unit, while 0.05
    /// rounds up to ".1". 199.96 rounds to 200 and drops its decimal.
    /// </summary>
    [Theory]
    [InlineData(BBM.Format, 0f, "", " L")]
    [InlineData(BBM.Format, 0.5f, "", ".5 L")]
    [InlineData(BBM.Format, 0.04f, "", " L")]
    [InlineData(BBM.Format, 0.05f, "", ".1 L")]
    [InlineData(BBM.Format, 230f, "", "230 L")]
    [InlineData(BBM.Format, 199.96f, "", "200 L")]
    [InlineData(BBM.Format, -8.095f, "", "-8.1 L")]
    [InlineData(BBM.Format, 1234.56f, "", "1,234.6 L")]
    [InlineData(BBM.Format, 0.5f, "id-ID", ",5 L")]
    [InlineData(BBM.Format, 1234.56f, "id-ID", "1.234,6 L")]
    [InlineData(BBM2.Format, 200f, "", "200 Unit")]
    [InlineData(BBM2.Format, 0f, "id-ID", " Unit")]
    [InlineData(Jarak.Format, 0.5f, "", ".5 Km")]
    [InlineData(Jarak.Format, 12345.67f, "", "12,345.7 Km")]
    [InlineData(Jarak.Format, 12345.67f, "id-ID", "12.345,7 Km")]
    public void AGaugeShowsItsNumberWithAtMostOneDecimalEveryDigitOptionalInTheCurrentCulture(string format, float value,
        string culture, string expected)
    {
        using var scope = new CultureScope(culture);
        var text = new Text();
        new GaugeText(format).Show(text, value);
        Assert.Equal(expected, text.Value);
        // Ties the result to string.Format itself, so any quicker route inside the gauge must give
        // the same text.
        Assert.Equal(string.Format(CultureInfo.CurrentCulture, format, value), text.Value);
    }

    [Fact]
    public void ASteadyNumberIsNotFormattedAgainAndANewNumberWithTheSameTextKeepsTheShownString()
    {
        using var scope = new CultureScope("");
        var gauge = new GaugeText(BBM.Format);
        var text = new Text();
        gauge.Show(text, 229.96f);
        var shown = text.Value;

        // Measuring starts after the first Show, which has to build the string. The counter covers
        // this thread only, so other threads cannot disturb the zero.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            gauge.Show(text, 229.96f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 229.96 and 229.97 both round to "230 L", and Assert.Same demands the very same string
        // instance, not just equal text.
        gauge.Show(text, 229.97f);
        Assert.Same(shown, text.Value);
        gauge.Show(text, 229.9f);
        Assert.Equal("229.9 L", text.Value);
    }

    [Fact]
    public void AChangeOfCultureRewritesASteadyNumber()
    {
        var gauge = new GaugeText(BBM.Format);
        var text = new Text();
        using (new CultureScope(""))
        {
            gauge.Show(text, 1234.5f);
        }

        // The number is unchanged, so a gauge that compared numbers alone would still show
        // "1,234.5 L".
        using (new CultureScope("id-ID"))
        {
            gauge.Show(text, 1234.5f);
        }

        Assert.Equal("1.234,5 L", text.Value);
    }
}
