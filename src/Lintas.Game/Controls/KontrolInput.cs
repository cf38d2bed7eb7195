/*
 * Looks up the four candidate components on this object or its parents, then enables just those
 * the saved mode needs. Nothing is disabled here, so an input the scene already has enabled keeps
 * running beside the chosen one.
 */
using Lintas.Platform.Core;
using Lintas.Platform.VirtualInput;

namespace Lintas.Game.Controls;

/// <summary>Switches on the vehicle input of the saved steering mode (and for "Tilt" the tilt reader), once, at scene start.</summary>
public sealed class KontrolInput : Behaviour
{
    protected override void Start()
    {
        var mode = Engine.Settings.GetString("Setir");
        var tombol = GetComponentInParent<VehicleTombolInput>();
        var kanan = GetComponentInParent<VehicleSteerKanan>();
        var kiri = GetComponentInParent<VehicleSteerKiri>();
        var tilt = GetComponentInParent<TiltInput>();
        // The match is case-sensitive, and a value outside these cases enables nothing and logs
        // nothing.
        switch (mode)
        {
            case "":
            case "Kiri":
                SwitchOn(kiri, nameof(VehicleSteerKiri));
                break;
            case "Tombol":
                SwitchOn(tombol, nameof(VehicleTombolInput));
                break;
            // Tilt takes two components: VehicleTombolInput drives from the steering axis, and
            // TiltInput must be on to feed it.
            case "Tilt":
                SwitchOn(tombol, nameof(VehicleTombolInput));
                SwitchOn(tilt, nameof(TiltInput));
                break;
            case "Kanan":
                SwitchOn(kanan, nameof(VehicleSteerKanan));
                break;
        }
    }

    private void SwitchOn(Behaviour? behaviour, string what)
    {
        if (behaviour is null)
        {
            Engine.Log.Error($"KontrolInput on '{Object.Name}' found no {what} on its object or above it to switch on.");
            return;
        }

        behaviour.Enabled = true;
    }
}
