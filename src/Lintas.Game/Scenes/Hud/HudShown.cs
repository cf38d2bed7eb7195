namespace Lintas.Game.Scenes.Hud;

/// <summary>
/// The moments of a drive that decide which HUD pieces are on screen: the fuel gauge hides the driving controls while
/// refuelling and when the tank is dry, and moves its counter to the middle while refuelling.
/// </summary>
[Flags]
public enum HudShown
{
    Driving = 1,
    Refuelling = 2,
    Stranded = 4,
    WithControls = Driving,
    WithCounterInCorner = Driving | Stranded,
    Always = Driving | Refuelling | Stranded,
}
