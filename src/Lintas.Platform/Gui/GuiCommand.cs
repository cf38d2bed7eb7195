using Lintas.Platform.Rendering;
using Lintas.Platform.UI;

namespace Lintas.Platform.Gui;

/// <summary>
/// One thing an immediate-mode pass drew, with the style's values copied at the call. <see cref="Rect"/> is in
/// logical pixels from the top-left of the screen; <see cref="Pressed"/> marks a button held down.
/// </summary>
public readonly record struct GuiCommand(
    GuiCommandKind Kind,
    Rect Rect,
    string Text,
    string? Font,
    int FontSize,
    Color TextColor,
    TextAlignment Alignment,
    bool Pressed);
