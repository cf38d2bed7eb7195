using Lintas.Game.Controls;
using Lintas.Platform.Core;
using Lintas.Platform.Scenes;
using Lintas.Platform.VirtualInput;

namespace Lintas.Game.Scenes.Bus;

/// <summary>
/// What turns the player's controls into the bus's steering, throttle and brakes: the three vehicle inputs, all
/// off until <see cref="KontrolInput"/> switches on the saved mode's, and the tilt reader. <see cref="Movement"/>
/// is authored before <see cref="KontrolInput"/>, so it switches the tilt reader off first and "Tilt" keeps it on.
/// </summary>
public static class BusInputs
{
    public static void Attach(Scene scene, SceneObject bus)
    {
        bus.AddComponent<VehicleSteerKiri>().Enabled = false;
        bus.AddComponent<VehicleSteerKanan>().Enabled = false;
        bus.AddComponent<VehicleTombolInput>().Enabled = false;
        bus.AddComponent<TiltInput>();
        bus.AddComponent<Movement>();
        bus.AddComponent<KontrolInput>();
    }
}
