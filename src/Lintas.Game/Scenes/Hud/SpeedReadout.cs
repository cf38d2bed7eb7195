using Lintas.Platform.Core;
using Lintas.Platform.UI;
using Lintas.Platform.Vehicles;

namespace Lintas.Game.Scenes.Hud;

/// <summary>Shows the bus's speed in whole km/h at the top of the screen; the text is made again only when the number changes.</summary>
public sealed class SpeedReadout : Behaviour
{
    public VehicleController? Vehicle;
    public Text? Display;

    private int shown = int.MinValue;

    protected override void Update()
    {
        if (!Vehicle.IsAlive() || Display is null)
        {
            return;
        }

        var kilometresPerHour = (int)MathF.Round(MathF.Abs(Vehicle.Speed) * 3.6f);
        if (kilometresPerHour != shown)
        {
            shown = kilometresPerHour;
            Display.Value = $"{kilometresPerHour} km/h";
        }
    }
}
