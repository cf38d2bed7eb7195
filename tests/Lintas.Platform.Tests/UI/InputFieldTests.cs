/*
 * Checks that a field over its character limit drops text from the front, both when set at once
 * and when growing.
 */
using Lintas.Platform.UI;

namespace Lintas.Platform.Tests.UI;

public sealed class InputFieldTests
{
    /// <summary>
    /// Zero means no limit. The emoji takes two UTF-16 units, so limit 2 just fits it, and limit 1
    /// keeps nothing rather than half a pair.
    /// </summary>
    [Theory]
    [InlineData(0, "one two three", "one two three")]
    [InlineData(5, "one", "one")]
    [InlineData(5, "three", "three")]
    [InlineData(5, "one two three", "three")]
    [InlineData(3, "bus \U0001F68C", " \U0001F68C")]
    [InlineData(2, "bus \U0001F68C", "\U0001F68C")]
    [InlineData(1, "bus \U0001F68C", "")]
    public void PastItsLimitTheFieldKeepsTheNewestCharacters(int limit, string text, string kept)
    {
        var field = new InputField { CharacterLimit = limit, Text = text };

        Assert.Equal(kept, field.Text);
        Assert.Equal(kept, field.DisplayedText);
    }

    [Fact]
    public void TextGrowingAtItsEndStaysWithinTheLimit()
    {
        var field = new InputField { CharacterLimit = 12 };

        for (var i = 0; i < 1000; i++)
        {
            field.Text += $"[{i}]";
        }

        // The expected end is "7][998][999]", twelve characters.
        Assert.Equal("[997][998][999]"[^12..], field.Text);
    }
}
