namespace Lintas.Game.Controls;

/// <summary>Drives the bus from the steering wheel on the right (steering mode "Kanan").</summary>
public sealed class VehicleSteerKanan : VehicleInput<VehicleSteerKanan.ThrottleAndBrakeInput>
{
    public enum ThrottleAndBrakeInput
    {
        SingleAxis = 0,
        SeparateAxes = 1,
    }

    protected override bool SteersByWheel => true;
}
