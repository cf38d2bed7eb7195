using System.Globalization;

namespace Lintas.Game.Trip;

/// <summary>The decimal text of a boarding count, made again only when the count changes, so a steady count costs nothing.</summary>
public sealed class CountText
{
    private int count;
    private string text = "0";

    public string Of(int value)
    {
        if (value != count)
        {
            count = value;
            text = string.Format(CultureInfo.CurrentCulture, "{0}", value);
        }

        return text;
    }
}
