namespace Lintas.Platform.UI;

/// <summary>A text on a canvas. Writing the string it already shows changes nothing, so per-frame rewrites are free.</summary>
public sealed class Text : TextGraphic
{
    private string value = "";

    public string Value
    {
        get => value;
        set
        {
            var next = value ?? "";
            if (!string.Equals(this.value, next, StringComparison.Ordinal))
            {
                this.value = next;
            }
        }
    }

    public override string DisplayedText => value;
}
