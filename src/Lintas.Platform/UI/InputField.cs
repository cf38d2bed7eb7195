namespace Lintas.Platform.UI;

/// <summary>An editable text box, drawn like a text on one line; what it keeps is cut to its character limit.</summary>
public sealed class InputField : TextGraphic
{
    private string text = "";

    /// <summary>
    /// The most characters the field keeps; 0 keeps any length. Past it the oldest characters go, since text only ever
    /// grows at its end (the on-screen log appends each message) and the end is what the player should see.
    /// </summary>
    public int CharacterLimit { get; set; }

    public string Text
    {
        get => text;
        set
        {
            var next = value ?? "";
            if (CharacterLimit > 0 && next.Length > CharacterLimit)
            {
                var start = next.Length - CharacterLimit;
                // Never keep the second half of a character that takes two.
                start += char.IsLowSurrogate(next[start]) ? 1 : 0;
                next = next[start..];
            }

            text = next;
        }
    }

    public override string DisplayedText => text;
}
