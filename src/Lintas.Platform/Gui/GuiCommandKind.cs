namespace Lintas.Platform.Gui;

public enum GuiCommandKind
{
    /// <summary>Text alone.</summary>
    Label,

    /// <summary>A box with its text centred in it.</summary>
    Button,
}
