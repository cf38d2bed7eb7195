using Lintas.Platform.Core;

namespace Lintas.Platform.UI;

/// <summary>
/// Base of the UI components: hiding one (disabling it or deactivating its object) while it holds the pointer
/// ends the press at once, so an on-screen button never stays held. Subclasses that override
/// <see cref="OnDisable"/> call the base.
/// </summary>
public abstract class UiBehaviour : Behaviour
{
    /// <summary>The layout of this object, or null for an object placed on no rectangle.</summary>
    public RectTransform? RectTransform => GetComponent<RectTransform>();

    protected internal override void OnDisable() => Engine.Ui.ElementHidden(this);
}
