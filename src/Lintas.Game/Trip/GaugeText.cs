using System.Globalization;
using System.Text;
using Lintas.Platform.UI;

namespace Lintas.Game.Trip;

/// <summary>
/// A gauge's number on screen through its composite format, in the current culture. The text is formatted only
/// when the number or the culture changed, and rewritten only when what it shows changed, so a steady gauge
/// allocates nothing.
/// </summary>
public sealed class GaugeText(string format)
{
    // Room for the largest float with its group separators and a unit; a longer text is simply made as a string.
    private const int Capacity = 96;

    private readonly CompositeFormat format = CompositeFormat.Parse(format);
    private bool formatted;
    private float value;
    private CultureInfo? culture;

    public void Show(Text text, float next)
    {
        var current = CultureInfo.CurrentCulture;
        if (formatted && next.Equals(value) && ReferenceEquals(current, culture))
        {
            return;
        }

        (formatted, value, culture) = (true, next, current);
        Span<char> buffer = stackalloc char[Capacity];
        if (buffer.TryWrite(current, format, out var written, next) && buffer[..written].SequenceEqual(text.Value))
        {
            return;
        }

        text.Value = string.Format(current, format, next);
    }
}
