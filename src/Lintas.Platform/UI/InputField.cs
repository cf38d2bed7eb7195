namespace Lintas.Platform.UI;

/// <summary>An editable text box, drawn like a text; what it keeps is cut to its character limit.</summary>
public sealed class InputField : TextGraphic
{
    private string text = "";

    /// <summary>0 keeps any length.</summary>
    public int CharacterLimit { get; set; }

    public string Text
    {
        get => text;
        set
        {
            var next = value ?? "";
            text = CharacterLimit > 0 && next.Length > CharacterLimit ? next[..CharacterLimit] : next;
        }
    }

    public override string DisplayedText => text;
}
