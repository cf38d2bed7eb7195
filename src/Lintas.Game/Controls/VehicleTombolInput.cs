namespace Lintas.Game.Controls;

/// <summary>Drives the bus from the "Horizontal" axis: the steering buttons, the keyboard or the tilt reader ("Tombol", "Tilt").</summary>
public sealed class VehicleTombolInput : VehicleInput<VehicleTombolInput.ThrottleAndBrakeInput>
{
    public enum ThrottleAndBrakeInput
    {
        SingleAxis = 0,
        SeparateAxes = 1,
    }

    protected override bool SteersByWheel => false;
}
