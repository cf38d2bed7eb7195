using Lintas.Platform.Rendering;
using Lintas.Platform.UI;

namespace Lintas.Platform.Gui;

/// <summary>How an immediate-mode label is drawn; a component makes one and reuses it in every pass.</summary>
public sealed class LabelStyle
{
    /// <summary>A font name the host knows; null uses its default font.</summary>
    public string? Font { get; set; }

    public int FontSize { get; set; } = TextGraphic.DefaultFontSize;

    /// <summary>The text colour of the normal (not hovered, not pressed) state.</summary>
    public Color TextColor { get; set; } = Color.White;

    public TextAlignment Alignment { get; set; }
}
