namespace Lintas.Platform.UI;

/// <summary>
/// The root of a UI tree drawn over the 3D view in logical screen pixels (1280 x 720, origin bottom-left).
/// Canvases with a higher sort order are drawn later and hit first; equal orders go by creation.
/// </summary>
public sealed class Canvas : UiBehaviour
{
    /// <summary>
    /// Canvases from this sort order up are overlays (menus over the HUD): the host draws them over the
    /// immediate-mode GUI's labels too, so a menu is never written on.
    /// </summary>
    public const int FirstOverlayOrder = 1;

    private int sortOrder;

    public int SortOrder
    {
        get => sortOrder;
        set
        {
            sortOrder = value;
            Engine.Ui.SortCanvases();
        }
    }

    protected internal override void OnEnable() => Engine.Ui.Register(this);

    protected internal override void OnDisable()
    {
        Engine.Ui.Unregister(this);
        base.OnDisable();
    }
}
