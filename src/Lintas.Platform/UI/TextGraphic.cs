namespace Lintas.Platform.UI;

/// <summary>A graphic that shows a line of text: the base of <see cref="Text"/> and <see cref="InputField"/>.</summary>
public abstract class TextGraphic : Graphic
{
    public const int DefaultFontSize = 14;

    /// <summary>A font name the host knows; null uses its default font.</summary>
    public string? Font { get; set; }

    public int FontSize { get; set; } = DefaultFontSize;

    public TextAlignment Alignment { get; set; }

    /// <summary>What the host draws.</summary>
    public abstract string DisplayedText { get; }
}
