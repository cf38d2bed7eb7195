namespace Lintas.Game.Controls;

/// <summary>Drives the bus from the steering wheel on the left (steering modes "Kiri" and "").</summary>
public sealed class VehicleSteerKiri : VehicleInput<VehicleSteerKiri.ThrottleAndBrakeInput>
{
    public enum ThrottleAndBrakeInput
    {
        SingleAxis = 0,
        SeparateAxes = 1,
    }

    protected override bool SteersByWheel => true;
}
