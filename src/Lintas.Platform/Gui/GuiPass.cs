namespace Lintas.Platform.Gui;

/// <summary>Which immediate-mode pass is running; <see cref="None"/> outside the GUI step.</summary>
public enum GuiPass
{
    None,
    Layout,
    MouseDown,
    MouseUp,
    Repaint,
}
