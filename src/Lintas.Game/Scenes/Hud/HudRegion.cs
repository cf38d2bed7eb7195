using Lintas.Platform.Gui;

namespace Lintas.Game.Scenes.Hud;

/// <summary>One area of the driving HUD and when what sits in it can be on screen.</summary>
public readonly record struct HudRegion(string Name, Rect Area, HudShown Shown = HudShown.Always)
{
    /// <summary>Two areas that can be on screen in the same moment.</summary>
    public bool ShowsWith(HudRegion other) => (Shown & other.Shown) != 0;
}
