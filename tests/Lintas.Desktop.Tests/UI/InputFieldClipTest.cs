/*
 * Checks which end of a text InputFieldClip keeps for a given width, and how often it calls the
 * measuring function to find it.
 */
using Lintas.Desktop.UI;

namespace Lintas.Desktop.Tests.UI;

public sealed class InputFieldClipTest
{
    /// <summary>A font of ten pixels per character.</summary>
    private static float WidthOf(string text) => text.Length * 10f;

    /// <summary>
    /// At 100 px ten characters fit, hence "d warning."; the emoji is two chars, so 20 px, and at
    /// 10 px it goes whole instead of being split.
    /// </summary>
    [Theory]
    [InlineData("", 100f, "")]
    [InlineData("short", 100f, "short")]
    [InlineData("first warning.second warning.", 100f, "d warning.")]
    [InlineData("first warning.second warning.", 0f, "")]
    [InlineData("one\ntwo\r\nthree", 1000f, "one two three")]
    [InlineData("a bus \U0001F68C", 20f, "\U0001F68C")]
    [InlineData("a bus \U0001F68C", 10f, "")]
    public void ShowsTheNewestEndThatFitsOnOneLine(string text, float width, string shown)
    {
        Assert.Equal(shown, InputFieldClip.NewestThatFits(text, width, WidthOf));
    }

    [Fact]
    public void MeasuresAHandfulOfTimesHoweverLongTheText()
    {
        var measured = 0;
        var text = string.Concat(Enumerable.Range(0, 10_000).Select(i => $"message {i}. "));

        var shown = InputFieldClip.NewestThatFits(text, 480f, part =>
        {
            measured++;
            return WidthOf(part);
        });

        Assert.Equal(text[^48..], shown);
        // Stepping through the text one character at a time would need far more than 20
        // measurements.
        Assert.InRange(measured, 1, 20);
    }
}
