using System.Runtime.CompilerServices;
using Lintas.Platform.UI;
using Raylib_cs;

namespace Lintas.Desktop.UI;

/// <summary>
/// What an input field's box shows: its text on one line, cut from the front so that the newest end fits the box's width.
/// </summary>
/// <remarks>The cut is worked out again only when the text, its size or the box changes, not every frame.</remarks>
internal sealed class InputFieldClip(FontLibrary fonts)
{
    private readonly ConditionalWeakTable<InputField, Shown> lastShown = [];

    public string Visible(InputField field, float width)
    {
        var text = field.DisplayedText;
        if (lastShown.TryGetValue(field, out var last) && ReferenceEquals(last.Text, text) && last.FontSize == field.FontSize &&
            last.Width == width)
        {
            return last.Line;
        }

        var fontSize = field.FontSize;
        var line = NewestThatFits(text, width, shown => Raylib.MeasureTextEx(fonts.Font, shown, fontSize, fonts.SpacingFor(fontSize)).X);
        lastShown.AddOrUpdate(field, new Shown(text, fontSize, width, line));
        return line;
    }

    /// <summary>The longest end of <paramref name="text"/>, line breaks shown as spaces, no wider than <paramref name="width"/>.</summary>
    public static string NewestThatFits(string text, float width, Func<string, float> widthOf)
    {
        var line = text.ReplaceLineEndings(" ");
        if (widthOf(line) <= width)
        {
            return line;
        }

        // The first start whose end fits; a longer end is never narrower, so the search may halve.
        var tooWide = 0;
        var fits = line.Length;
        while (fits - tooWide > 1)
        {
            var middle = (tooWide + fits) / 2;
            if (widthOf(line[middle..]) <= width)
            {
                fits = middle;
            }
            else
            {
                tooWide = middle;
            }
        }

        fits += fits < line.Length && char.IsLowSurrogate(line[fits]) ? 1 : 0;
        return line[fits..];
    }

    private sealed record Shown(string Text, int FontSize, float Width, string Line);
}
