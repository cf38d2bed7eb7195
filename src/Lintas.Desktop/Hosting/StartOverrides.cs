using Lintas.Platform.Core;
using Lintas.Platform.TimeOfDay;
using Lintas.Platform.Vehicles;

namespace Lintas.Desktop.Hosting;

/// <summary>
/// The command line's start hour and start view, put on each sun clock and vehicle camera once, after the frame that
/// loaded it, so a screenshot can be taken at night or from the driver's seat.
/// </summary>
internal sealed class StartOverrides(CommandLineOptions options)
{
    private SunClock? lastClock;
    private VehicleCameraController? lastCamera;

    public void Apply(Engine engine)
    {
        if (options.StartHour is { } hour && engine.FindObjectOfType<SunClock>() is { } clock && clock != lastClock)
        {
            clock.Hour = hour;
            lastClock = clock;
        }

        if (options.StartView is { } view && engine.FindObjectOfType<VehicleCameraController>() is { } camera && camera != lastCamera)
        {
            camera.View = view;
            lastCamera = camera;
        }
    }
}
