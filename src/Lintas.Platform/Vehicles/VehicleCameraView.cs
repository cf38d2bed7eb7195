namespace Lintas.Platform.Vehicles;

/// <summary>The views of <see cref="VehicleCameraController"/>, in the order the C key steps through them.</summary>
public enum VehicleCameraView
{
    Driver,
    Chase,
    Orbit,
    Overhead,
}
