namespace Lintas.Platform.UI;

/// <summary>Which canvases a draw pass takes: the HUD under the immediate-mode GUI, or the overlays over it.</summary>
public enum CanvasLayer
{
    All,
    Hud,
    Overlay,
}
